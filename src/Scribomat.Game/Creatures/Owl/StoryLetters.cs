/*
 * Queue tests the story's progress keys block by block and writes a due letter into the single
 * slot, the ViestiPelaajalle string in the device store. Once a letter is written, Empty fails for
 * the blocks below it, so one call delivers at most one letter and the order of the blocks is
 * their priority. Most blocks then move a progress key on, which keeps the same letter from coming
 * twice. CheckPortalLetter follows the same pattern for the end of the story, and OwlPromotions
 * shares the slot through Empty.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>
/// The story's letters the owl brings: each check looks at the letter slot as it is then, so a letter that is due
/// while another waits stays due (its keys untouched) until the slot is empty again.
/// </summary>
public static class StoryLetters
{
    public const string PuffAwake = "\n\nPuff has woken up! We are at Castle Battlement. It's the tower above the Tavern in the Sky. Come meet us.\n\n";
    public const string Flooded = "\n\nI have found something in the flooded rooms of this castle! Come to the Great Hall, go down the stairs, and look for a boat I left for you. Then start rowing until you find me!\n\n";
    public const string Arena = "\n\nNow that you know how to cast Lightning Spell, it is time to start your training for battles! With this letter, you will find a key that will unlock the door to The Arena. The Arena is in the castle basement near Great Hall and Castle Corridors. Use the Castle Map if you can't find your way in.\n\nYour friend,\n";
    public const string Corner = "\n\nI heard you can shapeshift into a cat form! I'm practicing some magic here in this castle at the Wizard's Corner. Can you come to meet me?\n\n";
    public const string Docks = "\n\nSomething terrible has happened, and we need to talk! Come to the forest and go under the waterfall. You will arrive at the dock. Meet us there as soon as possible!\n\n";
    public const string Caretaker = "\n\nPrepare this potion. Then come to the Storage Room, drink the potion and climb inside the Barrel Town. I will be waiting you there. We need to talk.\n\nCARETAKER";
    public const string MeetingPlace = "\n\nPlease come back to the secret meeting place! We are waiting for you with my father.\n\n";
    public const string Portal = "We need to tell my father about the portal! Please go to the Wizard's Tower outside and tell him what we have found.\n\n";

    public const int FloodedEvent = 333;
    public const int ArenaEvent = 219;

    /// <summary>
    /// Spells that must all be owned before the wizard waits at the corner; one missing holds the
    /// stage back.
    /// </summary>
    private static readonly string[] CornerSpells = [ItemKeys.MagicWandImpactSpell, ItemKeys.MagicWandIceSpell, ItemKeys.MagicWand, ItemKeys.MagicWandLightningSpell, ItemKeys.MagicWandKarmesSpell];

    /// <summary>The letters of the story that are due, each into an empty slot only.</summary>
    public static void Queue(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var s = world.DeviceStore;
        // The slot is read again in each block rather than once at the top, because a block above
        // may just have filled it.
        if (Empty(s) && s.GetInt(StoryKeys.PuffSickQuest) == 8)
        {
            Compose(s, PuffAwake, StoryKeys.DodaFullName);
            // Stage 8 becomes 9 together with the letter. If the slot was taken, the stage stays 8
            // and a later call tries again.
            s.SetInt(StoryKeys.PuffSickQuest, 9);
        }
        // Block order is priority, not story order: this letter needs THEPAINTING at 14 or more,
        // while the Caretaker block further down is what sets it to 1.
        if (Empty(s) && s.GetInt(ItemKeys.MagicWandUUSI5Spell) > 0 && s.GetInt(StoryKeys.THEPAINTING) >= 14 && s.GetInt(QuestKeys.ObjectiveFlooded) <= 0)
        {
            Compose(s, Flooded, StoryKeys.DodaFullName);
            s.SetInt(QuestKeys.ObjectiveFlooded, 1);
            Gamevents.Find(world)?.postEventID(FloodedEvent);
        }
        if (Empty(s) && s.GetInt(ItemKeys.MagicWandLightningSpell) >= 1 && s.GetInt(QuestKeys.ObjectiveArena) <= 0)
        {
            Compose(s, Arena, StoryKeys.WizardFullName);
            // The objective is the once-only mark, and it is set whether or not the event below
            // can be posted.
            s.SetInt(QuestKeys.ObjectiveArena, 1);
            if (world.Find(Gamevents.ObjectName) != null) Gamevents.Find(world)?.postEventID(ArenaEvent);
        }
        if (Empty(s) && s.GetInt(StoryKeys.BeenACat) >= 1)
        {
            // Read before the key may be set below, so the call that raises it to 1 still sees the
            // old value and writes no letter. The slot then stays free for the blocks after this
            // one.
            int corner = s.GetInt(StoryKeys.WizardAtTheCorner);
            if (corner <= 0 && CornerSpells.All(k => s.GetInt(k) >= 1)) s.SetInt(StoryKeys.WizardAtTheCorner, 1);
            // The corner letter comes at a later arrival, and again at each one while the wizard waits there.
            if (corner == 1) Compose(s, Corner, StoryKeys.WizardFullName);
        }
        // A player who came from the swamp house gets no letter now, but the objective stays
        // unset, so it remains due.
        if (Empty(s) && s.GetString(TravelKeys.MinneTakasScene) != CastleScenes.OutsideHouseOnTheSwamp && s.GetInt(OwlKeys.LohhariDialogi) >= 2
            && s.GetInt(StoryKeys.WizardDialogiPM) >= 2 && s.GetInt(ItemKeys.MagicWandBlackSpell) >= 1 && s.GetInt(QuestKeys.ObjectiveAtTheDocks) <= 0)
        {
            Compose(s, Docks, StoryKeys.DodaFullName);
            s.SetInt(QuestKeys.ObjectiveAtTheDocks, 1);
        }
        if (Empty(s) && s.GetInt(QuestKeys.ObjectiveAtTheDocks) >= 9 && s.GetInt(StoryKeys.THEPAINTING) <= 0)
        {
            // Written without Compose because the body already ends with its signature; Compose
            // would add a second name.
            s.SetString(StoryKeys.ViestiPelaajalle, s.GetString(PlayerKeys.PlayerName) + Caretaker);
            s.SetInt(StoryKeys.THEPAINTING, 1);
        }
        if (Empty(s) && s.GetInt(OwlKeys.GameStory) == 1)
        {
            // The stage moves on even when the player comes from the secret painting. In that case
            // no letter is written and none follows later, since the stage is no longer 1.
            s.SetInt(OwlKeys.GameStory, 2);
            if (s.GetString(TravelKeys.MinneTakasScene) != CastleScenes.SecretPainting) Compose(s, MeetingPlace, StoryKeys.DodaFullName);
        }
    }

    /// <summary>When the story has ended, Doda asks the player to tell the wizard about the portal.</summary>
    public static void CheckPortalLetter(KeyValueStore s)
    {
        ArgumentNullException.ThrowIfNull(s);
        // Stage 1 means the letter is due and 2 that it was written; a taken slot leaves it at 1
        // for the next call.
        if (s.GetInt(OwlKeys.StoryFinished) != 1 || !Empty(s)) return;
        // Unlike the letters from Compose, this one does not open with the player's name.
        s.SetString(StoryKeys.ViestiPelaajalle, Portal + s.GetString(StoryKeys.DodaFullName));
        s.SetInt(OwlKeys.StoryFinished, 2);
        s.SetInt(StoryKeys.SavePuff, 1);
    }

    /// <summary>
    /// Decides by length alone, so whatever text is in the slot, a promotion's letter included,
    /// holds back the story.
    /// </summary>
    public static bool Empty(KeyValueStore s)
    {
        ArgumentNullException.ThrowIfNull(s);
        return s.GetString(StoryKeys.ViestiPelaajalle).Length == 0;
    }

    /// <summary>
    /// signer is the store key under which the name is kept, not the name itself. The bodies passed
    /// here begin with line breaks, which put the player's name on a line of its own. Any text
    /// already in the slot is overwritten, so callers check Empty first.
    /// </summary>
    private static void Compose(KeyValueStore s, string body, [StoreKey] string signer) =>
        s.SetString(StoryKeys.ViestiPelaajalle, s.GetString(PlayerKeys.PlayerName) + body + s.GetString(signer));
}
