namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the three characters' looks and the order of the wizard's twenty network values.</summary>
public static class LookKeys
{
    public const string Ulkoasu = "ulkoasu";

    /// <summary>1 once a wardrobe has been opened; both spellings are written, by different wardrobe parts.</summary>
    public const string drobeint = "drobeint";
    public const string DrobeInt = "DrobeInt";

    /// <summary>0 male, 1 female: the wizard preview shows only while it is 0.</summary>
    public const string Gender = "Gender";

    /// <summary>Written by the random look only; the wizard's hair has no colour of its own.</summary>
    public const string ChangeHairColor = "ChangeHairColor";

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
}
