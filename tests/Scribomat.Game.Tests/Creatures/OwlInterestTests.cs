/*
 * Checks what the pet owl's interest point follows and what the tower owl looks at.
 * MitaOnAktiivista fills myList with the active candidates, picks Pelaaja from it and sets
 * TarkistaSeuraavaksi, the time of the next draw; each frame the point then takes the place of its
 * choice. The tests call the draw themselves and step the host only where the following matters.
 * The tower owl has its own draw, Valitse, which sets the spot its target then moves to.
 */
using Scribomat.Game.Creatures.Owl;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Creatures;

/// <summary>What the owl keeps company with: the draws of its interest point among the scene's creatures and players.</summary>
public sealed class OwlInterestTests
{
    /// <summary>
    /// Steps until the static instance is set, since the tests work on the point directly. The
    /// caller disposes the run.
    /// </summary>
    private static async Task<(GameRun Run, OI Point)> Courtyard()
    {
        var options = new GameRun.Options();
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        var run = await GameRun.StartAsync(options);
        run.LoadOnline("OutsidePiha");
        Assert.True(run.StepUntil(() => OI.instance != null, 5f));
        return (run, OI.instance!);
    }

    [Fact]
    public async Task Draws_pick_among_the_creatures_and_player_only_mode_picks_the_player_for_a_minute()
    {
        var (run, point) = await Courtyard();
        await using var _ = run;
        point.MitaOnAktiivista();
        Assert.Contains(point.myList, o => o.Name == "Rooster");
        Assert.Contains(point.myList, o => o.Name == "Player");
        Assert.All(point.myList, o => Assert.Contains(o.Name, OI.Candidates));
        Assert.Contains("AlykasHahmo(Clone)", OI.Candidates);

        point.vainPelaajaPaalle();
        // Repeated because a draw is random: with the rooster also about, a single pick of the
        // player could be luck.
        for (int i = 0; i < 5; i++)
        {
            point.MitaOnAktiivista();
            Assert.Equal("Player", point.Pelaaja!.Name);
            // No frame passes inside the loop, so the time stands still and the next draw is due
            // exactly 60 s from now.
            Assert.Equal(run.World.Time.Time + 60f, point.TarkistaSeuraavaksi, 3);
        }
        run.Host.Step();
        Assert.Equal(point.Pelaaja!.Transform.Position, point.Transform.Position);
    }

    [Fact]
    public async Task With_nothing_to_follow_the_last_choice_stays_and_a_destroyed_one_is_missed_in_place()
    {
        var (run, point) = await Courtyard();
        await using var _ = run;
        point.vainPelaajaPaalle();
        var player = point.Pelaaja!;
        float due = point.TarkistaSeuraavaksi;
        // With the player inactive in player-only mode no candidate is left: the list empties, but
        // choice and due time stay as they were.
        player.SetActive(false);
        point.MitaOnAktiivista();
        Assert.Empty(point.myList);
        Assert.Same(player, point.Pelaaja);
        Assert.Equal(due, point.TarkistaSeuraavaksi);
        player.SetActive(true);

        var hen = run.World.Find("Rooster")!;
        // The choice is set by hand, and the next draw put 100 s off so that none replaces the
        // rooster before it is destroyed.
        point.playerOnly = false;
        point.myList.Clear();
        point.myList.Add(hen);
        point.Pelaaja = hen;
        point.TarkistaSeuraavaksi = run.World.Time.Time + 100f;
        run.Host.Step();
        // Noted while the rooster still exists; after its end the point must stay right here and
        // log the miss.
        var there = point.Transform.Position;
        run.World.Destroy(hen);
        run.Host.Step(3);
        Assert.Equal(there, point.Transform.Position);
        Assert.True(run.World.Log.Contains("PUUTTUU!!"));
    }

    [Fact]
    public async Task The_tower_owl_looks_at_the_player_or_the_nearest_star_and_turns_to_it()
    {
        var options = new GameRun.Options();
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        await using var run = await GameRun.StartAsync(options);
        run.LoadOnline("TheScribomatTower");
        var owl = run.Find<OwlAndTheStars>("StarOwl");
        var camera = run.World.Find("Main Camera")!.Transform.Position;
        var stars = owl.kohteetJoitaKatsotaan.Select(s => s.Transform.Position).ToList();
        // Worked out here from the owl's own position, apart from the code under test.
        var nearest = stars.OrderBy(p => System.Numerics.Vector3.Distance(p, owl.Transform.Position)).First();
        for (int i = 0; i < 6; i++)
        {
            owl.Valitse();
            Assert.True(owl.mihin == camera || owl.mihin == nearest, "looked at " + owl.mihin);
        }
        // The target moves to the chosen spot over time, hence three seconds and a tolerance of
        // 0.1.
        run.Host.StepSeconds(3f);
        Assert.True(System.Numerics.Vector3.Distance(owl.OWLTARGET!.Transform.Position, owl.mihin) < 0.1f);
    }
}
