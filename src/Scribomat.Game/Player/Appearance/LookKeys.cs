
using Scribomat.Engine.Storage;

namespace Scribomat.Game.Player.Appearance;

/// <summary>The stored look of the three characters and the order of the wizard's twenty network values.</summary>
public static class LookKeys
{
    public const string Character = "ValittuHahmo";
    public const int Wizard = 0;
    public const int Witch = 1;
    public const int Knight = 2;

    public const string Hair = "Hair";
    public const string Boots = "Boots";
    public const string Cloak = "Cloak";
    public const string Hat = "Hat";
    public const string Gloves = "Gloves";

    /// <summary>The five clothing keys of the wizard, in network order.</summary>
    public static readonly string[] WizardInts = [Hair, Boots, Cloak, Hat, Gloves];

    /// <summary>The fifteen face and body keys of the wizard, in the order they are applied and sent.</summary>
    public static readonly string[] WizardFloats =
    [
        "JawWidthValue", "JawHeightValue", "ChinWidthValue", "ChinLengthValue", "CheekWidthValue", "LipSizeValue", "LipBowValue",
        "NoseWidthValue", "NoseHeightValue", "NoseLengthValue", "EyeSizeValue", "EarSizeValue", "BodySizeValue", "EyeColorValue", "HeadSizeValue",
    ];

    public const int BodySizeIndex = 12;
    public const int EyeColorIndex = 13;
    public const int HeadSizeIndex = 14;
    public const int LipBowIndex = 6;

    public const string WitchHair = "UusHiukset";
    public const string WitchClothes = "UusStyle";

    public const string KnightBodySize = "KnightBodySizeValue";
    public const string KnightHeadSize = "KightHeadSizeValue";

    /// <summary>
    /// The chosen character. A value outside 0..2 (an old or damaged store) plays as the wizard, so the player
    /// is never left without a body.
    /// </summary>
    public static int CharacterOf(KeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var kind = store.GetInt(Character);
        return kind is Wizard or Witch or Knight ? kind : Wizard;
    }

    /// <summary>The wizard's stored look as the twenty network values: five ints, then fifteen floats.</summary>
    public static (int[] Ints, float[] Floats) ReadWizard(KeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        return (WizardInts.Select(k => store.GetInt(k)).ToArray(), WizardFloats.Select(k => store.GetFloat(k)).ToArray());
    }

    /// <summary>Body size rule: below 0.9 is read as 1.</summary>
    public static float BodySize(float v) => v < 0.9f ? 1f : v;

    /// <summary>Head size rule of the wizard and the knight: below 0.8 is read as 1.</summary>
    public static float HeadSize(float v) => v < 0.8f ? 1f : v;

    /// <summary>Knight body size rule: below 0.7 is read as 1.</summary>
    public static float KnightBody(float v) => v < 0.7f ? 1f : v;
}
