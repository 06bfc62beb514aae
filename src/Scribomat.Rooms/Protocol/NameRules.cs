
using Scribomat.Engine.Realtime;

namespace Scribomat.Rooms.Protocol;

/// <summary>What names and nicknames may hold on the wire.</summary>
internal static class NameRules
{
    public static bool IsValidName(string name)
    {
        if (name.Length == 0 || name.Length > RealtimeLimits.MaxNameLength) return false;
        foreach (var c in name)
        {
            if (char.IsControl(c)) return false;
        }

        return true;
    }

    /// <summary>Drops control characters, trims, and cuts to the nickname length without splitting a surrogate pair.</summary>
    public static string CleanNickname(string? nickname)
    {
        if (string.IsNullOrEmpty(nickname)) return "";
        var chars = new System.Text.StringBuilder(Math.Min(nickname.Length, RealtimeLimits.MaxNicknameLength));
        foreach (var c in nickname)
        {
            if (!char.IsControl(c)) chars.Append(c);
        }

        var text = chars.ToString().Trim();
        if (text.Length <= RealtimeLimits.MaxNicknameLength) return text;
        var cut = RealtimeLimits.MaxNicknameLength;
        if (char.IsHighSurrogate(text[cut - 1])) cut--;
        return text[..cut].TrimEnd();
    }
}
