namespace Scribomat.Game.Core.Keys;

/// <summary>
/// Device-store keys of the story's conversations and chapters that the task list does not read: each holds the step
/// its talk has reached.
/// </summary>
public static class ChapterKeys
{
    /// <summary>4 once the wizard has told the player what to do.</summary>
    public const string QUEST = "QUEST";

    /// <summary>Where the wizard leads a new player: 1 seen in the hall, 2 met outside.</summary>
    public const string STORYWIZARD = "STORYWIZARD";

    /// <summary>The goblin's visits: 1 outside, 2 the hall, 3 the auditorium, 4 the haunted house.</summary>
    public const string STORYGOBLIN = "STORYGOBLIN";

    /// <summary>How many blueroots the player has dug up for Puff's healing.</summary>
    public const string Permaroot = "Permaroot";

    /// <summary>The wizard's walk down the corridor: 1 due (the player has scores), 2 seen.</summary>
    public const string WizardsLife = "WizardsLife";

    /// <summary>1 once the first fed owl has sent the player to the owlery.</summary>
    public const string PolloTutoriaaliNahty = "PolloTutoriaaliNahty";

    /// <summary>The dream: 0 never dreamt, 1 dreaming from the castle bedroom, 4 from the house in the forest, 2 woken, 3 shown in bed.</summary>
    public const string UNI = "UNI";

    /// <summary>The troll: 2 carried to his hut, 3 woken there, 4 his story heard.</summary>
    public const string THETROLLT = "THETROLLT";
}
