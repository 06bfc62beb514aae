namespace Scribomat.Game.Scenes.Kit;

/// <summary>One way out of a blockout: the handler a door button calls and the object that carries it.</summary>
public sealed record ExitSpec(string Method, string Host = "TheDoors", string? Label = null)
{
    /// <summary>A handler as the scene table writes it: <c>Host.Method</c>, or a door hub operation alone.</summary>
    public static ExitSpec Parse(string handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        int dot = handler.IndexOf('.', StringComparison.Ordinal);
        return dot < 0 ? new ExitSpec(handler) : new ExitSpec(handler[(dot + 1)..], handler[..dot]);
    }

    public override string ToString() => Host + "." + Method;
}
