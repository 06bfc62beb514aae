namespace Scribomat.Game.Castle.Triggers;

/// <summary>The names by which triggers recognise the player's bodies.</summary>
public static class BodyNames
{
    public const string Player = "First Person Controller";
    public const string PlayerCat = "First Person Controller Cat";
    public const string Cat = "OmaCat";
    public const string Broom = "OmaBroom";

    /// <summary>The player's model under the walking body; what the story's characters turn to.</summary>
    public const string Model = "Player";
}
