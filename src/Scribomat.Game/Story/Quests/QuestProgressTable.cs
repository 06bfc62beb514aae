/*
 * Turns the integers saved in a key-value store into the list of tasks a player sees. Open passes
 * one list through the group methods, which append to it, so the order of the calls and of the
 * rules inside them is the order of the result. Puzzles runs last and also reports whether a
 * forest door task opened; Open uses that, together with the tasks' Counts, to decide whether
 * Fallback is asked for a task. No state is kept between calls apart from the store, which
 * Painting can change, so building the list is not a pure read.
 */
using System.Globalization;
using Scribomat.Engine.Storage;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Quests;

/// <summary>
/// The open-task rules in the order the objective hub walks them: every quest key of the game, each read with
/// default 0. Within a group that switches on one key only its current value applies. One rule writes: a shrinking
/// potion in stock while the painting story waits for one moves the story on to the storage.
/// </summary>
public static class QuestProgressTable
{
    /// <summary>
    /// Title of C1, the task shown while the painting story waits at 2 and no shrinking potion is
    /// in stock.
    /// </summary>
    public const string ShrinkingPotionTitle = "PREPARE THE SHRINKING POTION";
    /// <summary>
    /// Used by both C5, the story's own brewing step, and PaintingPotionRow, so the two read alike.
    /// </summary>
    public const string PaintingPotionTitle = "PREPARE THE PAINTING POTION";
    public const string PaintingPotionText = "You need to prepare the painting potion in a cauldron. Find one.";
    /// <summary>
    /// Only the start of a title: F2 adds the number dug and the closing part. With three roots dug
    /// it reads "COLLECT SOME BLUEROOT (3/5 collected)".
    /// </summary>
    public const string BluerootTitle = "COLLECT SOME BLUEROOT (";

    /// <summary>The tasks open now, in order, with the fallback when nothing else opened.</summary>
    public static List<QuestTask> Open(KeyValueStore s)
    {
        ArgumentNullException.ThrowIfNull(s);
        // The names are read and escaped once here and handed to the groups, so a changed name
        // shows up at the next call.
        var n = QuestNames.Of(s);
        var open = new List<QuestTask>();
        // On an empty store all keys read 0, which opens A1 to A5 here and B1 in FirstSteps. Rules
        // that test for 1 or more stay shut until the game writes their key.
        Dormitory(s, open);
        FirstSteps(s, n, open);
        Painting(s, n, open);
        Docks(s, n, open);
        Spells(s, n, open);
        Puff(s, n, open);
        TrollAndBoy(s, n, open);
        // The result must be kept, as it covers the forest door tasks separately from the Counts
        // test below.
        bool forestDoor = Puzzles(s, open);
        // The fallback needs two things: no forest door task, and no listed task with Counts set.
        // A list that holds nothing but tasks with Counts off would still get one. It is added
        // after the sum is taken, so it can't affect its own condition.
        if (!forestDoor && open.Sum(t => t.Counts ? 1 : 0) == 0 && Fallback(s) is { } fallback) open.Add(fallback);
        return open;
    }

    /// <summary>
    /// Short form for the conditions below. As an unset key gives 0, a test for 0 can't tell a key
    /// that was never written from one set back to 0.
    /// </summary>
    private static int I(KeyValueStore s, [StoreKey] string key) => s.GetInt(key);

    /// <summary>
    /// Leaves RowText, RowTitle, RowOnly and Counts at the record's defaults; a rule that needs
    /// another value adds it using "with". The image numbers follow the order of
    /// QuestCellView.Images, where 15 is "BrewPotion" and 0 stands for the empty picture.
    /// </summary>
    private static QuestTask T(string id, string title, int image, string description, string shortName) => new(id, title, image, description, shortName);

    /// <summary>The painting potion's brewing row that comes before a painting task while none is in stock.</summary>
    private static QuestTask PaintingPotionRow(string id) => T(id, PaintingPotionTitle, 15, PaintingPotionText, "") with { RowOnly = true };

    /// <summary>
    /// Five separate checks, not a chain: a task stays until its own key leaves 0, whatever the
    /// others hold. The tasks need no earlier story step, so a new player has them from the start.
    /// </summary>
    private static void Dormitory(KeyValueStore s, List<QuestTask> open)
    {
        if (I(s, QuestKeys.DormitoriesIcon) == 0) open.Add(T("A1", "DORMITORY ROOM", 48, "Teleport to your dormitory room.", "Teleport to your dormitory room."));
        if (I(s, QuestKeys.DormitoriesPiano) == 0) open.Add(T("A2", "ENCHANT PIANO", 46, "Enchant the piano in the Dormitory Sweet.", "Enchant Piano."));
        if (I(s, QuestKeys.DormitoriesCouch) == 0) open.Add(T("A3", "LIE ON THE COUCH", 46, "Lie on the couch.", "Lie on the couch."));
        // A4 and A5 share title, picture and short name. The id and the destination in the
        // description tell them apart, and each has its own key.
        if (I(s, QuestKeys.DormitoriesPortalOne) == 0)
            open.Add(T("A4", "NEW PORTAL", 47, "Use portal at Workshop and travel to <b>the House in the Forest</b>.", "Use portal at Workshop."));
        if (I(s, QuestKeys.DormitoriesPortalTwo) == 0)
            open.Add(T("A5", "NEW PORTAL", 47, "Use portal at Workshop and travel to <b>the Beach</b>.", "Use portal at Workshop."));
    }

    /// <summary>
    /// Mixes single-key checks with switches. The checks are independent, so several tasks can open
    /// together, while a switch gives at most one task for its key.
    /// </summary>
    private static void FirstSteps(KeyValueStore s, QuestNames n, List<QuestTask> open)
    {
        if (I(s, QuestKeys.ObjectiveLeaderboard) == 0)
            open.Add(T("B1", "OPEN LEADERBOARD", 45, "Conquer the Leaderboards. Tap the Leaderboard icon at the top-right corner.", "Open leaderboard."));
        // Buying at 1 is followed by flying at 2. At 0 the broom hasn't come up yet, and from 3 on
        // nothing is listed.
        switch (I(s, QuestKeys.ObjectiveBroom))
        {
            case 1: open.Add(T("B2", "BUY THE BROOMSTICK", 2, "You can fly with the broom.", "Buy the broomstick.")); break;
            case 2: open.Add(T("B3", "FLY WITH THE BROOMSTICK", 10, "Fly with the broomstick.", "Fly with the broomstick.")); break;
        }
        switch (I(s, QuestKeys.ObjectiveJyvat))
        {
            case 1:
                open.Add(T("B4", "COLLECT OWL FOOD", 5, "The Magical Tree will drop fresh food and magic ingredients over time. Collect some owl food.", "Collect owl food"));
                break;
            case 2: open.Add(T("B5", "FEED YOUR OWL", 23, "Throw some food to your owl.", "Feed your owl")); break;
            // The tree is offered before the food key has moved, but not until ObjectiveValue has
            // passed 3. With ObjectiveValue 4 and this key still 0, both B6 and B13 open; with
            // ObjectiveValue 3 it is B12 alone.
            case 0 when I(s, QuestKeys.ObjectiveValue) > 3:
                open.Add(T("B6", "FIND THE MAGICAL TREE", 3, "There is a Magical Tree in the castle. Find it.", "Find Magical Tree"));
                break;
        }
        // B7 and B8 hang on two different keys, so preparing and drinking the potion are not steps
        // of one switch. Code that ends the first task has to set the second key for B8 to appear.
        if (I(s, QuestKeys.ObjectiveThePotionOfCat) == 1)
            open.Add(T("B7", "PREPARE THE POTION OF CAT FORM", 15, "You need to prepare the potion of cat form using a cauldron. Find one.", "Prepare the potion of cat form."));
        if (I(s, QuestKeys.ObjectiveRememberToDrink) == 1)
            open.Add(T("B8", "DRINK A CAT FORM POTION", 22, "You have prepared a cat form potion. Drink it and see how it works.", "Drink a cat form potion."));
        if (I(s, QuestKeys.ObjectiveCatSpell) == 1)
        {
            open.Add(T("B9", "MEET " + n.NAME + " AT THE WIZARD'S CORNER", 20,
                "You've received a letter from " + n.Name + ". He wishes to meet you at the Wizard's Corner within the castle.", "Meet " + n.Name + " at the Wizard's Corner."));
        }
        if (I(s, QuestKeys.OpiPelaamaan) == 1) open.Add(T("B10", "GET OUT OF THE BEDROOM", 0, "Walk to the door and tap the OPEN DOOR button.", "Get out of the bedroom."));
        // Values 1, 3 and 4 open a task and 2 opens none, so there is a stage with no task from
        // this key between learning to move and finding the guestbook.
        switch (I(s, QuestKeys.ObjectiveValue))
        {
            case 1:
                // The description is empty because the instructions sit in RowText, which has its
                // own line breaks and colour tags. A change to the title must be repeated there.
                open.Add(T("B11", "LEARN TO MOVE AROUND", 0, "", "Learn to move around") with
                {
                    RowText = "LEARN TO MOVE AROUND\n<color=#F9EED2FF>SWIPE</color> to look around\n<color=#F9EED2FF>USE THE JOYSTICK</color> to move",
                });
                break;
            case 3: open.Add(T("B12", "FIND THE GUESTBOOK", 1, "Find and read the guestbook.", "Find the guestbook")); break;
            case 4:
                open.Add(T("B13", "EXPLORE THE CASTLE", 4,
                    "Begin your adventure by passing through the door, then venture into the castle to discover new objectives and quests awaiting your exploration.",
                    "Explore the castle"));
                break;
        }
        // All four must hold: the writing key is still 0, a wand is owned, and both the bedroom
        // and the castle keys are above 0. The task leaves the list as soon as the writing key
        // changes from 0.
        if (I(s, WritingKeys.MaaginenKynomattiII) == 0 && I(s, ItemKeys.MagicWand) > 0 && I(s, StoryKeys.Bedroom) > 0 && I(s, StoryKeys.DiscoverTheCastle) > 0)
        {
            // The title breaks over two lines; RowTitle holds the same words on one line for the
            // quest list.
            open.Add(T("B14", "WRITE WITH THE MAGICAL SCRIBOMAT\nAND EARN COINS", 17, "Write with the magical scribomat and earn coins.",
                "Write with the Magical Scribomat and earn coins.") with
            { RowTitle = "WRITE WITH THE MAGICAL SCRIBOMAT AND EARN COINS" });
        }
        // Value 1 opens nothing: the door task starts at 2, when the key has been sent, and
        // training follows at 3.
        switch (I(s, QuestKeys.ObjectiveArena))
        {
            case 2:
                open.Add(T("B15", "FIND THE LOCKED DOOR", 19,
                    n.Name + " has sent you a key to the arena. Locate the locked door within the castle and use the key to unlock it.", "Find the locked door."));
                break;
            case 3: open.Add(T("B16", "TRAIN YOUR SKILLS IN THE ARENA", 29, "Start your training in the arena with the enchanted furniture.", "Train your skills in the Arena.")); break;
        }
        switch (I(s, QuestKeys.ObjectiveValueSpells))
        {
            case 1: open.Add(T("B17", "BUY THE MAGIC WAND", 7, "Get a magic wand.", "Get a magic wand.")); break;
            case 2:
                open.Add(T("B18", "CAST YOUR FIRST SPELL", 9,
                    "You now have a magic wand. Try to cast your first spell. Other players will see your spell as well.", "Cast your first spell"));
                break;
        }
        if (I(s, QuestKeys.ObjectiveChallenge) == 1)
            open.Add(T("B19", "TRAIN YOUR MOVEMENT SKILLS", 0, "Enter the room and start to train your movement skills.", "Train your movement skills."));
        if (I(s, QuestKeys.ObjectivePiano) == 1) open.Add(T("B20", "PLAY SOME PIANO", 8, "Play the piano. Other players can hear you play.", "Play some piano"));
        // Tests for exactly 2, so neither 1 nor a later value shows the dungeon task.
        if (I(s, QuestKeys.ObjectiveSealed) == 2)
            open.Add(T("B21", "ENTER THE SEALED DUNGEON", 14, "You found portal that leads to a sealed part of the castle. Enter the sealed dungeon.", "Enter the sealed dungeon"));
    }

    /// <summary>
    /// Follows one story number, THEPAINTING. The values 0, 1, 7, 11 and those above 13 open
    /// nothing here, so a gap in the numbers is a stage without a task and not a missing step to be
    /// closed up.
    /// </summary>
    private static void Painting(KeyValueStore s, QuestNames n, List<QuestTask> open)
    {
        const string storage = "GO TO THE CASTLE STORAGE";
        const string storageText = "Go to the castle's storage and drink the shrinking potion in front of the barrel.";
        // Read once for cases 6 and 8, which both need a painting potion to enter a painting.
        bool noPaintingPotion = I(s, StoryKeys.PaintingPotions) < 1;
        switch (I(s, StoryKeys.THEPAINTING))
        {
            // The guarded case has to stand before the plain case 2. At story value 2, a stock of
            // 0 shrinking potions gives C1, while a stock of 1 falls to the next case.
            case 2 when I(s, PotionKeys.ShrinkingPotions) < 1:
                open.Add(T("C1", ShrinkingPotionTitle, 15, "You need to prepare the shrinking potion in a cauldron. Find one.", "Prepare the shrinking potion"));
                break;
            case 2:
                // A potion brewed before the letter was read: on to the storage at once.
                s.SetInt(StoryKeys.THEPAINTING, 3);
                // The switch has already taken its value, so case 3 doesn't run as well in this
                // call. The next call reads 3 and opens C3, which has the same wording under
                // another id.
                open.Add(T("C2", storage, 0, storageText, "Go to the castle storage"));
                break;
            case 3: open.Add(T("C3", storage, 0, storageText, "Go to the castle storage")); break;
            case 4: open.Add(T("C4", "TALK TO THE CARETAKER", 0, "The caretaker is waiting for you in the Barrel Town. Meet him.", "Talk to caretaker")); break;
            case 5: open.Add(T("C5", PaintingPotionTitle, 15, PaintingPotionText, "Prepare the painting potion")); break;
            case 6:
                // The brewing row goes in first so that it stands directly above the task that
                // needs it. With no potion the list gets C6a and C6, with one or more just C6; the
                // story stays at 6 either way.
                if (noPaintingPotion) open.Add(PaintingPotionRow("C6a"));
                open.Add(T("C6", "ENTER THE PAINTING IN THE HAUNTED HOUSE", 25, "Go to the Haunted House and enter the painting in the third floor.",
                    "Enter the painting in the Haunted House"));
                break;
            case 8:
                if (noPaintingPotion) open.Add(PaintingPotionRow("C7a"));
                open.Add(T("C7", "ENTER THE PAINTING IN THE FOREST HOUSE", 0, "Go to the house in the forest and enter the painting of Land of Frost.",
                    "Enter the painting in the Forest House"));
                break;
            case 9: open.Add(T("C8", "TRY TO FIND BIG ROOT", 0, "Big Root is somewhere in the Land of Frost. Try to find him.", "Try to find Big Root")); break;
            case 10:
                // Titles take the upper-case FIRST and NAME, descriptions and short names take
                // First and Name. Mixing them up would show the wizard's name in the wrong case.
                open.Add(T("C9", "LEAD BIG ROOT TO " + n.FIRST + " AND DODA", 0,
                    "You found Big Root. Lead him to " + n.First + " and Doda at the floating fireplace in the Land of Frost.", "Lead big root to " + n.First + " and Doda"));
                break;
            case 12: open.Add(T("C10", "TIME TO EAT AT THE CASTLE", 31, "Go to the castle to eat with your friends.", "Time to eat at the castle")); break;
            case 13: open.Add(T("C11", "TALK TO " + n.NAME, 0, "Talk to " + n.Name + " at The Dining Hall.", "Talk to " + n.Name)); break;
        }
    }

    private static void Docks(KeyValueStore s, QuestNames n, List<QuestTask> open)
    {
        // Ends when PuffSickQuest reaches 3, the value at which F1 takes over in Puff. With
        // SavePuff 1, a sick quest of 2 gives D1 and one of 3 gives F1 instead.
        if (I(s, StoryKeys.SavePuff) == 1 && I(s, StoryKeys.PuffSickQuest) <= 2)
        {
            open.Add(T("D1", "TELL " + n.NAME + " ABOUT THE PORTAL", 16,
                "Doda asked you to go to the Wizard's Tower outside and tell " + n.Name + " about the portal.", "Tell " + n.Name + " about the Portal"));
        }
        // Steps 2 to 8 give one task each, from the letter to the spell on the chair. The earlier
        // values 0 and 1 are silent.
        switch (I(s, QuestKeys.ObjectiveAtTheDocks))
        {
            case 2:
                open.Add(T("D2", "MEET DODA AT THE DOCKS", 39,
                    "You got letter from Doda. She wants to see you in the dock. Way to the dock is hidden under the waterfall in the forest.", "Meet Doda at the dock")
                with
                { RowTitle = "MEET DODA AT THE DOCK" });
                break;
            case 3:
                open.Add(T("D3", "TRAVEL TO THE GRIM MOUNTAINS", 26,
                    "You need to rescue " + n.Name + " from the Grim Mountains. Puff promised to take you there.", "Travel to the Grim Mountains"));
                break;
            case 4:
                open.Add(T("D4", "GET INSIDE THE GRIM MOUNTAINS", 0, "There is a cave leading inside Grim Mountains. Find a way inside.", "Get inside the Grim Mountains"));
                break;
            case 5:
                open.Add(T("D5", "RESCUE " + n.NAME, 27, n.Name + " is imprisoned somewhere deep inside the Grim Mountains. Find him.", "Rescue " + n.Name));
                break;
            case 6:
                // The row uses a shorter title than the task itself, so both texts need changing
                // together.
                open.Add(T("D6", "FIND " + n.NAME + " MAGIC STAFF", 28,
                    n.Name + " is trapped in a giant spider web. Find his Magic Staff and bring it back to him.", "Find " + n.Name + " Magic Staff")
                with
                { RowTitle = "FIND " + n.NAME + " STAFF" });
                break;
            case 7:
                open.Add(T("D7", "GET BACK TO PUFF", 18, "You found " + n.Name + " and freed him. Now you must escape! Get back to Puff.", "Get back to Puff"));
                break;
            case 8:
                open.Add(T("D8", "TRY THE NEW SPELL ON THE CHAIR AT THE DOCK", 0,
                    n.Name + " gave you new spell. There is a chair on the dock. Try the spell on that chair to see what it does.",
                    "Try the new spell on the chair at the Dock"));
                break;
        }
    }

    private static void Spells(KeyValueStore s, QuestNames n, List<QuestTask> open)
    {
        // Adds a lesson when its condition holds and the spell's item key is still 0, so owning
        // the spell is what removes the task. The store, the names and the list are taken from the
        // enclosing method.
        void Learn(string id, bool taught, [StoreKey] string owned, string title, int image, string spell, string shortName)
        {
            if (taught && I(s, owned) == 0) open.Add(T(id, title, image, "Learn the " + spell + " spell from " + n.Name + ".", shortName));
        }

        // Three story conditions, each shared by the lessons below that depend on it. With
        // WizardTalk at 3 and none of the spells owned, E2 to E5 open together; at 2 none of them
        // do.
        bool corner = I(s, QuestKeys.WizardAtTheCornerOBJ) > 0;
        bool talked = I(s, QuestKeys.WizardTalk) > 2;
        bool secret = I(s, QuestKeys.SecretMeetingPlace) > 0;
        Learn("E1", corner, ItemKeys.MagicWandBlackSpell, "LEARN THE BLACK STONES SPELL", 40, "Black Stones", "Learn the Black Stones spell");
        Learn("E2", talked, ItemKeys.MagicWandLightningSpell, "LEARN THE LIGHTNING SPELL", 44, "Lightning", "Learn the lightning spell");
        Learn("E3", talked, ItemKeys.MagicWandIceSpell, "LEARN THE ICE SPIKES SPELL", 41, "Ice Spikes", "Learn the ice spikes spell");
        Learn("E4", talked, ItemKeys.MagicWandKarmesSpell, "LEARN THE LEVITATION SPELL", 43, "Levitation", "Learn the leviation spell");
        Learn("E5", talked, ItemKeys.MagicWandImpactSpell, "LEARN THE IMPACT SPELL", 42, "Impact", "Learn the impact spell");
        Learn("E6", secret, ItemKeys.MagicWandUUSI2Spell, "LEARN THE FIRE RING SPELL", 0, "fire ring", "Learn the fire ring spell");
        Learn("E7", secret, ItemKeys.MagicWandUUSI3Spell, "LEARN THE GOLEM SPELL", 0, "golem", "Learn the golem spell");
        Learn("E8", secret, ItemKeys.MagicWandUUSI4Spell, "LEARN THE FIRE DRAGON SPELL", 0, "fire dragon", "Learn the fire dragon spell");
        // Starts at 14, one past the last value that Painting lists, so the ice ring lesson
        // follows the talk in C11.
        Learn("E9", I(s, StoryKeys.THEPAINTING) > 13, ItemKeys.MagicWandUUSI5Spell, "LEARN THE ICE RING SPELL", 0, "ice ring", "Learn the ice ring spell");
        // The boat is wanted until SavePuff leaves 0. At 1 this task closes and D1 in Docks can
        // open, so the two don't appear together.
        if (I(s, QuestKeys.ObjectiveFlooded) == 1 && I(s, StoryKeys.SavePuff) < 1)
        {
            open.Add(T("E10", "FIND THE BOAT", 32, "Doda has left you a boat at the Great Hall. Find the boat and start rowning.", "Find a boat at the Great Hall"));
        }
        if (I(s, QuestKeys.ObjectiveThePotionOfSpeed) == 1)
            open.Add(T("E11", "PREPARE THE POTION OF SPEED", 15, "You need to prepare the potion of speed in a cauldron. Find one.", "Prepare the potion of speed"));
    }

    /// <summary>How many of the six blueroots were dug (the title keeps "/5").</summary>
    public static int BluerootsDug(KeyValueStore s) => QuestKeys.Blueroots.Count(k => s.GetInt(k) > 0);

    /// <summary>
    /// Follows PuffSickQuest. Values below 3 and the gaps at 4, 8, 9 and 11 list nothing from this
    /// key.
    /// </summary>
    private static void Puff(KeyValueStore s, QuestNames n, List<QuestTask> open)
    {
        switch (I(s, StoryKeys.PuffSickQuest))
        {
            case 3:
                open.Add(T("F1", "FIND DODA AT THE CASTLE'S FLOODED FLOORS", 33,
                    "Puff fell from the sky and needs help right away. Find Doda so she can help him. She is still at the castle's flooded floors.",
                    "Find Doda at the Castle's Flooded Floors"));
                break;
            case 5:
                // Blueroot grows in the Land of Frost, which is entered through a painting. A
                // player already in one of its two scenes has no need of a painting potion to get
                // there, so the brewing row is left out even with none in stock.
                var here = s.GetString(TravelKeys.MinneTakasScene);
                bool inLandOfFrost = here == CastleScenes.LandOfIce || here == CastleScenes.LandOfIceAreaOne;
                if (I(s, StoryKeys.PaintingPotions) < 1 && !inLandOfFrost) open.Add(PaintingPotionRow("F2a"));
                // The title changes with every root dug, so the task is better recognised by its
                // id F2 or by the BluerootTitle prefix. The count is written with the invariant
                // culture to keep it independent of the device's language.
                open.Add(T("F2", BluerootTitle + BluerootsDug(s).ToString(CultureInfo.InvariantCulture) + "/5 collected)", 34,
                    "Doda asked you to find some blueroot. She needs it to heal Puff. You can find blueroot in the Land of Frost.", "Collect some blueroot"));
                break;
            case 6:
                open.Add(T("F3", "BRING BLUEROOT TO DODA", 35, "You have found enought blueroot. Take it to Doda so she can help Puff.", "Bring blueroot to Doda"));
                break;
            case 7: open.Add(T("F4", "TALK TO DODA", 0, "Talk to Doda outside.", "Talk to Doda")); break;
            case 10:
                open.Add(T("F5", "MEET PUFF AT THE CASTLE", 36,
                    "Puff has woken up. Go to the castle battlement and find out what happened to him. Battlement is above the Tavern in the Sky.", "Meet Puff at the Castle")
                with
                { RowTitle = "GO VISIT PUFF AT CASTLE BATTLEMENT" });
                break;
            case 12:
                open.Add(T("F6", "TALK TO DODA AND " + n.FIRST + " AT THE TAVERN IN THE SKY", 37, "Join Doda and " + n.First + " at the Tavern in the Sky.",
                    "Talk to Doda and " + n.First + " at the Tavern in the Sky"));
                break;
            case 13: open.Add(T("F7", "GO TO THE DARK FOREST", 38, "Go to the Dark Forest and find Rumul's house.", "Go to the Dark Forest")); break;
            // Passes the story on to TrollAndBoy: while ObjectiveRumulsHouse is 0 the talk is
            // listed here as F8, and from 1 that method's switch lists it as G2. Without the guard
            // both would show.
            case 14 when I(s, QuestKeys.ObjectiveRumulsHouse) < 1: open.Add(T("F8", "TALK TO THE TROLL", 0, "Talk to Rumul in his house.", "Talk to the troll")); break;
        }
    }

    private static void TrollAndBoy(KeyValueStore s, QuestNames n, List<QuestTask> open)
    {
        // Listed at 1 and again at 5; the values between hide it. This key is independent of the
        // switch below, so G1 can stand beside one of G2 to G9.
        if (I(s, QuestKeys.UusGrimSeikkailu) is 1 or 5)
            open.Add(T("G1", "FOLLOW DEDID ODURADEDOV", 0, "Follow Dedid Oduradedov in the Grim Mountains.", "Follow Dedid Oduradedov"));
        switch (I(s, QuestKeys.ObjectiveRumulsHouse))
        {
            // The same talk is listed on two visits: at 1, before the fire (2) and the house (3),
            // and again at 4.
            case 1 or 4: open.Add(T("G2", "TALK TO RUMUL", 0, "Talk to Rumul.", "Talk to Rumul")); break;
            case 2: open.Add(T("G3", "PUT OUT THE FIRE", 0, "Rumul is afraid of the fire. Put out the fire.", "Put out the fire")); break;
            case 3: open.Add(T("G4", "GET IN THE RAHJIN'S HOUSE", 0, "You put out the fire in front of Rahjin's house. Now get in.", "Get in the Rahjin's house")); break;
            case 5: open.Add(T("G5", "GET OUT", 0, "Get out of Rahjin's house.", "Get out")); break;
            case 6:
                open.Add(T("G6", "TALK TO DODA AND " + n.FIRST + " AT THE TAVERN IN THE SKY", 0,
                    "Tell Doda and " + n.First + " what you have heard. They are at the Tavern in the Sky.", "Talk to Doda and " + n.First + " at the Tavern in the Sky"));
                break;
            case 7: open.Add(T("G7", "TALK TO PUFF", 0, "You heard Puff call out for you. Go and talk with him.", "Talk to Puff")); break;
            case 8:
                open.Add(T("G8", "FIND NEW PORTAL IN THE CASTLE", 0,
                    "Someone whispered to Puff that there is a new portal open somewhere in the castle. Find it.", "Find new portal in the castle"));
                break;
            // Two story values share one task, so moving from 9 to 10 leaves the list unchanged.
            case 9 or 10:
                open.Add(T("G9", "TALK TO THE BOY", 0,
                    "You traveled to Grim Mountains through a portal. Then you saw a boy holding a wand. Talk to the boy.", "Talk to the boy"));
                break;
        }
    }

    /// <summary>Group H; true when one of the forest door's tasks opened (the fallback then stays out).</summary>
    private static bool Puzzles(KeyValueStore s, List<QuestTask> open)
    {
        // Shared by H9 and H10, which watch different keys and have different ids and pictures.
        const string iceTitle = "SOLVE THE PUZZLE: WALL OF ICE";
        const string iceText = "The path to outside is blocked by ice. If only there were some way to melt the ice and unblock the path.";
        // Shown at exactly 1. At 0 the puzzle hasn't been found, and Fallback uses that same state
        // to send the player into the forest.
        if (I(s, QuestKeys.WeightPuzzle) == 1)
        {
            open.Add(T("H1", "SOLVE THE PUZZLE: WEIGHT ON THE BACK", 30,
                "There is a note beside the statue that says: <i>Lighten the weight on my back and I will let you in.</i>", "Solve the puzzle: Weight on the back"));
        }
        // PoistaObjective2 sets this key to its Solved value, 2, which takes the task off the
        // list.
        if (I(s, QuestKeys.FirePuzzle) == 1)
        {
            open.Add(T("H2", "SOLVE THE PUZZLE: STAIRS ON FIRE", 21,
                "You sat on a couch and a secret staircase leading down appeared on the foor. The staircase leading down was also covered in flames. If only there were some way to put out the fire.",
                "Solve the puzzle: Stairs on fire"));
        }
        if (I(s, QuestKeys.ObjectiveReadABook) == 1) open.Add(T("H3", "READ A BOOK", 0, "You found a book. Open your Books panel and read a book.", "Read a book"));
        if (I(s, QuestKeys.ObjectiveMap) == 1) open.Add(T("H4", "LOOK AT THE MAP", 11, "Open the map by going to your inventory and tapping the map icon.", "Look at the map"));
        switch (I(s, QuestKeys.ObjectiveValueWizard))
        {
            case 1:
                // The description depends on the ice puzzle. While IcePuzzle is 0 or 1 the text
                // adds that the wall of ice comes first; from 2 on that sentence is dropped. At 1,
                // H9 is listed as well.
                open.Add(T("H5", "FIND THE WIZARD", 12, I(s, QuestKeys.IcePuzzle) > 1
                    ? "You saw a wizard walking in the castle. Follow him outside."
                    : "You saw a wizard walking in the castle. Follow him outside. First you need to solve to Wall of Ice puzzle to get out of the castle.", "Find the Wizard"));
                break;
            case 2: open.Add(T("H6", "TALK TO THE WIZARD", 16, "You have arrived to the Wizard's Tower. Talk to The Wizard upstairs.", "Talk to the Wizard")); break;
            case 3: open.Add(T("H7", "GO TO THE HAUNTED HOUSE", 25, "The wizard has lost his Book of Spells in the Haunted House. Find it.", "Go to the Haunted House")); break;
            case 4: open.Add(T("H8", "FIND THE BOOK OF SPELLS", 25, "Find the book of spells in the Haunted House.", "Find the Book of Spells")); break;
        }
        if (I(s, QuestKeys.IcePuzzle) == 1) open.Add(T("H9", iceTitle, 13, iceText, "Solve the puzzle: Wall of ice"));
        if (I(s, QuestKeys.GameStory) == 1) open.Add(T("H10", iceTitle, 0, iceText, "Solve the puzzle: Wall of ice"));
        if (I(s, QuestKeys.ObjectiveWizBook) == 1)
            open.Add(T("H11", "RETURN THE BOOK TO THE WIZARD", 16, "You found the Book of Spells. Now return it to The Wizard.", "Return the book to the Wizard"));
        // Must stay the last rule of this method: cases 1 and 2 return at once, so anything placed
        // after the switch would be skipped for them.
        switch (I(s, QuestKeys.ObjectiveDarkForest))
        {
            case 1:
                open.Add(T("H12", "SOLVE THE PUZZLE: THE KEY WITHIN", 0,
                    "You found a locked door leading to the Dark Forest. There is a note that says: The key to this door lays within me.", "Solve the puzzle: The key within."));
                return true;
            // Having the key is not enough: once DiscoverTheDarkForest is 1 or more the door task
            // no longer applies and the method goes on to return false.
            case 2 when I(s, StoryKeys.DiscoverTheDarkForest) < 1:
                open.Add(T("H13", "UNLOCK THE DOOR TO THE DARK FOREST", 0, "You found the key that opens to door to the Dark Forest. Unlock it.",
                    "Unlock the door to the Dark Forest."));
                return true;
        }
        // Says only that no door task opened. Other tasks of this group may be in the list, and
        // Open finds those through Counts.
        return false;
    }

    /// <summary>The one task of a player with nothing open: the first that holds.</summary>
    private static QuestTask Fallback(KeyValueStore s)
    {
        // The order matters, since the first match wins: a player who hasn't met the weight puzzle
        // is sent to the forest even if the tavern condition also holds.
        if (I(s, QuestKeys.WeightPuzzle) < 1)
        {
            return T("Z1", "EXPLORE THE FOREST", 6,
                "Explore the forest near the Wizard's Tower and the Haunted House. Try to find a path deeper into the forest. Find new objectives and quests to do.",
                "Explore the forest");
        }
        // Needs the wizard's dialogue to be past 1 and the dragon place still undiscovered.
        if (I(s, StoryKeys.DiscoverTheDragonPlace) < 1 && I(s, StoryKeys.WizardDialogiPM) > 1)
        {
            return T("Z2", "SEARCH THE TAVERN IN THE SKY", 10,
                "Go to the first room with The Magical Scribomat. You can find it at the Castle Map. Get your broomstick and fly to the ceiling. Look for a door that will lead you to the Tavern In The Sky. When you get there, search the place. There is someone you need to meet.",
                "Search the Tavern in the Sky");
        }
        // Either sign is enough: the player has been a cat, or the potion task has been started.
        // Otherwise the recipe is still to be found and Z4 applies.
        if (I(s, StoryKeys.BeenACat) > 0 || I(s, QuestKeys.ObjectiveThePotionOfCat) >= 1)
        {
            // A notice rather than a task, so title, description and short name are empty and the
            // wording is in RowText. Counts is off to keep it out of any count of open tasks.
            return T("Z3", "", 0, "", "") with
            {
                RowText = "NO QUESTS\n<color=#F9EED2FF>You don't have any quests at the moment.</color>",
                RowOnly = true,
                Counts = false,
            };
        }
        // Reached when the checks above all fail, for example with WeightPuzzle 2,
        // DiscoverTheDragonPlace 1 and both cat keys 0.
        return T("Z4", "FIND RECIPE FOR CAT FORM POTION IN THE CASTLE BEDROOM", 0,
            "Find recipe for the cat form potion in the castle bedroom. You will need it.", "Find recipe for cat form potion in the castle bedroom");
    }
}
