/*
 * Runs the great hall's doors and its couch and fire puzzle. Sitting down swaps the player's view
 * for the couch camera, shows the flames and sets the floor plates sinking; standing up restores
 * the controls and, four seconds later, announces the puzzle if it is still open. Solving it
 * stores 2 under both FirePuzzle and LukkoAsiaOn and lets Update sink the flames. On the next load
 * Start reads LukkoAsiaOn alone to choose between the open and the solved hall.
 */
using System.Collections;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Routines;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Player;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Castle.Hubs;

/// <summary>
/// The great castle hall ("OS4"): its side-room doors, the couch and the fire stairs, whose flames the frost
/// spell puts out for good.
/// </summary>
public sealed class hugeOS : RoomController
{
    public const string ObjectName = "OS4";
    public const string FireNotice = "New objective!\n<color='#F9EED2FF'>SOLVE THE PUZZLE: STAIRS ON FIRE</color>";

    public SceneObject? ESTE;
    public SceneObject? triggerIstuSohvalle;
    public SceneObject? puzzleInfo;
    public SceneObject? fireDoorCollider;
    public SceneObject? couchCamera;
    public SceneObject? FPC;
    public SceneObject? sitOnCouchMenu;
    public SceneObject? standUpMenu;
    public SceneObject? liekit;
    public lattiaAlas[] lattiat = Array.Empty<lattiaAlas>();
    public SceneObject? tuliInfoTrigger;
    public SceneObject? spellPanel;
    public SceneObject? objectives;
    public AudioClip? doorSound;
    /// <summary>
    /// Lives only as long as the scene; across loads the solved state is carried by LukkoAsiaOn.
    /// </summary>
    public bool poistaTuli;

    /// <summary>
    /// Same threshold as LockableDoor, which takes a lock at 1 or below as closed.
    /// </summary>
    private bool Solved => Store.GetInt(LockKeys.LukkoAsiaOn) > 1;

    protected override void Start()
    {
        ESTE?.SetActive(false);
        int state = Store.GetInt(LockKeys.LukkoAsiaOn);
        Debug.Log("LukkoAsiaOn " + state);
        if (state <= 1)
        {
            triggerIstuSohvalle?.SetActive(true);
            return;
        }
        triggerIstuSohvalle?.SetActive(false);
        tuliInfoTrigger?.SetActive(true);
        // With the puzzle solved the plates are hidden outright, since their sinking is not
        // stored.
        foreach (var plate in lattiat) plate.SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        base.Update();
        // Moves along the flames' own up axis at 2 units a second whatever the frame rate, so 1.5
        // seconds lowers them by 3 units.
        if (poistaTuli && liekit != null) liekit.Transform.Position -= liekit.Transform.Up * (2f * Time.DeltaTime);
    }

    public void TheCave() => Go(nameof(TheCave));

    public void Storage() => Go(nameof(Storage));

    public void Forge() => Go(nameof(Forge));

    public void Kitchen() => Go(nameof(Kitchen));

    public void WizardCorner() => Go(nameof(WizardCorner));

    public void AulastaPihalle() => StartRoutine(SoundThenHall(Route(nameof(AulastaPihalle))));

    // The spawn id is written at the press, the scene loaded after the door's sound.
    private IEnumerator SoundThenHall(DoorRoute route)
    {
        Store.SetInt(TravelKeys.Room, route.Room!.Value);
        var source = GetComponent<AudioSource>();
        if (source != null && doorSound != null) source.PlayOneShot(doorSound);
        yield return new WaitForSeconds(0.9f);
        // No room is passed because the id is already stored; the leaving latch and the network
        // check come only now, after the sound.
        LoaderRoute(route.Scene);
    }

    public void istuSohvalle()
    {
        ESTE?.SetActive(true);
        var player = World.Find("Player");
        if (player != null) FacingTurn.Toward(player.Transform.Root, "sohvaperuna");
        FPC?.SetActive(false);
        spellPanel?.SetActive(false);
        objectives?.SetActive(false);
        standUpMenu?.SetActive(true);
        sitOnCouchMenu?.SetActive(false);
        couchCamera?.SetActive(true);
        liekit?.SetActive(true);
        fireDoorCollider?.SetActive(true);
        tuliInfoTrigger?.SetActive(true);
        // From here each plate's own Update lowers it by 0.09 units a second, about 0.9 in ten
        // seconds. Standing up does not clear the flag.
        foreach (var plate in lattiat) plate.lattiaAlasBool = true;
        Gamevents.Find(World)?.SittingOnTheCouch();
    }

    public void nouseSohvalta()
    {
        standUpMenu?.SetActive(false);
        FPC?.SetActive(true);
        spellPanel?.SetActive(true);
        objectives?.SetActive(true);
        couchCamera?.SetActive(false);
        Store.SetInt(TravelKeys.Room, 35);
        StartRoutine(FireHint());
    }

    /// <summary>
    /// Both keys are read after the wait, so a puzzle solved within those four seconds is not set
    /// back from 2 to 1.
    /// </summary>
    private IEnumerator FireHint()
    {
        yield return new WaitForSeconds(4f);
        // A puzzle already solved stays solved: standing up again only shows the hint while it is open.
        if (Solved || Store.GetInt(QuestKeys.FirePuzzle) >= 2) yield break;
        puzzleInfo?.SetActive(true);
        Store.SetInt(QuestKeys.FirePuzzle, 1);
        // The type needs its namespace here because the field of the same name hides it in a plain
        // expression.
        World.Find(Story.Quests.objectives.ObjectName)?.GetComponent<objectives>()?.ONCE(FireNotice);
    }

    public void tuliLiekkiSolved()
    {
        ESTE?.SetActive(false);
        Store.SetInt(QuestKeys.FirePuzzle, 2);
        Store.SetInt(LockKeys.LukkoAsiaOn, 2);
        poistaTuli = true;
        puzzleInfo?.SetActive(false);
        fireDoorCollider?.SetActive(false);
        triggerIstuSohvalle?.SetActive(false);
        Gamevents.Find(World)?.FireStairsSolved();
    }

    public void piilotaOhje() => puzzleInfo?.SetActive(false);

    public void PiilotaVinkki() => puzzleInfo?.SetActive(false);
}
