using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Painting;

/// <summary>
/// The secret meeting place in the painting: the wizard's first talk sends the player off to learn three spells, and
/// once they are learnt Doda joins him and the two of them ask the player along to the land of frost.
/// </summary>
public sealed class paintingTalkToWizard : Component
{
    /// <summary>The step once Doda and the wizard have told the player of the land of frost.</summary>
    public const int ToTheLandOfFrost = 8;

    /// <summary>The step until which the meeting is still to be had.</summary>
    public const int MeetingDue = 7;

    public SceneObject? pelaajaJutut;
    public SceneObject? PelaajaJutut;
    public SceneObject? dialogi;
    public SceneObject? JANEISHERE;
    public SceneObject? VelhoGO;
    public SceneObject? VelhoTrigger;
    public int ekatJututOk;
    public int OnkoLoitsut;
    public int onkoLappa;

    // The controls' switch is not awake when this is created, so the check that may switch them off waits for the start.
    protected override void Awake()
    {
        var store = World.DeviceStore;
        if (store.GetInt(OwlKeys.GameStory) > 0) ekatJututOk = 1;
        StoryProgress.Raise(store, StoryKeys.WizardAtThePainting, 1);
    }

    protected override void Start() => TarkistaTilanne();

    public void aloitaDialogi()
    {
        pelaajaJutut?.SetActive(false);
        dialogi?.SetActive(true);
    }

    public void lopetaDialogi()
    {
        pelaajaJutut?.SetActive(true);
        dialogi?.SetActive(false);
        TarkistaTilanne();
    }

    /// <summary>The end of the wizard's first talk: the meeting place is known and Doda will write.</summary>
    public void EkatJututValmis()
    {
        var store = World.DeviceStore;
        StoryProgress.Raise(store, OwlKeys.GameStory, 1);
        StoryProgress.Raise(store, QuestKeys.SecretMeetingPlace, 1);
    }

    public void lopetaDialogi2()
    {
        StoryProgress.Raise(World.DeviceStore, StoryKeys.THEPAINTING, ToTheLandOfFrost);
        JANEISHERE?.SetActive(false);
        VelhoGO?.SetActive(false);
        VelhoTrigger?.SetActive(false);
        PelaajaJutut?.SetActive(true);
    }

    public void TarkistaTilanne()
    {
        var store = World.DeviceStore;
        int fireRing = store.GetInt(ItemKeys.MagicWandUUSI2Spell);
        int golem = store.GetInt(ItemKeys.MagicWandUUSI3Spell);
        int fireDragon = store.GetInt(ItemKeys.MagicWandUUSI4Spell);
        int painting = store.GetInt(StoryKeys.THEPAINTING);
        Debug.Log("Tarkista tilanne " + fireRing + " " + golem + " " + fireDragon + " " + painting);
        if (fireRing > 0 && golem > 0 && fireDragon > 0)
        {
            OnkoLoitsut = 1;
            if (onkoLappa > 0)
            {
                VelhoTrigger?.SetActive(false);
                ekatJututOk = 1;
            }
        }
        if (ekatJututOk > 0 && OnkoLoitsut > 0 && painting <= MeetingDue)
        {
            PelaajaJutut?.SetActive(false);
            JANEISHERE?.SetActive(true);
        }
        if (painting > MeetingDue)
        {
            VelhoGO?.SetActive(false);
            VelhoTrigger?.SetActive(false);
        }
    }
}
