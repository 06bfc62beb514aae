using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Creatures.Animals;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Painting;

/// <summary>
/// Big Root in the land of frost: the player who stays by him hears him out, and then he follows the player to Doda
/// and the wizard. Come back to the land while he follows, and he follows at once.
/// </summary>
public sealed class enttiTrigger : Component
{
    public const int MeetEvent = 308;
    public const int Follows = 10;

    /// <summary>Big Root is met only while the player is looking for him.</summary>
    public const int LookedFor = 9;

    public SceneObject? PelaajaJutut;
    public SceneObject? EnttiDialogi;
    public SceneObject? TyypitVenaa;
    public Animator? Entti;
    public BehaviourFollow? seuraaja;
    public LookAtRig? katse;
    public Transform? PelaajanKamera;
    public bool kaynyt;

    protected override void Start()
    {
        if (World.DeviceStore.GetInt(StoryKeys.THEPAINTING) == Follows) EnttiSeuraamaanPelaajaa();
        else TyypitVenaa?.SetActive(false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (kaynyt || other.SceneObject.Name != BodyNames.Player) return;
        if (World.DeviceStore.GetInt(StoryKeys.THEPAINTING) != LookedFor) return;
        kaynyt = true;
        PelaajaJutut?.SetActive(false);
        EnttiDialogi?.SetActive(true);
        Gamevents.Find(World)?.postEventID(MeetEvent);
    }

    /// <summary>The end of Big Root's talk: he walks after the player from now on.</summary>
    public void EnttiSeuraamaanPelaajaa()
    {
        EnttiDialogi?.SetActive(false);
        PelaajaJutut?.SetActive(true);
        Entti?.SetTrigger(CastTriggers.Kavelyyn);
        if (seuraaja != null) seuraaja.SeuraaPelaajaaNyt = true;
        var store = World.DeviceStore;
        StoryProgress.Raise(store, StoryKeys.THEPAINTING, Follows);
        StoryNotice.Show(World, "LEAD BIG ROOT TO " + store.GetString(StoryKeys.WizardFirstName).ToUpperInvariant() + " AND DODA");
        katse?.LookAt(PelaajanKamera);
        TyypitVenaa?.SetActive(true);
        SceneObject.SetActive(false);
    }

    public void EnttiIdle() => Entti?.SetTrigger(CastTriggers.Idleksi);

    public void lataaSkeneUudestaan()
    {
        StoryProgress.Raise(World.DeviceStore, StoryKeys.THEPAINTING, Follows);
        TheDoors.instance?.EnttiLataaSkeneUudestaan();
    }
}
