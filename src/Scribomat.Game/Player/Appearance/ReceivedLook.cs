using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player.Appearance;

/// <summary>
/// Bounds for look values that came from another player: anything outside what the wardrobe can write is
/// dropped or clamped before it indexes a part or scales a model.
/// </summary>
public static class ReceivedLook
{
    /// <summary>Signed face values of the wardrobe lie in -100..100, the lip bow in 0..100.</summary>
    public const float FaceLimit = 100f;

    /// <summary>Largest body or head size shown for another player.</summary>
    public const float MaxSize = 1.5f;

    /// <summary>An int within 0..count-1 stays; anything else becomes -1, which the look ignores.</summary>
    public static int Index(int value, int count) => value >= 0 && value < count ? value : -1;

    /// <summary>Copies the twenty values with every one brought into the range the models can show.</summary>
    public static (int[] Ints, float[] Floats) Wizard(int[] ints, float[] floats, int cloakColours, int eyeColours)
    {
        ArgumentNullException.ThrowIfNull(ints);
        ArgumentNullException.ThrowIfNull(floats);
        var i = new[]
        {
            Index(ints[0], 4),
            Index(ints[1], 4),
            Index(ints[2], cloakColours + 1),
            Index(ints[3], 5),
            ints[4] is 0 or 1 or 2 or 3 ? ints[4] : -1,
        };
        var f = new float[floats.Length];
        for (var k = 0; k < floats.Length; k++)
        {
            var v = float.IsFinite(floats[k]) ? floats[k] : 0f;
            f[k] = k switch
            {
                LookKeys.BodySizeIndex => Math.Min(StoredLook.BodySize(v), MaxSize),
                LookKeys.HeadSizeIndex => Math.Min(StoredLook.HeadSize(v), MaxSize),
                LookKeys.EyeColorIndex => v >= 0 && v < eyeColours ? v : 0f,
                LookKeys.LipBowIndex => Math.Clamp(v, 0f, FaceLimit),
                _ => Math.Clamp(v, -FaceLimit, FaceLimit),
            };
        }

        return (i, f);
    }
}
