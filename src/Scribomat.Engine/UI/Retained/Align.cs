/*
 * Turns a text anchor into the share of free space that goes before a block on each axis.
 */
namespace Scribomat.Engine.UI.Retained;

/// <summary>Fractions of free space before a block, by alignment.</summary>
internal static class Align
{
    /// <summary>
    /// With 40 units free, a centre anchor puts 20 before the block and a right anchor 40.
    /// </summary>
    public static float Horizontal(TextAnchor a) => a switch
    {
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => 0.5f,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => 1f,
        _ => 0f,
    };

    /// <summary>From the top.</summary>
    public static float Vertical(TextAnchor a) => a switch
    {
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => 0.5f,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => 1f,
        _ => 0f,
    };
}
