/*
 * Chooses between a sleeping and a greeting butler from the stored OwlKeys.Jeeves value, and runs
 * the greeting. On a first visit Start sets waiting, and Update then measures the player's
 * distance until he is near enough to open the dialogue. ReLoadScene records the meeting and loads
 * the suite, so a later Start finds the value at 1 and takes the sleeping branch.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>
/// The dormitories' butler: on the first visit he waits to greet the player and shows the way to the suite; after
/// that he sleeps in his chair.
/// </summary>
public sealed class JeevesAI : Component
{
    public const float GreetDistance = 3.6f;
    public const string SuiteLetter = "Dormitory Sweet";
    public const int SuiteRoom = 180;
    public const string Talk = "Talk";

    public SceneObject? JeevesNukkuu;
    public SceneObject? JeevesTervehtii;
    public SceneObject? player;
    public List<SceneObject> Kontrollit = [];
    public SceneObject? Dialogi;
    public Animator? JeevesAnimator;
    public bool waiting;

    protected override void Start()
    {
        var store = World.DeviceStore;
        int met = store.GetInt(OwlKeys.Jeeves);
        Debug.Log("Jeeves on " + met);
        if (met >= 1)
        {
            JeevesNukkuu?.SetActive(true);
            JeevesTervehtii?.SetActive(false);
            return;
        }
        JeevesTervehtii?.SetActive(true);
        JeevesNukkuu?.SetActive(false);
        waiting = true;
    }

    protected override void Update()
    {
        if (!waiting || player == null || JeevesTervehtii == null) return;
        // Distance is taken to the greeting figure, not to this object; at exactly 3.6 he still
        // waits.
        if (Vector3.Distance(player.Transform.Position, JeevesTervehtii.Transform.Position) >= GreetDistance) return;
        // Cleared first, so the controls are switched off and the dialogue opened once per Start.
        waiting = false;
        foreach (var o in Kontrollit) o.SetActive(false);
        Dialogi?.SetActive(true);
        Puhu();
    }

    public void Puhu() => JeevesAnimator?.SetTrigger(Talk);

    public void ReLoadScene()
    {
        Debug.Log("Reload scene");
        var store = World.DeviceStore;
        // The suite's letter waits behind a letter already in the slot.
        if (store.GetString(StoryKeys.ViestiPelaajalle).Length == 0) store.SetString(StoryKeys.ViestiPelaajalle, SuiteLetter);
        // Both ends count, so keys 1 to 12 are set.
        for (int i = 1; i <= 12; i++) store.SetInt(OwlKeys.Ranta(i), 1);
        store.SetInt(OwlKeys.Jeeves, 1);
        store.SetInt(TravelKeys.Room, SuiteRoom);
        store.SetInt(OwlKeys.NaytaDormitoryObjectivet, 1);
        // Loaded last, so the scene starts with the values above already stored.
        World.Scenes.LoadScene(CastleScenes.Swiitti);
    }
}
