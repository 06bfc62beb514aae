using System.Globalization;

namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the story: places discovered, stories under way, the names and messages of its people.</summary>
public static class StoryKeys
{
    public const string DiscoverRoom = "DiscoverRoom";
    public const string DiscoverTheCastle = "DiscoverTheCastle";
    public const string DiscoverCaretakersRoom = "DiscoverCaretakersRoom";
    public const string DiscoverTheDragonPlace = "DiscoverTheDragonPlace";
    public const string DiscoverTheDarkForest = "DiscoverTheDarkForest";
    public const string Bedroom = "Bedroom";

    /// <summary>Above 0 once the player has reached the dormitories.</summary>
    public const string Dormitories = "Dormitories";

    /// <summary>Progress of the painting story.</summary>
    public const string THEPAINTING = "THEPAINTING";

    /// <summary>1 or more once the winter wolves have been driven off.</summary>
    public const string WolfDanger = "WolfDanger";

    public const string PaintingPotions = "paintingPotions";

    /// <summary>Where the story has put the wizard: at the painting (1 or more), at the corner (1 or more).</summary>
    public const string WizardAtThePainting = "wizardAtThePainting";
    public const string WizardAtTheCorner = "WizardAtTheCorner";

    /// <summary>Puff's sickness: 12 while the wizard waits at the tavern in the sky.</summary>
    public const string PuffSickQuest = "PuffSickQuest";

    /// <summary>1 once the player has set out to save Puff.</summary>
    public const string SavePuff = "SavePuff";

    /// <summary>Set once the caretaker's treasures were laid out; each treasure is a key of its own.</summary>
    public const string Treasure1 = "treasure1";

    private const string CaretakerPrefix = "Caretaker";

    public const int CaretakerTreasures = 12;

    public const string TowerQuoteFound = "TowerQuoteFound";
    public const string HiddenQuoteNr = "HiddenQuoteNr";

    /// <summary>1 once each of the three hidden quotes in the world was found, and once their card was shown.</summary>
    public const string VornellQuoteFound = "VornellQuoteFound";
    public const string MarrowbyQuoteFound = "MarrowbyQuoteFound";
    public const string HolliskQuoteFound = "HolliskQuoteFound";
    public const string OnkoHiddenNaytetty = "OnkoHiddenNaytetty";
    public const string GoblinEvent = "GoblinEvent";
    public const string WizardDialogiPM = "WizardDialogiPM";
    public const string Raven = "Raven";

    /// <summary>1: arrive in cat form.</summary>
    public const string Cat = "Cat";

    public const string BeenACat = "BeenACat";

    /// <summary>The sealed-dungeon level of the run under way.</summary>
    public const string DungeonLevel = "dungeonLevel";

    /// <summary>The level of the run whose score is on the list already; the portal clears it.</summary>
    public const string DungeonPostedLevel = "dungeonPostedLevel";

    public const string DrobeInfo = "DrobeInfo";

    public const string WizardFullName = "WizardFullName";
    public const string WizardFirstName = "WizardFirstName";
    public const string DodaFullName = "DodaFullName";

    /// <summary>The rescue in the mountains: the wizard following, his staff found, 1 while the half-done rescue's note is due.</summary>
    public const string WizardFollowingYou = "WizardFollowingYou";
    public const string StaffQuest = "StaffQuest";
    public const string TehtavaKesken = "TehtavaKesken";

    /// <summary>A message waiting for the player.</summary>
    public const string ViestiPelaajalle = "ViestiPelaajalle";

    /// <summary>The last letter read, to read again from the menu book.</summary>
    public const string LatestLetter = "LatestLetter";

    public const string WhatsNewSeenLoitsupaketti = "WhatsNewSeenLoitsupaketti";
    public const string WhatsNewSeenDormitorySweet = "WhatsNewSeenDormitorySweet";

    /// <summary>1 once the haunted-house news was shown.</summary>
    public const string Whatsnew2 = "whatsnew2";

    /// <summary>1 once the broomstick news flash has led to the news scene.</summary>
    public const string Whatsnew3 = "whatsnew3";

    /// <summary>The key of caretaker's treasure number <paramref name="n"/> (1 to <see cref="CaretakerTreasures"/>).</summary>
    public static string CaretakerTreasure(int n) => CaretakerPrefix + n.ToString(CultureInfo.InvariantCulture);
}
