/*
 * Joins two games to one room server and compares what one player does with the copy the other
 * game holds. CopyOf(viewer, owner) gives that copy and Own gives a player's own avatar; tests act
 * on the owner's side, step both games until the copy has caught up, then check it. Being in the
 * same server room and being in the same scene are separate things: a copy lives as long as its
 * owner is connected, but its body shows according to the scene. Many checks therefore wait for
 * PelaajaSamassaHuoneessa or LookTemplate first.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player.Appearance;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Online;

/// <summary>Two games meet through the real room server: avatars, places, movement, looks, emotes, bubbles and leaving.</summary>
public sealed class MeetingTests
{
    [Fact]
    public async Task Players_see_each_other_in_the_same_scene_only_and_the_list_says_who_is_where()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino");
        var bea = players.Joined("Bea");
        players.Until(() => CopyOf(aino, bea) is { PlayerNameIs: "Bea" } && CopyOf(bea, aino) is { PlayerNameIs: "Aino" }, "names arrive");
        // Both are in one server room, which does not change when one of them loads another scene
        // below.
        Assert.Equal(ClientOf(aino).Room!.Name, ClientOf(bea).Room!.Name);

        var ainoAtBea = CopyOf(bea, aino)!;
        players.Until(() => ainoAtBea.PelaajaSamassaHuoneessa && ainoAtBea.LookTemplate == LookModels.Wizard, "Aino's wizard in Bea's room");
        Assert.True(ainoAtBea.PelaajanTunnistus!.PlayerMesh!.ActiveInHierarchy);
        Assert.Equal("AlykasHahmo(Clone)", ainoAtBea.SceneObject.Name);
        Assert.Equal("Aino", ainoAtBea.PlayerNameCharacter!.Text);
        // Own avatar and copies share the tag, so the name tells them apart; exactly one may be
        // the player's own.
        Assert.Single(aino.World.FindAllWithTag(AlykasHahmo.AvatarTag), o => o.Name == AlykasHahmo.OwnName);

        bea.LoadScene(OnlineScenes.Hall);
        var beaAtAino = CopyOf(aino, bea)!;
        players.Until(() => beaAtAino.WhereThePlayerIs == OnlineScenes.Hall && !beaAtAino.PelaajanTunnistus!.PlayerMesh!.ActiveInHierarchy, "Bea leaves Aino's room");
        // The object is renamed when its player is elsewhere, from the (Clone) name checked above
        // to this one.
        Assert.Equal("AlykasHahmo(Outside)", beaAtAino.SceneObject.Name);
        players.Until(() => !ainoAtBea.PelaajanTunnistus!.PlayerMesh!.ActiveInHierarchy, "Aino is not in Bea's hall");
        // The copy is hidden, not removed, so it is still there when the two meet again.
        Assert.NotNull(CopyOf(bea, aino));

        var list = EeppisetPelit.Of(aino.World)!.ShowPlayers();
        Assert.Equal("Aino | The Magical Scribomat\nBea | The Great Hall\n", list);

        aino.LoadScene(OnlineScenes.Wardrobe);
        bea.LoadScene(OnlineScenes.Wardrobe);
        players.Until(() => CopyOf(bea, aino)!.PelaajaSamassaHuoneessa, "both in the wardrobe");
        // Gives the body a few frames in which it could appear. In the wardrobe it must stay
        // hidden although both players are in the same scene.
        players.Step(5);
        Assert.False(CopyOf(bea, aino)!.PelaajanTunnistus!.PlayerMesh!.ActiveInHierarchy);
    }

    [Fact]
    public async Task Movement_walks_in_the_same_room_warps_after_a_scene_change_and_turns_to_the_heading()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino");
        var bea = players.Joined("Bea");
        players.Until(() => CopyOf(bea, aino) is { PelaajaSamassaHuoneessa: true }, "Aino's copy at Bea");
        var copy = CopyOf(bea, aino)!;
        Body(aino).Position = new Vector3(1f, OnlineScenes.BodyHeight, 0f);
        // VaihtanutScenea stays set until the first position has come in and placed the copy
        // directly; later positions are walked to.
        players.Until(() => !copy.VaihtanutScenea, "the first position arrives and warps");
        Assert.True(Vector3.Distance(Flat(copy.Transform.Position), new Vector3(1f, 0, 0)) < 0.3f);

        var target = new Vector3(6f, OnlineScenes.BodyHeight, 4f);
        Body(aino).Position = target;
        Body(aino).Rotation = Rotations.FromEuler(0, 90, 0);
        players.Until(() => copy.agent!.HasPath || copy.agent.PathPending, "Bea's copy starts walking");
        // From (1, 0) to (6, 4) is about 6.4, so a copy that has only just started must still be
        // more than 1 away. One that jumped would fail here.
        Assert.True(Vector3.Distance(Flat(copy.Transform.Position), Flat(target)) > 1f);
        players.Until(() => Vector3.Distance(Flat(copy.Transform.Position), Flat(target)) < 0.3f, "the copy arrives");
        // Awaited apart from the arrival, because reaching the place does not yet mean facing 90
        // degrees.
        players.Until(() => Rotations.Angle(copy.Transform.Rotation, Rotations.FromEuler(0, 90, 0)) < 1f, "the copy turns to the heading");

        bea.LoadScene(OnlineScenes.Hall);
        players.Until(() => !copy.PelaajaSamassaHuoneessa, "Bea elsewhere");
        var far = new Vector3(-12f, OnlineScenes.BodyHeight, -9f);
        // Aino moves while Bea is in the hall, and the second that follows gives the place time to
        // travel. On Bea's return the copy must stand there without a path, which shows it was
        // placed and did not walk.
        Body(aino).Position = far;
        players.StepSeconds(1f);
        bea.LoadScene(OnlineScenes.Room);
        players.Until(() => copy.PelaajaSamassaHuoneessa && Vector3.Distance(Flat(copy.Transform.Position), Flat(far)) < 0.3f, "back in the room, standing at the place");
        Assert.False(copy.agent!.HasPath);
    }

    /// <summary>
    /// The last case, 7, matches none of the three keys above and must fall back to the wizard.
    /// </summary>
    [Theory]
    [InlineData(LookKeys.Wizard, "Wizard")]
    [InlineData(LookKeys.Witch, "Witch")]
    [InlineData(LookKeys.Knight, "Knight")]
    [InlineData(7, "Wizard")]
    public async Task A_look_arrives_and_builds_its_template(int character, string template)
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino", store: s =>
        {
            // The same settings are written for each character. The hat and the head size of 1.5
            // make the figure tall for the label checks, and the witch values are read back only
            // in the witch case.
            s.SetInt(LookKeys.Character, character);
            s.SetInt(LookKeys.WitchHair, 2);
            s.SetInt(LookKeys.WitchClothes, 1);
            s.SetInt(LookKeys.Hat, 1);
            s.SetFloat(LookKeys.WizardFloats[LookKeys.HeadSizeIndex], 1.5f);
        });
        var bea = players.Joined("Bea");
        players.Until(() => CopyOf(bea, aino) is { LookTemplate.Length: > 0, PelaajaSamassaHuoneessa: true }, "the look arrives");
        players.Step(1);
        var copy = CopyOf(bea, aino)!;
        Assert.Equal(template, copy.LookTemplate);
        Assert.Equal("Aino", copy.PlayerNameCharacter!.Text);

        // The name floats over the tallest hat and the biggest head, and the bubble over the name.
        var name = copy.PlayerNameCharacter.Transform.Position.Y;
        var bubble = copy.BubbleBobPaneeli!.Transform;
        // The bubble's own meshes are left out, since they belong above the name.
        foreach (var part in copy.Ulkoasu!.GetComponentsInChildren<MeshRenderer>().Where(r => r.Visible && !r.Transform.IsChildOf(bubble)))
        {
            // Centre plus half the height gives the top of a part: a part centred at 1.8 with a
            // height of 0.4 reaches 2.0. The bubble's lower edge is found the same way with a
            // minus.
            Assert.True(part.Transform.Position.Y + (part.Transform.LossyScale.Y * 0.5f) < name, part.SceneObject.Name + " reaches the name label");
        }

        // Inactive objects are included because the bubble is hidden until something is said.
        var back = bubble.SceneObject.GetComponentInChildren<MeshRenderer>(includeInactive: true)!.Transform;
        Assert.True(back.Position.Y - (back.LossyScale.Y * 0.5f) > name);
        var text = copy.BubblebobTeksti!.Transform.LossyScale;
        // Equal width and height scale, to three decimals, keeps the letters from being stretched.
        Assert.Equal(text.X, text.Y, 3);
        if (template == "Witch")
        {
            var witch = copy.Ulkoasu!.GetComponent<Appearance>()!;
            Assert.Equal((2, 1), (witch.Hair, witch.Clothes));
            // Hair 2 was stored, so the mesh at index 2 is on and the one at index 0 is off.
            Assert.True(witch.HiuksetMesh[2].ActiveSelf);
            Assert.False(witch.HiuksetMesh[0].ActiveSelf);
        }
    }

    [Fact]
    public async Task Emotes_share_one_cooldown_casts_have_their_own_and_jumps_have_none()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino");
        var bea = players.Joined("Bea");
        players.Until(() => CopyOf(bea, aino) is { LookTemplate.Length: > 0 }, "Aino's look at Bea");
        // Sits on Bea's copy, so it counts the calls that reach her game, not those Aino tried to
        // make.
        var counter = CopyOf(bea, aino)!.SceneObject.AddComponent<CallCounter>();
        var own = Own(aino)!;

        // The greeting starts the shared cooldown, so the laugh right after it is dropped.
        own.Tervehdi();
        own.Naura();
        players.Step(2);
        Assert.NotNull(aino.FindGui("You greet"));
        players.StepSeconds(1f);
        // About a second in, the cooldown still blocks the crying, while the cast and both jumps
        // go through. After 1.6 seconds more, pointing is allowed again.
        own.Itke();
        own.LoitsuAnimaatio();
        own.GoAheadAndJump();
        own.GoAheadAndJump();
        Assert.Single(aino.World.FindObjectsOfType<emoteState>());
        players.StepSeconds(1.6f);
        own.Osoita();
        // Calls arrive in the order sent: once the last is in, any that should not have gone would be in too.
        players.Until(() => counter.Calls.Contains("OsoitaRPC"), "the last call arrives");
        // Neither the laugh nor the crying is in the list, and the two jumps both are.
        Assert.Equal(["TervehdiRPC", "Loitsukas", "HyppyIlmaan", "HyppyIlmaan", "OsoitaRPC"], counter.Calls);
    }

    [Fact]
    public async Task A_bubble_is_filtered_shown_literally_and_goes_after_24_seconds()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino");
        var bea = players.Joined("Bea");
        players.Until(() => CopyOf(bea, aino) is { LookTemplate.Length: > 0 }, "Aino's look at Bea");
        var copy = CopyOf(bea, aino)!;

        // An empty bubble must not show; if it did, the wait could end on it and the text check
        // below would find no words.
        Own(aino)!.Puhekupla("");
        Own(aino)!.Puhekupla("what the <b>shit</b> is this");
        players.Until(() => copy.bubbleShown, "the bubble arrives");
        // Each letter of the bad word becomes a star, and the typed tags stay as text.
        Assert.Equal("what the <b>****</b> is this", copy.BubblebobTeksti!.Text);
        Assert.False(copy.BubblebobTeksti.RichText);
        Assert.True(copy.BubbleBobPaneeli!.ActiveInHierarchy);

        players.StepSeconds(20f);
        // The new text restarts the time. It comes at about 20 seconds, so at 40 the bubble is
        // still up, though the first would have ended at 24, and at 44.5 it is gone.
        Own(aino)!.Puhekupla("second");
        players.Until(() => copy.BubblebobTeksti.Text == "second", "a newer bubble replaces the text");
        players.StepSeconds(20f);
        Assert.True(copy.bubbleShown);
        players.StepSeconds(4.5f);
        Assert.False(copy.bubbleShown);
        Assert.False(copy.BubbleBobPaneeli.ActiveInHierarchy);
        Assert.Equal("", copy.BubblebobTeksti.Text);
    }

    [Fact]
    public async Task A_leaving_player_vanishes_and_a_reconnect_leaves_one_fresh_own_avatar()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino");
        var bea = players.Joined("Bea");
        players.Until(() => CopyOf(bea, aino) is not null && CopyOf(aino, bea) is not null, "both avatars on both");

        var first = Own(aino)!;
        EeppisetPelit.Of(aino.World)!.KatkaiseYhteys();
        // Comparing with the first avatar matters, because the old one may still be found for a
        // moment after the cut.
        players.Until(() => Own(aino) is { } again && again != first && CopyOf(bea, aino) is not null, "Aino reconnects with a new avatar");
        Assert.Single(aino.World.FindAllWithTag(AlykasHahmo.AvatarTag), o => o.Name == AlykasHahmo.OwnName);

        // With 1 stored the player stays offline, so it is written before disconnecting. The
        // second of stepping below leaves time for a reconnect that must not come. Storing 0
        // before Connect allows it again.
        aino.World.DeviceStore.SetInt(OnlineKeys.Multiplayer, 1);
        EeppisetPelit.Of(aino.World)!.LauncherPUN2!.Disconnect();
        players.Until(() => CopyOf(bea, aino) is null, "Aino's avatar leaves Bea's game");
        players.StepSeconds(1f);
        Assert.Equal(RealtimeState.Disconnected, ClientOf(aino).State);
        Assert.Null(Own(aino));

        // Bea goes first, so the final count, which does not filter by name, can find only Aino's
        // own avatar.
        players.Leave(bea);
        aino.World.DeviceStore.SetInt(OnlineKeys.Multiplayer, 0);
        EeppisetPelit.Of(aino.World)!.LauncherPUN2!.Connect();
        players.Until(() => Own(aino) is not null, "switched on again");
        Assert.Single(aino.World.FindAllWithTag(AlykasHahmo.AvatarTag));
    }
}
