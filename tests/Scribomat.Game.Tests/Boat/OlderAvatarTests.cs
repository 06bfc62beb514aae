/*
 * Joins two or three headless games to one room and compares what each shows of the others'
 * OlderAvatar objects. The character and look are written to each player's store on joining and
 * read back at the viewer from the copy's type and fields. OlderCopy finds a player's avatar as
 * another host holds it and OwnOlder finds the host's own; both give null while there is none, so
 * Until can poll them. Polling is needed because spawns, calls and movement take steps to cross
 * between hosts.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Input;
using Scribomat.Engine.Storage;
using Scribomat.Game.Online.Presence.Older;
using Scribomat.Game.Tests.Online;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Boat;

/// <summary>
/// Two games in the boat hall through the real room server: each arrives as the older avatar of its character,
/// seen by the other with its look and name, jumping and walking; the copy shows in the hall alone and goes with its player.
/// </summary>
public sealed class OlderAvatarTests
{
    private const string Hall = "LongHallway";

    /// <summary>
    /// Character 1 arrives as mmorpgPlayerWitch. The two numbers come back unchanged at the viewer,
    /// so Witch(2, 1) shows as Hair 2 and Clothes 1.
    /// </summary>
    private static Action<KeyValueStore> Witch(int hair, int clothes) => s =>
    {
        s.SetInt("ValittuHahmo", 1);
        s.SetInt("UusHiukset", hair);
        s.SetInt("UusStyle", clothes);
    };

    /// <summary>
    /// Character 0 arrives as mmorpgPlayer, whose look is read through LookHommat.
    /// </summary>
    private static Action<KeyValueStore> Wizard(int hat) => s =>
    {
        s.SetInt("ValittuHahmo", 0);
        s.SetInt("Hat", hat);
        s.SetInt("Cloak", 2);
    };

    private static void Knight(KeyValueStore s) => s.SetInt("ValittuHahmo", 2);

    /// <summary>
    /// Matches by the network object's owner id, not by the displayed name. Avatars without a
    /// network object fail the pattern and are skipped. Inactive ones are searched too, so a null
    /// result means the copy is gone and not merely hidden.
    /// </summary>
    private static OlderAvatar? OlderCopy(HeadlessHost viewer, HeadlessHost owner)
    {
        var id = ClientOf(owner).LocalPlayerId;
        return viewer.World.FindObjectsOfType<OlderAvatar>(includeInactive: true)
            .FirstOrDefault(a => a.netView?.NetObject is { IsMine: false } o && o.OwnerId == id);
    }

    private static OlderAvatar? OwnOlder(HeadlessHost host) => host.World.FindObjectsOfType<OlderAvatar>().FirstOrDefault(a => a.TamaOnOmaPelaaja);

    /// <summary>
    /// Moves the body three units to its right in one go, without keys, which is far enough for the
    /// others to show it again.
    /// </summary>
    private static void Aside(HeadlessHost host)
    {
        var body = Body(host);
        body.Position += body.Right * 3f;
    }

    [Fact]
    public async Task Each_arrives_as_its_character_seen_with_its_look_and_name_and_the_hidden_own_body()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino", Hall, Witch(2, 1), GameScenes.Catalogue());
        var bea = players.Joined("Bea", Hall, Wizard(3), GameScenes.Catalogue());
        var cai = players.Joined("Cai", Hall, Knight, GameScenes.Catalogue());

        // Type, look and name are tested in one condition, so the wait ends when all of them have
        // arrived, in whatever order.
        players.Until(() => OlderCopy(bea, aino) is mmorpgPlayerWitch { Appearance: { Hair: 2, Clothes: 1 } } w && w.PlayerNameField is { Text: "Aino" },
            "Aino's witch at Bea, dressed and named");
        // The stored hat number is one more than the index: Hat 3 switches on look.hat[2].
        players.Until(() => OlderCopy(aino, bea) is mmorpgPlayer { LookHommat: { } look } && look.hat[2].ActiveSelf, "Bea's wizard at Aino, in the third hat");
        players.Until(() => OlderCopy(aino, cai) is mmorpgPlayerKnight && OlderCopy(bea, cai) is mmorpgPlayerKnight, "Cai's knight at both");
        var witch = OlderCopy(bea, aino)!;
        // All three arrived on one spot, where each hides the others' bodies around its camera; Aino steps aside.
        Assert.False(witch.PlayerMesh!.ActiveSelf, "a body right at the viewer is hidden");
        Aside(aino);
        players.Until(() => witch.PlayerMesh!.ActiveSelf, "the others see the witch once she stands aside");
        Assert.True(witch.PlayerNameField!.SceneObject.ActiveSelf, "with her name over her");
        // Checked after Aino has stepped aside, so this hiding is not the one that depends on
        // standing close.
        Assert.False(OwnOlder(aino)!.PlayerMesh!.ActiveSelf, "the player's own older body stays hidden");
        Assert.IsType<mmorpgPlayerWitch>(OwnOlder(aino));
        Assert.Single(aino.World.FindObjectsOfType<OlderAvatar>(), a => a.TamaOnOmaPelaaja);
    }

    [Fact]
    public async Task A_boat_jump_shows_on_the_older_avatar_only_and_walking_moves_the_copy()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino", Hall, Witch(0, 0), GameScenes.Catalogue());
        var bea = players.Joined("Bea", Hall, Knight, GameScenes.Catalogue());
        players.Until(() => OlderCopy(bea, aino) is not null && CopyOf(bea, aino) is not null, "Aino's avatars at Bea");
        // Separate counters sit on Aino's two copies at Bea, added before the key is pressed so
        // that the jump cannot be missed.
        var older = OlderCopy(bea, aino)!.SceneObject.AddComponent<CallCounter>();
        var newer = CopyOf(bea, aino)!.SceneObject.AddComponent<CallCounter>();

        players.Step(30);
        aino.PressKey(Key.Space);
        players.Step(3);
        aino.ReleaseKey(Key.Space);
        players.Until(() => older.Calls.Contains(nameof(CallCounter.HyppyIlmaan)), "the jump reaches the older witch at Bea");
        // Both avatars' calls travel one connection in order: an emote sent after the jump is the barrier.
        OwnOlder(aino)!.Tervehdi();
        Own(aino)!.Tervehdi();
        players.Until(() => newer.Calls.Contains(nameof(CallCounter.TervehdiRPC)), "the barrier greeting");
        Assert.DoesNotContain(nameof(CallCounter.HyppyIlmaan), newer.Calls);

        // This transform is read afresh at each poll below, so the copy is compared with where
        // Aino ends up, not with where she set off.
        var body = Body(aino);
        aino.PressKey(Key.W);
        players.StepSeconds(1f);
        aino.ReleaseKey(Key.W);
        var copy = OlderCopy(bea, aino)!.Transform;
        players.Until(() => Vector3.Distance(Flat(copy.Position), Flat(body.Position)) < 0.3f, "the copy follows Aino's walk", 20);
    }

    [Fact]
    public async Task The_copy_turns_only_after_two_seconds_shows_in_the_hall_alone_and_goes_with_its_player()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino", Hall, Witch(1, 1), GameScenes.Catalogue());
        var bea = players.Joined("Bea", Hall, Knight, GameScenes.Catalogue());
        players.Until(() => OlderCopy(bea, aino) is not null, "Aino's witch at Bea");
        var own = OwnOlder(aino)!;
        Assert.False(own.saaKaantya);
        var copy = OlderCopy(bea, aino)!;
        Aside(aino);
        var turned = Rotations.FromEuler(0, 123, 0);
        // Turned while saaKaantya is still false, so the turn falls within the time when none is
        // sent.
        Body(aino).Rotation = turned;
        // Waits on the game clock pace: bounded widely for a loaded machine.
        players.Until(() => own.saaKaantya, "two seconds on", 20);
        // If the copy still has the identity rotation, a turn of 123 degrees gives a dot product
        // of cos 61.5°, about 0.48, well under the limit.
        Assert.True(Quaternion.Dot(copy.YON, turned) < 0.99f, "no turn was sent in the first two seconds");
        // A quaternion and its negative are the same rotation, so a dot product near -1 also
        // counts as arrived. YON holds the received turn and the transform follows it later, hence
        // two waits.
        players.Until(() => MathF.Abs(Quaternion.Dot(copy.YON, turned)) > 0.9999f, "then the turn arrives");
        players.Until(() => MathF.Abs(Quaternion.Dot(copy.Transform.Rotation, turned)) > 0.9999f, "and the copy turns to it", 20);

        // Bea steps out: the copy stays, hidden; back in the hall it shows again.
        bea.LoadScene("TheGreatHall");
        players.Until(() => bea.World.Scenes.ActiveSceneName == "TheGreatHall" && !copy.PlayerMesh!.ActiveSelf, "hidden out of the hall");
        // The same copy object must outlive Bea's change of scene, as it is used again when she
        // returns.
        Assert.False(copy.IsDestroyed);
        bea.LoadScene(Hall);
        players.Until(() => bea.World.Scenes.ActiveSceneName == Hall && copy.PlayerMesh!.ActiveSelf, "shown back in the hall");

        // Aino leaves: her older avatar goes from the room.
        aino.LoadScene("TheGreatHall");
        players.Until(() => OlderCopy(bea, aino) is null, "Aino's witch gone at Bea when she leaves");
        players.Step(10);
        Assert.Null(OwnOlder(aino));
        // Comes after ten more steps, so an avatar spawned late in the other scene would be caught
        // as well.
        Assert.DoesNotContain(ClientOf(aino).Objects, o => o.IsMine && o.Template.StartsWith("mmorpg", StringComparison.Ordinal));
    }
}
