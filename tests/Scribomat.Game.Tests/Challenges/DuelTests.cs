/*
 * Plays the arena hall's duels in a headless offline run and checks what is on stage at set
 * moments. Hall() loads the scene and steps until DuelWatch exists; a test then calls DuelWatch,
 * MatchCore or DuelCore directly and moves the clock with StepSeconds. Waits of 1.05 or 1.1
 * seconds land just after a one-second mark, so a cast or a hit that comes late fails the check
 * that follows. Shots() turns the shots in the world into a sorted list of names and sizes that
 * can be compared with the expected one.
 */
using Scribomat.Engine.Animation;
using Scribomat.Game.Economy.Arena;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Challenges;

/// <summary>The arena hall's staged duels: the sparring draw, the match's three endings and watching it from the stands.</summary>
public sealed class DuelTests
{
    /// <summary>
    /// Range takes a start and a count, so this tries 1 to 99 inclusive. Fifty of them being fire
    /// leaves 99 - 50 = 49 for ice.
    /// </summary>
    [Fact]
    public void Of_the_ninety_nine_draws_fifty_cast_fire_and_forty_nine_ice() =>
        Assert.Equal(50, Enumerable.Range(1, 99).Count(DuelCore.IsFire));

    private static async Task<GameRun> Hall()
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("TheArenaInside");
        Assert.True(run.StepUntil(() => run.World.FindObjectOfType<DuelWatch>() != null, 10f));
        run.Host.Step(3);
        return run;
    }

    /// <summary>
    /// Sorted by name and then size, so a comparison does not depend on the order in which the
    /// world returns the shots. The X scale stands for the whole size.
    /// </summary>
    private static List<(string Name, float Scale)> Shots(GameRun run) =>
        run.World.FindObjectsOfType<DuelShot>().Select(s => (s.SceneObject.Name, s.Transform.LocalScale.X)).OrderBy(s => s.Name).ThenBy(s => s.X).ToList();

    /// <summary>
    /// Both sizes hang on the stage's TemplateScale: one below it and eight above it, nine apart,
    /// so a weak and a strong shot cannot be mistaken for each other.
    /// </summary>
    private const float Weak = DuelStage.TemplateScale - 1f;
    private const float Strong = DuelStage.TemplateScale + 8f;

    // The ending, which marks show, the shots a second in (template and size) and which wizard is hit.
    public static TheoryData<string, bool, bool, (string, float)[], string?> Endings => new()
    {
        { nameof(MatchCore.FireTie), true, true, [(DuelStage.FireShot, Weak), (DuelStage.FireShot, Weak)], null },
        { nameof(MatchCore.FireVsIcePlayer1), true, false, [(DuelStage.FireShot, Weak), (DuelStage.FrostShot, Strong)], "Player1" },
        { nameof(MatchCore.FireVsIcePlayer2), false, true, [(DuelStage.FireShot, Weak), (DuelStage.FrostShot, Strong)], "Player2" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public async Task Each_ending_shows_its_marks_casts_a_second_in_and_hits_its_wizard_a_second_later(string ending, bool enemy, bool enemy2, (string, float)[] shots, string? hit)
    {
        await using var run = await Hall();
        run.World.FindObjectOfType<DuelWatch>()!.Watch();
        run.Host.Step(2);
        // Looked up after Watch() and two frames, because the match under test is the one being
        // watched.
        var match = run.World.FindObjectOfType<MatchCore>()!;
        // The ending is started by method name. The data uses nameof, so a renamed method breaks
        // the build and not just the message.
        match.SceneObject.SendMessage(ending);
        Assert.Equal(enemy, match.EnemyPoint!.ActiveSelf);
        Assert.Equal(enemy2, match.EnemyPoint2!.ActiveSelf);
        Assert.False(match.MiddlePoint!.ActiveSelf);
        Assert.Empty(Shots(run));
        run.Host.StepSeconds(1.05f);
        // The stage's copies carry the "(Clone)" suffix, so it is added to the expected names
        // before both sides are sorted alike. Sizes are rounded to three decimals to absorb float
        // error from scaling.
        Assert.Equal(shots.Select(s => (s.Item1 + "(Clone)", s.Item2)).OrderBy(s => s.Item1).ThenBy(s => s.Item2), Shots(run).Select(s => (s.Name, MathF.Round(s.Scale, 3))));
        run.Host.StepSeconds(1.05f);
        // Exactly the named wizard may be in the Hit state. With "Player1" the first must be and
        // the second must not; with null, as in the tie, neither name matches, so neither may be.
        foreach (var who in new[] { "Player1", "Player2" })
            Assert.Equal(who == hit, run.World.Find(who)!.GetComponent<Animator>()!.GetCurrentStateName() == "Hit");
    }

    [Fact]
    public async Task Watching_moves_to_the_close_view_and_back_gives_the_player_their_view_each_time()
    {
        await using var run = await Hall();
        var watch = run.World.FindObjectOfType<DuelWatch>()!;
        // The second round starts from what Back() left behind, so a camera or canvas that is not
        // restored shows up there. The match is read from the watch again in each round.
        for (int time = 0; time < 2; time++)
        {
            watch.Watch();
            run.Host.Step(2);
            var match = watch.match!;
            Assert.False(watch.PelaajaKamera!.ActiveSelf);
            Assert.True(match.CameraFar!.ActiveSelf);
            Assert.True(watch.WatchCanvas!.ActiveSelf);
            run.Host.StepSeconds(1.1f);
            Assert.False(match.CameraFar.ActiveSelf);
            Assert.True(match.CameraClose!.ActiveSelf);
            watch.Back();
            Assert.True(watch.PelaajaKamera.ActiveSelf);
            Assert.False(match.CameraClose.ActiveSelf);
            Assert.False(watch.WatchCanvas.ActiveSelf);
        }
    }

    [Fact]
    public async Task Sparring_the_blue_wizard_casts_one_shot_at_the_mark_a_second_after_the_draw()
    {
        await using var run = await Hall();
        var duel = run.World.FindObjectOfType<DuelCore>()!;
        duel.RandomSpell();
        Assert.Empty(Shots(run));
        run.Host.StepSeconds(1.05f);
        var shot = Assert.Single(Shots(run));
        // The draw is random, so either spell will do, but name and size must belong together: a
        // fire shot of the strong size would fail.
        Assert.Contains(shot, new[] { (DuelStage.FireShot + "(Clone)", Weak), (DuelStage.FrostShot + "(Clone)", Strong) });
    }
}
