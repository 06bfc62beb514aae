/*
 * Plays two games in the game's own room and checks, from Aino's side, what arrives of Bea. Both
 * join the same scene, then a wait holds until each has a copy of the other; Aino's copy of Bea is
 * the object the later checks read. The stages run in order (walk, arrival, drawing, bubble), and
 * each wait must end before the checks after it mean anything.
 */
using System.Numerics;
using Scribomat.Engine.Input;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Game.Player.Appearance;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Online;

/// <summary>Two games meet in the game's own Scribomat room, with its real player rig, and see each other walk.</summary>
public sealed class GameRoomMeetingTests
{
    private static SceneCatalogue GameScenes()
    {
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        return scenes;
    }

    [Fact]
    public async Task Players_in_the_Scribomat_room_see_each_others_avatars_walks_names_and_bubbles()
    {
        await using var players = await OnlinePlayers.StartAsync();
        // Players who have been to the dormitories walk at once, without the room's opening shot.
        static void Returning(KeyValueStore s) => s.SetInt("Dormitories", 1);
        var aino = players.Joined("Aino", "TheScribomatRoom", Returning, GameScenes());
        var bea = players.Joined("Bea", "TheScribomatRoom", Returning, GameScenes());
        // The look is awaited on Bea's copy alone, because only that copy has its body inspected
        // below. While a copy is still null the pattern fails and stepping goes on.
        players.Until(() => CopyOf(aino, bea) is { PlayerNameIs: "Bea", PelaajaSamassaHuoneessa: true, LookTemplate.Length: > 0 }
            && CopyOf(bea, aino) is { PlayerNameIs: "Aino", PelaajaSamassaHuoneessa: true }, "both see the other in the room");

        var beaAtAino = CopyOf(aino, bea)!;
        // Taken before the key goes down, so the distance measured later comes from the walk.
        var start = beaAtAino.Transform.Position;
        bea.PressKey(Key.W);
        players.Step(40);
        bea.ReleaseKey(Key.W);
        players.Until(() => Vector3.Distance(beaAtAino.Transform.Position, start) > 0.5f, "Bea's walk reaches Aino", 10);
        // Runs after the key is up: the wait above shows that movement arrives, this one that the
        // copy ends within 0.3 of Bea's body.
        players.Until(() => Vector3.Distance(Flat(beaAtAino.Transform.Position), Flat(Body(bea).Position)) < 0.3f, "Bea's copy stands where Bea is", 10);

        // Drawn where Aino looks: the body, the name and, once sent, the bubble.
        Assert.Equal(LookModels.Wizard, beaAtAino.LookTemplate);
        Assert.True(beaAtAino.PelaajanTunnistus!.PlayerMesh!.ActiveInHierarchy);
        Assert.Contains(beaAtAino.Ulkoasu!.GetComponentsInChildren<MeshRenderer>(), r => r.Visible);
        Assert.True(beaAtAino.PlayerNameCharacter is { Visible: true, Text: "Bea" });
        var camera = aino.World.FindWithTag("MainCamera")!.GetComponent<Camera>()!;
        var onScreen = camera.WorldToScreenPoint(beaAtAino.Transform.Position);
        var screen = aino.World.Screen;
        // Z must be positive because a point behind the camera can still project to an X and Y
        // inside the screen.
        Assert.True(onScreen.Z > 0f && onScreen.X > 0f && onScreen.X < screen.Width && onScreen.Y > 0f && onScreen.Y < screen.Height,
            "Bea's copy at " + onScreen + " on Aino's screen");

        Own(bea)!.Puhekupla("hello Aino");
        players.Until(() => beaAtAino.bubbleShown, "Bea's bubble reaches Aino");
        Assert.True(beaAtAino.BubbleBobPaneeli!.ActiveInHierarchy);
        Assert.True(beaAtAino.BubblebobTeksti is { Visible: true, Text: "hello Aino" });
    }
}
