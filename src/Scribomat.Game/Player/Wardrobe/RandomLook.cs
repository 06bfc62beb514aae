using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player.Wardrobe;

/// <summary>The wardrobe's random wizard: whole-number draws leave out their upper bound; the eye size stays as it was.</summary>
public static class RandomLook
{
    public const int FaceFrom = -100;
    public const int FaceTo = 100;
    public const int LipBowTo = 100;
    public const float SizeFrom = 0.8f;
    public const float SizeTo = 1.2f;

    /// <summary>The signed face values the draw sets, by their place in the stored order (the eye size, 10, is left alone).</summary>
    private static readonly int[] Signed = [0, 1, 2, 3, 4, 5, 7, 8, 9, 11];

    public static void Draw(KeyValueStore store, GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(random);
        store.SetInt(LookKeys.Gender, random.Range(0, 1));
        store.SetInt(LookKeys.Hair, 0);
        store.SetInt(LookKeys.Boots, random.Range(0, 3));
        store.SetInt(LookKeys.Cloak, random.Range(0, 6));
        store.SetInt(LookKeys.Hat, random.Range(0, 4));
        store.SetInt(LookKeys.Gloves, random.Range(0, 3));
        store.SetInt(LookKeys.ChangeHairColor, random.Range(0, 6));
        foreach (var i in Signed) store.SetFloat(LookKeys.WizardFloats[i], random.Range(FaceFrom, FaceTo));
        store.SetFloat(LookKeys.WizardFloats[LookKeys.LipBowIndex], random.Range(0, LipBowTo));
        store.SetFloat(LookKeys.WizardFloats[LookKeys.EyeColorIndex], random.Range(0, 6));
        store.SetFloat(LookKeys.WizardFloats[LookKeys.BodySizeIndex], random.Range(SizeFrom, SizeTo));
        store.SetFloat(LookKeys.WizardFloats[LookKeys.HeadSizeIndex], random.Range(SizeFrom, SizeTo));
    }
}
