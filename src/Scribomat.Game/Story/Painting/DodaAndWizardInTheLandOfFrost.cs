using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Painting;

/// <summary>
/// Doda and the wizard in the land of frost: on the first arrival their talk sends the player to look for Big Root;
/// while the player leads him back they wait at the floating fireplace; from there all go on to the forest.
/// </summary>
public sealed class DodaAndWizardInTheLandOfFrost : Component
{
    public const int Arrived = 8;
    public const int LookingForBigRoot = 9;
    public const int BigRootFollows = 10;
    public const int ToTheForest = 11;
    public const int FindEvent = 306;
    public const int ForestRoom = 121;
    public const string FindTask = "TRY TO FIND BIG ROOT";

    public SceneObject? PelaajaJutut;
    public SceneObject? TALK;
    public SceneObject? TYYPITVENAA;
    public List<SceneObject> PoistettavatKunPelaajaTakas = [];
    public Transform? CubeKasi;
    public Transform? CubeSuunta;
    public Transform? CubeSuuntaII;
    public Transform? CubeSuuntaIII;
    public Transform? CubeNormi;

    protected override void Start()
    {
        switch (World.DeviceStore.GetInt(StoryKeys.THEPAINTING))
        {
            case Arrived:
                PelaajaJutut?.SetActive(false);
                TALK?.SetActive(true);
                break;
            case BigRootFollows:
                TYYPITVENAA?.SetActive(true);
                BackToGame();
                break;
            default:
                BackToGame();
                break;
        }
    }

    /// <summary>The talk's end, or an arrival with nothing to say: the player walks the land of frost.</summary>
    public void BackToGame()
    {
        TALK?.SetActive(false);
        PelaajaJutut?.SetActive(true);
        foreach (var o in PoistettavatKunPelaajaTakas) World.Destroy(o);
        PoistettavatKunPelaajaTakas.Clear();
        var store = World.DeviceStore;
        if (store.GetInt(StoryKeys.THEPAINTING) != Arrived) return;
        store.SetInt(StoryKeys.THEPAINTING, LookingForBigRoot);
        StoryNotice.Show(World, FindTask);
        Gamevents.Find(World)?.postEventID(FindEvent);
    }

    public void LataaMetsa()
    {
        var store = World.DeviceStore;
        StoryProgress.Raise(store, StoryKeys.THEPAINTING, ToTheForest);
        store.SetInt(TravelKeys.Room, ForestRoom);
        store.SetString(TravelKeys.RoomTarget, CastleScenes.OutsideForest);
        TheDoors.instance?.LataaRoom(CastleScenes.OutsideForest);
    }

    public void osoita() => Point(CubeSuunta);

    public void osoitaII() => Point(CubeSuuntaII);

    public void osoitaIII() => Point(CubeSuuntaIII);

    public void osoitaTakas() => Point(CubeNormi);

    private void Point(Transform? to)
    {
        if (CubeKasi != null && to != null) CubeKasi.Position = to.Position;
    }
}
