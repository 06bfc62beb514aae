/*
 * Plays the wolf field in a full game run, from letting the pack out to the restart after a bite.
 * Field loads the scene and hands back the run with its WolfMaster, and Release moves the player
 * onto the trigger that lets the wolves out. From there the tests read the master's state: its
 * count of close wolves, the pending attack and the game over. Some tests let the wolves move by
 * themselves, while others set their flags or call a handler directly to reach one rule alone. A
 * restart replaces the master, so tests that go through one look for a new instance.
 */
using System.Numerics;
using Scribomat.Game.Castle.Monsters.Wolves;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Challenges;

/// <summary>The land of frost's wolves: let out on the field, ringing the player, the count that sets them on, the fire ring and the game over.</summary>
public sealed class WolfTests
{
    /// <summary>
    /// The before hook runs ahead of the load, so store values it writes are there when the field
    /// starts. The wait is for the master and not for the scene's name, because the tests need that
    /// object. The caller must dispose the run it gets back.
    /// </summary>
    private static async Task<(GameRun Run, WolfMaster Master)> Field(bool online = false, Action<GameRun>? before = null)
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = online });
        run.World.Content.DownloadFrames = 1;
        before?.Invoke(run);
        if (online) run.LoadOnline("LandOfIce");
        else run.Load("LandOfIce");
        Assert.True(run.StepUntil(() => run.World.FindObjectOfType<WolfMaster>() != null, 10f));
        run.Host.Step(2);
        return (run, run.World.FindObjectOfType<WolfMaster>()!);
    }

    /// <summary>
    /// Puts the player at the trigger, 0.3 lower than its position, and waits for the master to
    /// notice. It works only on an armed field, as a disarmed one never sets released and the
    /// assertion would fail.
    /// </summary>
    private static void Release(GameRun run, WolfMaster master)
    {
        var body = run.World.Find("First Person Controller")!;
        body.Transform.Position = master.WolfTrigger!.Transform.Position + new Vector3(0, -0.3f, 0);
        Assert.True(run.StepUntil(() => master.released, 3f), "crossing the line did not let the wolves out");
    }

    [Fact]
    public async Task Let_out_the_wolves_ring_the_player_nine_to_ten_metres_off_or_wait_where_they_came_close()
    {
        var (run, master) = await Field();
        await using var _ = run;
        Assert.False(master.GangOfWolfs!.ActiveSelf);
        Assert.True(master.Blizzard!.ActiveSelf);
        Release(run, master);
        Assert.True(master.GangOfWolfs.ActiveSelf);
        Assert.False(master.Blizzard.ActiveSelf);
        Assert.Equal(6, master.Wolfs.Length);
        // The count is left out of this: only where they stand is watched.
        master.Enabled = false;
        var player = run.World.Find("First Person Controller")!.Transform.Position;
        Assert.True(run.StepUntil(() => master.Wolfs.All(w => Flat(w, player) < 10.6f), 15f), "the wolves never closed in");
        // The first wait only proves that each wolf came within 10.6 m. Two more seconds let them
        // settle, so that the gap between the near distance and 8.6 m is empty.
        run.Host.StepSeconds(2f);
        foreach (var wolf in master.Wolfs)
        {
            float d = Flat(wolf, player);
            Assert.True(d < WolfMaster.NearDistance || d is > 8.6f and < 10.6f, "a wolf stood " + d + " m off");
        }
        // Without this, a pack that had all stopped close by would pass the loop above with no
        // ring at all.
        Assert.Contains(master.Wolfs, w => Flat(w, player) > 8.6f);
    }

    [Fact]
    public async Task A_player_who_stands_is_ringed_and_counted_and_walking_into_the_ring_brings_the_pack_down_on_them()
    {
        var (run, master) = await Field();
        await using var _ = run;
        Release(run, master);
        var body = run.World.Find("First Person Controller")!;
        // The smallest distance each wolf has had so far, starting at the largest float so that
        // the first measure replaces it. Minima are needed because a wolf that came near and moved
        // off again still counts.
        var closest = master.Wolfs.Select(_ => float.MaxValue).ToArray();
        int counts = 0;
        float lastCount = master.nextCountTime;
        // Every two seconds the master counts the wolves that have come within eight metres.
        bool Watch()
        {
            // Runs once a frame as a step condition. It updates the minima first, then takes a
            // changed nextCountTime as the sign that a count was just made. With a near distance
            // of 8, minima of 7.5, 7.9, 8.2 and 9 allow a count from 1 (below 7.7) to 3 (below
            // 8.3).
            for (int i = 0; i < closest.Length; i++) closest[i] = MathF.Min(closest[i], Vector3.Distance(master.Wolfs[i].Transform.Position, body.Transform.Position));
            if (master.nextCountTime == lastCount) return master.attackPending;
            counts++;
            lastCount = master.nextCountTime;
            // Measured here a frame apart from the wolves' own measure: a wolf right at eight metres may go either way.
            Assert.InRange(master.nearCount, closest.Count(d => d < WolfMaster.NearDistance - 0.3f), closest.Count(d => d < WolfMaster.NearDistance + 0.3f));
            return master.attackPending;
        }
        string Where() => string.Join(", ", master.Wolfs.Select(w => Vector3.Distance(w.Transform.Position, body.Transform.Position).ToString("0.0")));

        // Standing still: the pack comes in and settles, each wolf in the ring or stopped where it came close.
        var stand = body.Transform.Position;
        run.Host.StepUntil(() => Watch() || master.Wolfs.All(w => Flat(w, stand) < 10.6f), 30f);
        // The "&& false" keeps the wait from ending early, so Watch sees the full 2.5 seconds,
        // longer than the two-second gap between counts.
        run.Host.StepUntil(() => Watch() && false, 2.5f);
        Assert.True(counts >= 2);
        Assert.All(master.Wolfs, w => Assert.True(Flat(w, stand) < WolfMaster.NearDistance || Flat(w, stand) is > 8.6f and < 10.6f, "the pack did not settle round the player: " + Where()));
        Assert.True(master.musiikki, "the chase music did not start");

        // Walking at the ring's wolves brings each one within eight metres until five are near.
        var walker = new Walking.Walker(run.Host);
        while (!master.attackPending && master.Wolfs.Count(w => w.lahietaisyydella) < WolfMaster.PackToAttack)
        {
            // There is always a wolf to pick: the loop runs only while fewer than five of the six
            // are close.
            var next = master.Wolfs.Where(w => !w.lahietaisyydella).MinBy(w => Flat(w, body.Transform.Position))!;
            // Watch is called inside the walk's stop condition so that no frame of the walk is
            // missed by the minima or the count check.
            Assert.True(walker.WalkTo(next.Transform.Position, 10f, () => { Watch(); return next.lahietaisyydella || master.attackPending; }), "a wolf of the ring never came close: " + Where());
        }
        // The fifth wolf may come close just after a count, so a whole gap can pass before the
        // next one sees it.
        Assert.True(run.Host.StepUntil(Watch, WolfMaster.CountGap + 0.2f), "five close wolves did not set the pack on");
        Assert.True(master.nearCount >= WolfMaster.PackToAttack);

        // Four seconds on they run straight at the player and the first to touch them ends the visit.
        Assert.True(run.Host.StepUntil(() => master.attackDone, WolfMaster.AttackDelay + 0.5f));
        // The restart can destroy the master before the flag is read, so either sign is taken as
        // the bite.
        Assert.True(run.Host.StepUntil(() => master.gameOverStarted || master.IsDestroyed, 15f), "the pack never reached the player: " + Where());
        Assert.True(run.StepUntil(() => run.World.FindObjectOfType<WolfMaster>() is { gameOverStarted: false } m && m != master, 10f), "the field did not start again");
        Assert.Equal(129, run.Store.GetInt("Room"));
    }

    /// <summary>
    /// Distance over the ground, with height left out: an offset of (6, 2, 8) gives 10. The ring is
    /// measured this way, while Watch above uses the full distance.
    /// </summary>
    private static float Flat(wolfScriptCC w, Vector3 p)
    {
        var d = w.Transform.Position - p;
        return new Vector2(d.X, d.Z).Length();
    }

    [Fact]
    public async Task Four_wolves_close_by_are_not_enough_five_set_the_pack_on_four_seconds_after_the_count()
    {
        var (run, master) = await Field();
        await using var _ = run;
        var surround = master.GangOfWolfs!.GetComponent<BehaviourSurround>()!;
        // The flags are set by hand on a pack that was never let out, so the count depends on them
        // alone and not on where the wolves stand.
        foreach (var wolf in master.Wolfs.Take(4)) wolf.lahietaisyydella = true;
        // Slightly more than one count gap, so at least one count has seen the four.
        run.Host.StepSeconds(2.2f);
        Assert.Equal(4, master.nearCount);
        Assert.False(master.attackPending);
        master.Wolfs[4].lahietaisyydella = true;
        Assert.True(run.StepUntil(() => master.attackPending, 2.5f), "five close wolves did not set the pack on");
        float counted = run.World.Time.Time;
        // The attack time is set during the frame that made the count, and the clock is read after
        // it, hence the small tolerance.
        Assert.Equal(counted + WolfMaster.AttackDelay, master.attackTime, 0.05f);
        Assert.True(run.StepUntil(() => master.attackDone, 5f));
        Assert.InRange(run.World.Time.Time - counted, WolfMaster.AttackDelay - 0.05f, WolfMaster.AttackDelay + 0.1f);
        Assert.True(surround.HyokkaaPelaajaa);
        Assert.False(surround.PiiritaPelaaja);
    }

    [Fact]
    public async Task The_fire_ring_before_they_are_out_disarms_the_field_for_good_and_the_ent_comes()
    {
        var (run, master) = await Field();
        await using var _ = run;
        Assert.True(master.armed);
        Assert.False(master.Entti!.ActiveSelf);
        run.World.FindObjectOfType<MagicWand>()!.wolfCheck();
        Assert.False(master.armed);
        Assert.Equal(1, run.Store.GetInt("WolfDanger"));
        Assert.True(master.Entti.ActiveSelf);

        run.Load("LandOfIce");
        // The old master may still be found for a while after the load, so the wait asks for a
        // different instance.
        Assert.True(run.StepUntil(() => run.World.FindObjectOfType<WolfMaster>() is { } m && m != master, 10f));
        run.Host.Step(2);
        var again = run.World.FindObjectOfType<WolfMaster>()!;
        Assert.False(again.armed);
        Assert.True(again.Entti!.ActiveSelf);
        var body = run.World.Find("First Person Controller")!;
        // The same move as in Release, done here by hand because Release would fail when the
        // wolves stay in.
        body.Transform.Position = again.WolfTrigger!.Transform.Position + new Vector3(0, -0.3f, 0);
        run.Host.Step(20);
        Assert.False(again.released);
        Assert.False(again.GangOfWolfs!.ActiveSelf);
    }

    [Fact]
    public async Task Driven_off_the_pack_runs_for_the_dens_and_the_ice_on_the_seers_path_melts()
    {
        var (run, master) = await Field();
        await using var _ = run;
        Release(run, master);
        Assert.True(master.WolfCollider!.ActiveSelf);
        run.Host.StepSeconds(1f);
        master.WolfsAway();
        run.Host.Step(2);
        // The field may drop or keep its reference, so a null collider and a destroyed one both
        // pass.
        Assert.True(master.WolfCollider == null || master.WolfCollider.IsDestroyed);
        Assert.All(master.Wolfs, w => Assert.True(w.fleeing));
        var surround = master.GangOfWolfs!.GetComponent<BehaviourSurround>()!;
        Assert.False(surround.PiiritaPelaaja || surround.HyokkaaPelaajaa);
        // A fleeing wolf bites nobody.
        var body = run.World.Find("First Person Controller")!;
        // Nearly the same place that gets the player bitten in the offline test below, one metre
        // above a wolf, so only the fleeing can explain that no game over starts.
        body.Transform.Position = master.Wolfs[0].Transform.Position + new Vector3(0, 1f, 0);
        run.Host.Step(10);
        Assert.False(master.gameOverStarted);
    }

    [Fact]
    public async Task Caught_offline_the_field_starts_again_at_its_arrival()
    {
        // The room starts as 119, so the 129 at the end must have been written during this run.
        var (run, master) = await Field(before: r => r.Store.SetInt("Room", 119));
        await using var _ = run;
        Release(run, master);
        var body = run.World.Find("First Person Controller")!;
        var wolf = master.Wolfs[0];
        body.Transform.Position = wolf.Transform.Position + new Vector3(0, 1.1f, 0);
        Assert.True(run.StepUntil(() => master.gameOverStarted || master.IsDestroyed, 2f), "the wolf did not bite");
        Assert.True(run.StepUntil(() => run.World.FindObjectOfType<WolfMaster>() is { gameOverStarted: false } m && m != master, 10f), "the field did not start again");
        Assert.Equal("LandOfIce", run.Scene);
        Assert.Equal(129, run.Store.GetInt("Room"));
    }

    [Fact]
    public async Task Caught_online_the_player_sees_the_wolves_game_over_and_tries_again_from_there()
    {
        var (run, master) = await Field(online: true);
        await using var _ = run;
        run.World.MakeCurrent();
        // The game over is started directly, without a bite, because only the way out to its scene
        // and back is followed here.
        master.lataaGameOver();
        Assert.True(master.RedScreen!.ActiveSelf);
        Assert.True(run.StepUntil(() => run.Scene == "WolfGameOver", 10f));
        Assert.Equal("WolfGameOver", run.Store.GetString("RoomTarget"));
        run.Host.Step(3);
        run.World.FindObjectOfType<Core.Doors.TheDoors>()!.WOLFGAMEOVER();
        Assert.True(run.StepUntil(() => run.Scene == "LandOfIce", 10f));
        Assert.Equal(129, run.Store.GetInt("Room"));
    }
}
