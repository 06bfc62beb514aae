/*
 * Opens the curtain offline through its button, and online by calling PiilotaPlayerMesh on one
 * host and polling the others until their cloth goes inactive. The online cases differ in when the
 * other player's hall exists: loaded before the call, loaded on joining after it, or loaded by
 * walking in from another scene. WithCurtain builds the small scene those cases share.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Tests.Online;
using Scribomat.Game.Tests.Startup;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Ambient;

/// <summary>The great hall's curtain: [F] by it draws it aside and takes the button away; online it opens for everyone, later joiners too.</summary>
public sealed class HallCurtainTests
{
    [Fact]
    public async Task Its_button_by_the_curtain_opens_it_and_goes_with_it_offline()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Load("TheGreatHall");
        run.Host.Step(3);
        var curtain = run.World.Find(HallCurtain.CurtainName)!;
        var button = run.World.FindIncludingInactive(nameof(PlayerMesh.PiilotaPlayerMesh) + " Button")!;
        // Takes the trigger's X and Z but a height of 1.2, since standing at the trigger is what
        // brings the button up.
        run.World.Find("First Person Controller")!.Transform.Position = run.World.Find("Trigger Curtain")!.Transform.Position with { Y = 1.2f };
        Assert.True(run.StepUntil(() => button.ActiveInHierarchy, 3f), "no [F] button by the curtain");
        run.Host.PressKey(Key.F);
        run.Host.Step(2);
        run.Host.ReleaseKey(Key.F);
        // Both objects were looked up before the key press, so these checks read the same ones
        // after they are switched off.
        Assert.False(curtain.ActiveSelf);
        Assert.False(button.ActiveInHierarchy);
    }

    /// <summary>A bare hall with the curtain of the great hall's view, for the room's players.</summary>
    private static SceneCatalogue WithCurtain()
    {
        var scenes = OnlineScenes.Catalogue();
        scenes.Add("CurtainHall", b =>
        {
            b.OnlinePresence();
            var fpc = b.Object("First Person Controller").At(0, OnlineScenes.BodyHeight, 0);
            b.Object("Player", fpc);
            var cloth = b.Object(HallCurtain.CurtainName);
            // ViewKey is the key under which KeptSceneCalls is asked for the opening further down,
            // and meshToHide names the cloth that the call switches off.
            b.Object(HallCurtain.ObjectName).With<NetView>(v => v.SceneKey = HallCurtain.ViewKey).With<PlayerMesh>(m => m.meshToHide = cloth);
        });
        return scenes;
    }

    [Fact]
    public async Task Opened_once_it_is_open_for_everyone_in_the_room_and_for_a_later_joiner()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino", "CurtainHall", scenes: WithCurtain());
        var bea = players.Joined("Bea", "CurtainHall", scenes: WithCurtain());
        players.Until(() => CopyOf(aino, bea) is not null && CopyOf(bea, aino) is not null, "both in the room");
        // Includes inactive objects, because the cloth must still be found once it is open.
        static SceneObject Cloth(Scribomat.Engine.Hosts.HeadlessHost h) => h.World.FindIncludingInactive(HallCurtain.CurtainName)!;
        aino.World.Find(HallCurtain.ObjectName)!.GetComponent<PlayerMesh>()!.PiilotaPlayerMesh();
        Assert.False(Cloth(aino).ActiveSelf);
        players.Until(() => !Cloth(bea).ActiveSelf, "Bea sees it open");

        // Carl joins after Bea has seen the curtain open, so the call was made before he was in
        // the room. His own cloth starts out shown.
        var carl = players.Joined("Carl", "CurtainHall", scenes: WithCurtain());
        players.Until(() => CopyOf(carl, aino) is not null, "Carl in the room");
        players.Until(() => !Cloth(carl).ActiveSelf, "Carl, come later, sees it open");
    }

    [Fact]
    public async Task A_player_already_in_the_room_who_walks_into_the_hall_later_finds_it_open()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino", "CurtainHall", scenes: WithCurtain());
        var bea = players.Joined("Bea", OnlineScenes.Room, scenes: WithCurtain());
        players.Until(() => CopyOf(aino, bea) is not null && CopyOf(bea, aino) is not null, "both in the room");
        aino.World.Find(HallCurtain.ObjectName)!.GetComponent<PlayerMesh>()!.PiilotaPlayerMesh();
        // Bea's scene has no curtain yet, so the one kept call is the proof that the opening
        // reached her. Without this wait she might load the hall first and get the call there,
        // which is the case of the test above.
        players.Until(() => ClientOf(bea).KeptSceneCalls(HallCurtain.ViewKey).Count == 1, "Bea's game knows it was opened");

        bea.LoadScene("CurtainHall");
        players.Until(() => bea.World.FindIncludingInactive(HallCurtain.CurtainName) is { ActiveSelf: false }, "Bea, come into the hall, sees it open");
        // And again after going out and back in.
        bea.LoadScene(OnlineScenes.Room);
        // Null means there is no cloth at all, not an inactive one. Without this wait the next
        // condition could be met by the open cloth of her first visit.
        players.Until(() => bea.World.FindIncludingInactive(HallCurtain.CurtainName) is null, "Bea out of the hall");
        bea.LoadScene("CurtainHall");
        players.Until(() => bea.World.FindIncludingInactive(HallCurtain.CurtainName) is { ActiveSelf: false }, "Bea, back in the hall, sees it open");
    }
}
