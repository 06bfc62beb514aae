namespace Scribomat.Game.Story.Dialogue;

/// <summary>A game action a script may call by name, with or without the call's argument word.</summary>
public sealed record DialogueCall
{
    public DialogueCall(string name, Action<string?> handler)
    {
        this.name = name;
        withArgument = handler;
        takesArgument = true;
    }

    public DialogueCall(string name, Action handler)
    {
        this.name = name;
        withoutArgument = handler;
        takesArgument = false;
    }

    public string name { get; }

    public bool takesArgument { get; }

    /// <summary>The component that owns the action; once it is destroyed the binding is passed over.</summary>
    public Scribomat.Engine.Core.Component? owner { get; init; }

    private readonly Action<string?>? withArgument;
    private readonly Action? withoutArgument;

    /// <summary>True when the binding's owner, if it has one, is gone.</summary>
    public bool Dead => owner is { IsDestroyed: true };

    public void RunHandler(string? argument)
    {
        if (takesArgument) withArgument!(argument);
        else withoutArgument!();
    }
}
