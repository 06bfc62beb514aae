namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the pet owl, its letters and the promotions it carries.</summary>
public static class OwlKeys
{
    /// <summary>The owl's name; "", "Name" and "Unknown" mean none.</summary>
    public const string OwlName = "OwlName";

    /// <summary>Arrivals counted towards the next promotion (every fifteenth), kept across launches.</summary>
    public const string Vuoro = "Vuoro";

    /// <summary>1 once the letter owl's hint was acknowledged.</summary>
    public const string YmmarrettyNappi = "YmmarrettyNappi";

    public const string StoryFinished = "StoryFinished";
    public const string LohhariDialogi = "lohhariDialogi";
    public const string GameStory = "GameStory";

    public const string SPVLetter = "SPVLetter";
    public const string HXFkysymys = "HXFkysymys";
    public const string StaffboutLetter = "StaffboutLetter";
    public const string FNBkysymys = "FNBkysymys";
    public const string SkydashLetter = "SkydashLetter";
    public const string VALEkysymys = "VALEkysymys";
    public const string SPECKkysymys = "SPECKkysymys";

    /// <summary>1 once the butler has shown the player to the suite.</summary>
    public const string Jeeves = "Jeeves";

    public const string NaytaDormitoryObjectivet = "NaytaDormitoryObjectivet";

    /// <summary>1 once the dragon showed over the courtyard in this visit.</summary>
    public const string STORYDRAGONOUTSIDE = "STORYDRAGONOUTSIDE";

    /// <summary>1 once the forest's giant was shown, on the first visit.</summary>
    public const string VaeltajaGiant = "VaeltajaGiant";

    private const string RantaPrefix = "Ranta";

    /// <summary>The suite's twelve beach keys, 1 to 12.</summary>
    public static string Ranta(int n) => RantaPrefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
