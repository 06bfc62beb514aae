using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Story.Cutscenes;

/// <summary>The cave cut-scene's two cameras: the wide one first, then, nine seconds on, the goblin's and his talk.</summary>
public sealed class vaihdaKameraa : Component
{
    public const float TalkAfter = 9f;
    public const int CaveRoom = 48;

    public SceneObject? KameraYkkoseen;
    public SceneObject? KameraKakkoseen;

    protected override void Start()
    {
        var events = Gamevents.Find(World) ?? GameTemplates.Instantiate(World, GameTemplates.GAMEevents).GetComponent<Gamevents>();
        events?.TalkingToTheGoblinNow();
        KameraYkkoseen?.SetActive(true);
        KameraKakkoseen?.SetActive(false);
        StartRoutine(Later());
    }

    private IEnumerator Later()
    {
        yield return new WaitForSeconds(TalkAfter);
        VisualStateMachine.Broadcast(World, GoblinTalkMachine.StartEvent);
        World.Log.Write("vaihdaKameraaNyt()");
        KameraYkkoseen?.SetActive(false);
        KameraKakkoseen?.SetActive(true);
    }

    /// <summary>The end of the goblin's talk: into the cave, and the cut-scene is not shown again.</summary>
    public void takaisinCaveenOK()
    {
        World.DeviceStore.SetInt(TravelKeys.Room, CaveRoom);
        World.DeviceStore.SetInt(StoryKeys.GoblinEvent, 1);
        World.Scenes.LoadScene(CastleScenes.TheScribomatTheCave);
    }

    public void vaihdaKameraaNyt()
    {
    }
}
