using System.Numerics;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Games.Piano;

/// <summary>
/// Where the keys are on the screen for a screen size, zoom and scroll: what is drawn and what a finger touches.
/// Black keys are a white key wide and half the keyboard high, drawn and touched over the white keys.
/// </summary>
public struct PianoLayout
{
    public float ScreenWidth;
    public int HeaderHeight;
    public float KeyboardHeight;
    public int MoveDown;
    public float VisibleWhiteKeys;
    public float ScrollOffset;

    public static PianoLayout For(int width, int height, float visibleWhiteKeys, float scrollOffset, int moveDown = 0) => new()
    {
        ScreenWidth = width,
        HeaderHeight = height / 6,
        KeyboardHeight = height - height / 6,
        MoveDown = moveDown,
        VisibleWhiteKeys = visibleWhiteKeys,
        ScrollOffset = scrollOffset,
    };

    public readonly float KeyWidth => ScreenWidth / VisibleWhiteKeys;

    /// <summary>The furthest the keyboard scrolls.</summary>
    public readonly float MaxScroll => ScreenWidth * PianoKeys.WhiteCount / VisibleWhiteKeys - ScreenWidth;

    public readonly Rect WhiteRect(int i) =>
        new(KeyWidth * i - ScrollOffset, HeaderHeight + MoveDown, KeyWidth, KeyboardHeight - MoveDown);

    public readonly Rect LowerZone(int i) =>
        new(KeyWidth * i - ScrollOffset, KeyboardHeight * 0.5f + HeaderHeight + MoveDown / 2, KeyWidth, KeyboardHeight * 0.5f - MoveDown / 2);

    public readonly Rect UpperZone(int i) =>
        new(KeyWidth * PianoKeys.upperZoneSlots[i] - ScrollOffset, HeaderHeight + MoveDown,
            i == PianoKeys.WhiteCount - 1 ? KeyWidth : KeyWidth * 0.5f, KeyboardHeight * 0.5f - MoveDown / 2);

    public readonly Rect BlackRect(int j) =>
        new(KeyWidth * 0.5f + KeyWidth * PianoKeys.blackKeySlots[j] - ScrollOffset, HeaderHeight + MoveDown, KeyWidth, KeyboardHeight * 0.5f - MoveDown / 2);

    /// <summary>Where a key is drawn.</summary>
    public readonly Rect DrawRect(int key) => key < PianoKeys.WhiteCount ? WhiteRect(key) : BlackRect(key - PianoKeys.FirstBlack);

    /// <summary>True when the point (screen pixels, origin top left) touches the key.</summary>
    public readonly bool Touches(int key, Vector2 point) => key < PianoKeys.WhiteCount
        ? LowerZone(key).Contains(point) || UpperZone(key).Contains(point)
        : BlackRect(key - PianoKeys.FirstBlack).Contains(point);

    /// <summary>A point well inside the key's touch zones.</summary>
    public readonly Vector2 Centre(int key)
    {
        var r = key < PianoKeys.WhiteCount ? LowerZone(key) : BlackRect(key - PianoKeys.FirstBlack);
        return new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
    }

    /// <summary>The leftmost white key wholly or partly on the screen.</summary>
    public readonly int FirstVisibleWhite => Math.Clamp((int)MathF.Floor(ScrollOffset / KeyWidth), 0, PianoKeys.WhiteCount - 1);
}
