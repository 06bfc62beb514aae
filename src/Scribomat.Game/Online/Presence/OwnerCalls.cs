using System.Text;
using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;

namespace Scribomat.Game.Online.Presence;

/// <summary>The rules every networked copy applies to what it receives: only its owner's calls, and names made safe to show.</summary>
public static class OwnerCalls
{
    public const string Unknown = "Unknown";

    /// <summary>Longest bubble shown; the room service bounds a call's size anyway.</summary>
    public const int MaxBubbleLength = 280;

    /// <summary>Kept calls arrive with the object, before it starts, so the caller looks its view up when it has none yet.</summary>
    public static bool FromOwner(NetView? view, RemoteCall call) =>
        !call.IsForSceneObject && view?.NetObject is { } o && call.ObjectId == o.Id && call.SenderId == o.OwnerId;

    /// <summary>The room service's flag on the player who owns another's copy (never true for an own copy).</summary>
    public static bool OwnerBanned(World world, NetView? view)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (view?.NetObject is not { IsMine: false } o) return false;
        var players = world.GetSystem<RealtimeSystem>().Client?.Players;
        if (players is null) return false;
        foreach (var player in players)
        {
            if (player.Id == o.OwnerId) return player.IsBanned;
        }

        return false;
    }

    /// <summary>Another player's name as shown here: one line, bounded, filtered, never empty.</summary>
    public static string ShownName(string name)
    {
        var clean = OneLine(name ?? "", RealtimeLimits.MaxNicknameLength).Trim();
        if (clean.Length == 0) return Unknown;
        return EeppisetPelit.instance?.Suodatin?.ReplaceAll(clean) ?? clean;
    }

    /// <summary>Another player's bubble as shown here: one line, bounded, filtered; "" when nothing is left.</summary>
    public static string ShownBubble(string text)
    {
        var clean = OneLine(text ?? "", MaxBubbleLength).Trim();
        return clean.Length == 0 ? "" : EeppisetPelit.instance?.Suodatin?.ReplaceAll(clean) ?? clean;
    }

    public static string OneLine(string text, int max)
    {
        ArgumentNullException.ThrowIfNull(text);
        var sb = new StringBuilder(Math.Min(text.Length, max));
        foreach (var c in text)
        {
            if (sb.Length >= max) break;
            sb.Append(char.IsControl(c) ? ' ' : c);
        }

        return sb.ToString();
    }
}
