
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Quests;

/// <summary>
/// The open-task rules in the order the objective hub walks them. This is the first share of the table:
/// the first steps, side tasks and the fire-stairs puzzle, with the fallback that keeps the list from
/// being empty; the story groups join it as their scenes are built.
/// </summary>
public static class QuestProgressTable
{
    private static int I(KeyValueStore s, [StoreKey] string key) => s.GetInt(key);

    public static readonly IReadOnlyList<QuestRule> Rules = new QuestRule[]
    {
        new("B1", s => I(s, QuestKeys.ObjectiveLeaderboard) == 0, "OPEN LEADERBOARD", 45,
            "Conquer the Leaderboards. Tap the Leaderboard icon at the top-right corner.", "Open leaderboard."),
        new("B2", s => I(s, QuestKeys.ObjectiveBroom) == 1, "BUY THE BROOMSTICK", 2, "You can fly with the broom.", "Buy the broomstick."),
        new("B3", s => I(s, QuestKeys.ObjectiveBroom) == 2, "FLY WITH THE BROOMSTICK", 10, "Fly with the broomstick.", "Fly with the broomstick."),
        new("B4", s => I(s, QuestKeys.ObjectiveJyvat) == 1, "COLLECT OWL FOOD", 5,
            "The Magical Tree will drop fresh food and magic ingredients over time. Collect some owl food.", "Collect owl food"),
        new("B5", s => I(s, QuestKeys.ObjectiveJyvat) == 2, "FEED YOUR OWL", 23, "Throw some food to your owl.", "Feed your owl"),
        new("B6", s => I(s, QuestKeys.ObjectiveJyvat) == 0 && I(s, QuestKeys.ObjectiveValue) > 3, "FIND THE MAGICAL TREE", 3,
            "There is a Magical Tree in the castle. Find it.", "Find Magical Tree"),
        new("B7", s => I(s, QuestKeys.ObjectiveThePotionOfCat) == 1, "PREPARE THE POTION OF CAT FORM", 15,
            "You need to prepare the potion of cat form using a cauldron. Find one.", "Prepare the potion of cat form."),
        new("B8", s => I(s, QuestKeys.ObjectiveRememberToDrink) == 1, "DRINK A CAT FORM POTION", 22,
            "You have prepared a cat form potion. Drink it and see how it works.", "Drink a cat form potion."),
        new("B10", s => I(s, QuestKeys.OpiPelaamaan) == 1, "GET OUT OF THE BEDROOM", 0, "Walk to the door and tap the OPEN DOOR button.", "Get out of the bedroom."),
        new("B11", s => I(s, QuestKeys.ObjectiveValue) == 1, "LEARN TO MOVE AROUND", 0, "", "Learn to move around")
        {
            RowText = "LEARN TO MOVE AROUND\n<color=#F9EED2FF>SWIPE</color> to look around\n<color=#F9EED2FF>USE THE JOYSTICK</color> to move",
        },
        new("B12", s => I(s, QuestKeys.ObjectiveValue) == 3, "FIND THE GUESTBOOK", 1, "Find and read the guestbook.", "Find the guestbook"),
        new("B13", s => I(s, QuestKeys.ObjectiveValue) == 4, "EXPLORE THE CASTLE", 4,
            "Begin your adventure by passing through the door, then venture into the castle to discover new objectives and quests awaiting your exploration.",
            "Explore the castle"),
        new("B14", s => I(s, WritingKeys.MaaginenKynomattiII) == 0 && I(s, ItemKeys.MagicWand) > 0 && I(s, StoryKeys.Bedroom) > 0 && I(s, StoryKeys.DiscoverTheCastle) > 0,
            "WRITE WITH THE MAGICAL SCRIBOMAT\nAND EARN COINS", 17, "Write with the magical scribomat and earn coins.",
            "Write with the Magical Scribomat and earn coins.") { RowTitle = "WRITE WITH THE MAGICAL SCRIBOMAT AND EARN COINS" },
        new("B16", s => I(s, QuestKeys.ObjectiveArena) == 3, "TRAIN YOUR SKILLS IN THE ARENA", 29,
            "Start your training in the arena with the enchanted furniture.", "Train your skills in the Arena."),
        new("B17", s => I(s, QuestKeys.ObjectiveValueSpells) == 1, "BUY THE MAGIC WAND", 7, "Get a magic wand.", "Get a magic wand."),
        new("B18", s => I(s, QuestKeys.ObjectiveValueSpells) == 2, "CAST YOUR FIRST SPELL", 9,
            "You now have a magic wand. Try to cast your first spell. Other players will see your spell as well.", "Cast your first spell"),
        new("B19", s => I(s, QuestKeys.ObjectiveChallenge) == 1, "TRAIN YOUR MOVEMENT SKILLS", 0,
            "Enter the room and start to train your movement skills.", "Train your movement skills."),
        new("B20", s => I(s, QuestKeys.ObjectivePiano) == 1, "PLAY SOME PIANO", 8, "Play the piano. Other players can hear you play.", "Play some piano"),
        new("B21", s => I(s, QuestKeys.ObjectiveSealed) == 2, "ENTER THE SEALED DUNGEON", 14,
            "You found portal that leads to a sealed part of the castle. Enter the sealed dungeon.", "Enter the sealed dungeon"),
        new("H2", s => I(s, QuestKeys.FirePuzzle) == 1, "SOLVE THE PUZZLE: STAIRS ON FIRE", 21,
            "You sat on a couch and a secret staircase leading down appeared on the foor. The staircase leading down was also covered in flames. If only there were some way to put out the fire.",
            "Solve the puzzle: Stairs on fire"),
    };

    /// <summary>Used only when nothing above opened a task: the first that holds applies.</summary>
    public static readonly IReadOnlyList<QuestRule> Fallback = new QuestRule[]
    {
        new("Z1", s => I(s, QuestKeys.WeightPuzzle) < 1, "EXPLORE THE FOREST", 6,
            "Explore the forest near the Wizard's Tower and the Haunted House. Try to find a path deeper into the forest. Find new objectives and quests to do.",
            "Explore the forest"),
        new("Z2", s => I(s, StoryKeys.DiscoverTheDragonPlace) < 1 && I(s, StoryKeys.WizardDialogiPM) > 1, "SEARCH THE TAVERN IN THE SKY", 10,
            "Go to the first room with The Magical Scribomat. You can find it at the Castle Map. Get your broomstick and fly to the ceiling. Look for a door that will lead you to the Tavern In The Sky. When you get there, search the place. There is someone you need to meet.",
            "Search the Tavern in the Sky"),
        new("Z3", s => I(s, StoryKeys.BeenACat) > 0 || I(s, QuestKeys.ObjectiveThePotionOfCat) >= 1, "", 0, "", "")
        {
            RowText = "NO QUESTS\n<color=#F9EED2FF>You don't have any quests at the moment.</color>",
            RowOnly = true,
            Counts = false,
        },
    };
}
