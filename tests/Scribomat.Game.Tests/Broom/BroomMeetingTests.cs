/*
 * Checks that a mounted broom is shared between two headless games joined to one room server. The
 * test acts in Aino's world and judges the outcome mainly in Bea's, stepping both until Bea's
 * copies agree, because network state takes some frames to arrive. Aino must be verified online
 * and her avatar complete at Bea before the mount. The broom's name, the hidden walking figure,
 * the flight and the landing are then followed in that order on the same avatar and broom.
 */
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Input;
using Scribomat.Engine.Storage;
using Scribomat.Engine.Web;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player.Broom;
using Scribomat.Game.Tests.Online;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Broom;

/// <summary>Two games in the Scribomat room through the real room server: one mounts the broom, the other sees it fly, named.</summary>
public sealed class BroomMeetingTests
{
    private static void BroomOwner(KeyValueStore s)
    {
        s.SetInt("Dormitories", 1);
        s.SetInt("Luuta", 1);
    }

    /// <summary>
    /// Picks the brooms in the viewer's world whose network owner is the other game's local player.
    /// A broom without a network object is skipped, so an empty array can mean that it has not
    /// arrived yet or that it has gone.
    /// </summary>
    private static NetworkCharacterBroomEdition[] BroomsOf(HeadlessHost viewer, HeadlessHost owner) =>
        viewer.World.FindObjectsOfType<NetworkCharacterBroomEdition>()
            .Where(b => b.netView?.NetObject is { } o && o.OwnerId == ClientOf(owner).LocalPlayerId).ToArray();

    [Fact]
    public async Task Mounting_twice_makes_one_broom_the_other_sees_it_named_in_place_of_the_rider_and_landing_takes_it_away()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino", "TheScribomatRoom", BroomOwner, GameScenes.Catalogue());
        var bea = players.Joined("Bea", "TheScribomatRoom", BroomOwner, GameScenes.Catalogue());
        players.Until(() => CopyOf(bea, aino) is { PelaajaSamassaHuoneessa: true, LookTemplate.Length: > 0 }, "Aino's avatar at Bea");
        players.Until(() => Reachability.Of(aino.World).IsVerified, "Aino online");
        var avatar = CopyOf(bea, aino)!;

        var mount = aino.World.Find("uusiLuuta")!.GetComponent<uusiLuuta>()!;
        mount.alaLentaa();
        mount.alaLentaa();
        players.Until(() => BroomsOf(bea, aino).Length == 1 && BroomsOf(bea, aino)[0].nimiYlla is { Text: "Aino" }, "Aino's broom at Bea, named");
        // Ten more steps give a second broom, had the repeated call made one, time to turn up
        // before the count.
        players.Step(10);
        Assert.Single(aino.World.FindObjectsOfType<NetworkCharacterBroomEdition>(), b => b.SceneObject.Name == "Batman");
        var broom = BroomsOf(bea, aino).Single();
        Assert.True(broom.BroomMesh!.ActiveSelf);
        Assert.True(broom.nimiYlla!.SceneObject.ActiveInHierarchy);
        players.Until(() => !avatar.Ulkoasu!.ActiveSelf, "the rider's walking figure hidden at Bea");

        // The copy follows the rig, wherever it flies.
        aino.PressKey(Key.W);
        players.Step(40);
        aino.ReleaseKey(Key.W);
        var rig = aino.World.Find("OmaBroom")!.Transform;
        // The copy is updated over the network, so it is given time to catch up and may end up to
        // 0.3 units off the rig.
        players.Until(() => System.Numerics.Vector3.Distance(broom.Transform.Position, rig.Position) < 0.3f, "the broom copy flies where Aino flies");

        aino.PressKey(Key.R);
        players.Until(() => BroomsOf(bea, aino).Length == 0, "landing takes the broom away", 10);
        players.Until(() => avatar.Ulkoasu!.ActiveSelf, "the walking figure back at Bea", 10);
    }
}
