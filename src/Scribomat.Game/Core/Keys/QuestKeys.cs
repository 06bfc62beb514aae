namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the quests and objectives: each holds the stage its quest has reached.</summary>
public static class QuestKeys
{
    /// <summary>The story's main progress; 2 or more makes the what's-new scenes eligible.</summary>
    public const string ObjectiveValue = "ObjectiveValue";

    public const string ObjectiveValueSpells = "ObjectiveValueSpells";
    public const string ObjectiveArena = "ObjectiveArena";
    public const string ObjectiveBroom = "ObjectiveBroom";
    public const string ObjectiveKartta = "ObjectiveKartta";
    public const string ObjectiveValueWizard = "ObjectiveValueWizard";
    public const string ObjectiveCatSpell = "ObjectiveCatSpell";
    public const string ObjectiveChallenge = "ObjectiveChallenge";
    public const string ObjectiveFlooded = "ObjectiveFlooded";
    public const string ObjectiveJyvat = "ObjectiveJyvat";
    public const string ObjectiveLeaderboard = "ObjectiveLeaderboard";
    public const string ObjectiveOwl = "ObjectiveOwl";
    public const string ObjectivePiano = "ObjectivePiano";
    public const string ObjectiveRememberToDrink = "ObjectiveRememberToDrink";
    public const string ObjectiveRumulsHouse = "ObjectiveRumulsHouse";
    public const string ObjectiveThePotionOfCat = "ObjectiveThePotionOfCat";
    public const string ObjectiveTheShrinkingPotion = "ObjectiveTheShrinkingPotion";
    public const string ObjectiveThePotionOfSpeed = "ObjectiveThePotionOfSpeed";
    public const string ObjectiveSealed = "objectiveSealed";
    public const string ObjectiveAtTheDocks = "ObjectiveAtTheDocks";
    public const string ObjectiveWizBook = "ObjectiveWizBook";
    public const string ObjectiveDarkForest = "ObjectiveDarkForest";

    /// <summary>1 a book was found, 2 a book was opened in the reader.</summary>
    public const string ObjectiveReadABook = "ObjectiveReadABook";

    /// <summary>1 the map task is open, 2 the map was opened from the menu book.</summary>
    public const string ObjectiveMap = "objectiveMap";

    /// <summary>The dormitory suite's first visits: 1 each once done.</summary>
    public const string DormitoriesIcon = "DormitoriesIcon";
    public const string DormitoriesPiano = "DormitoriesPiano";
    public const string DormitoriesCouch = "DormitoriesCouch";
    public const string DormitoriesPortalOne = "DormitoriesPortalOne";
    public const string DormitoriesPortalTwo = "DormitoriesPortalTwo";

    public const string WizardAtTheCornerOBJ = "WizardAtTheCornerOBJ";
    public const string WizardTalk = "WizardTalk";
    public const string SecretMeetingPlace = "Secret Meeting Place";
    public const string UusGrimSeikkailu = "UusGrimSeikkailu";
    public const string GameStory = "gameStory";

    /// <summary>The blueroots dug in the land of frost, each 1 once dug.</summary>
    public static readonly IReadOnlyList<string> Blueroots = ["PROOT1", "PROOT2", "PROOT3", "PROOT4", "PROOT5", "PROOT6"];

    /// <summary>Written 4 when the challenge maze starts; spelt with a small o, so it is a key of its own beside <see cref="ObjectiveChallenge"/>.</summary>
    public const string ChallengeMaze = "objectiveChallenge";

    public const string OpiPelaamaan = "OpiPelaamaan";
    public const string OpiPelaamaanAsuntola = "OpiPelaamaanAsuntola";

    /// <summary>2 once the first room's help on the objectives was closed.</summary>
    public const string UusiAlkuTutoriaali = "UusiAlkuTutoriaali";

    /// <summary>1 while the broom tutorial is due (the broom was just bought).</summary>
    public const string BroomstickTutorial = "BroomstickTutorial";

    /// <summary>1 once the wand's help was seen.</summary>
    public const string MagicWandTutorial = "MagicWandTutorial";

    /// <summary>1 once the clothes wand's help was understood.</summary>
    public const string ClothesWandTutorial = "ClothesWandTutorial";

    /// <summary>1 once the book-choice help of the writing game was shown.</summary>
    public const string BookInfo = "BookInfo";

    /// <summary>1 once the explore-the-world tip was reported.</summary>
    public const string TIPexplore = "TIPexplore";

    /// <summary>Progress of the first tutorial; the Scribomat room's writing button raises it to 2, above 1 shows the cards button.</summary>
    public const string AlunTutoriaali = "AlunTutoriaali";

    public const string FirePuzzle = "firePuzzle";
    public const string IcePuzzle = "icePuzzle";
    public const string WeightPuzzle = "weightPuzzle";
    public const string PuzzleArvo = "PuzzleArvo";

    /// <summary>The objective hub's own state: quests seen, the tutorial arrow shown, open quests counted.</summary>
    public const string ObjectivesNahty = "ObjectivesNahty";
    public const string ObjectivesNuoliOK = "ObjectivesNuoliOK";
    public const string Tehtavia = "Tehtavia";
    public const string KaynnistysO = "KaynnistysO";
    public const string ACH = "ACH";
}
