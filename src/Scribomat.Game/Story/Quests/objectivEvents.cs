using Scribomat.Engine.Core;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Quests;

/// <summary>
/// Moves the first quests on when the player arrives in one of their rooms (one flag per room) and announces the
/// new tasks. At the guestbook several tasks open at once; a visit that opens nothing new besides exploring the
/// castle announces that.
/// </summary>
public sealed class objectivEvents : Component
{
    public const string ManyNew = "Many new objectives available!";

    public bool RoomFirstRoom;
    public bool RoomHauntedHouse;
    public bool RoomWizardsTower;
    public bool RoomCastleCorridor;
    public bool RoomScribomat;
    public bool RoomGuestbook;
    public bool RoomPiano;

    private KeyValueStore S => World.DeviceStore;

    public static string NewObjective(string title) => "New objective!\n<color='#F9EED2FF'>" + title + "</color>";

    protected override void Start()
    {
        var hub = objectives.Find(World);
        if (RoomFirstRoom && S.GetInt(QuestKeys.ObjectiveValue) == 1) hub?.ONCE(NewObjective("LEARN TO MOVE AROUND"));
        if (RoomHauntedHouse && S.GetInt(QuestKeys.ObjectiveValueWizard) == 3)
        {
            S.SetInt(QuestKeys.ObjectiveValueWizard, 4);
            hub?.ONCE(NewObjective("FIND THE BOOK OF SPELLS"));
        }
        if (RoomWizardsTower && S.GetInt(QuestKeys.ObjectiveValueWizard) == 1)
        {
            S.SetInt(QuestKeys.ObjectiveValueWizard, 2);
            hub?.ONCE(NewObjective("TALK TO THE WIZARD"));
        }
        if (RoomCastleCorridor && S.GetInt(QuestKeys.ObjectiveValue) == 4) S.SetInt(QuestKeys.ObjectiveValue, 5);
        if (RoomScribomat && S.GetInt(QuestKeys.ObjectiveValue) == 2)
        {
            hub?.ONCE(NewObjective("FIND THE GUESTBOOK"));
            S.SetInt(QuestKeys.ObjectiveValue, 3);
        }
        if (RoomGuestbook && S.GetInt(QuestKeys.ObjectiveValue) == 3) Guestbook(hub);
        if (RoomPiano && S.GetInt(QuestKeys.ObjectivePiano) <= 1) S.SetInt(QuestKeys.ObjectivePiano, 2);
    }

    /// <summary>The tasks the guestbook opens, in order: what must hold, the key it sets to 1, its title.</summary>
    private static readonly (Func<KeyValueStore, bool> Holds, string Key, string Title)[] GuestbookTasks =
    [
        (s => s.GetInt(WritingKeys.MaaginenKynomatti) == 0 && s.GetInt(ItemKeys.MagicWand) > 0, WritingKeys.MaaginenKynomatti,
            "WRITE WITH THE MAGICAL SCRIBOMAT AND EARN COINS"),
        (s => s.GetInt(QuestKeys.ObjectivePiano) == 0, QuestKeys.ObjectivePiano, "PLAY SOME PIANO"),
        (s => s.GetInt(ItemKeys.MagicWand) == 0, QuestKeys.ObjectiveValueSpells, "BUY THE MAGIC WAND"),
        (s => s.GetInt(ItemKeys.Luuta) == 0, QuestKeys.ObjectiveBroom, "BUY THE BROOMSTICK"),
        (s => s.GetInt(QuestKeys.ObjectiveTheShrinkingPotion) == 0, QuestKeys.ObjectiveTheShrinkingPotion, "MAKE YOUR FIRST MAGIC POTION"),
    ];

    private void Guestbook(objectives? hub)
    {
        S.SetInt(QuestKeys.ObjectiveValue, 4);
        // Exploring the castle is the first of them.
        int count = 1;
        string notice = NewObjective("EXPLORE THE CASTLE");
        foreach (var (holds, key, title) in GuestbookTasks)
        {
            if (!holds(S)) continue;
            S.SetInt(key, 1);
            count++;
            notice = NewObjective(title);
        }
        hub?.ONCE(count >= 2 ? ManyNew : notice);
    }
}
