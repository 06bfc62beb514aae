namespace Scribomat.Game.Core.Web;

/// <summary>
/// What may become the player's identity. An error page or a proxy's notice must never be stored for good,
/// so a reply is taken only when it looks like an id: letters, digits, '-' and '_', at most 64 characters.
/// </summary>
public static class UidRules
{
    public const int MaxLength = 64;

    public static bool IsPlausible(string? body)
    {
        if (string.IsNullOrEmpty(body) || body.Length > MaxLength) return false;
        foreach (char c in body)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '-' && c != '_') return false;
        }
        return true;
    }
}
