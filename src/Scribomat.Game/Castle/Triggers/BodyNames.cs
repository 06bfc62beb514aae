namespace Scribomat.Game.Castle.Triggers;

/// <summary>The names by which triggers recognise the player's bodies.</summary>
public static class BodyNames
{
    public const string Player = "First Person Controller";
    public const string PlayerCat = "First Person Controller Cat";
    public const string Cat = "OmaCat";
    public const string Broom = "OmaBroom";
}
