/*
 * Solves the castle's puzzles inside their own scenes, offline. Each test loads a scene, moves the
 * player into a trigger zone or calls the puzzle's script, and then reads the store and looks for
 * doors by object name. Progress for the ice and the weight is a stored number, 1 once the player
 * has met the puzzle and 2 once it is solved, and the scenes are built from it. A passage counts
 * as open when its door trigger can be found or its door has moved.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Puzzles;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Challenges;

/// <summary>The castle's puzzles in their scenes: the wall of ice, the weight on the statue's back, and the two levers.</summary>
public sealed class PuzzleTests
{
    private static SceneObject Body(GameRun run) => run.World.Find("First Person Controller")!;

    // The puzzle's progress and whether the player has a wand: whether the wall stands in the courtyard doorway.
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, false)]
    [InlineData(0, 0, false)]
    public async Task The_wall_of_ice_stands_while_unsolved_once_there_is_a_wand(int stage, int wand, bool up)
    {
        // Both values must be stored before the load, as they decide what the scene contains.
        // Stage 1 with a wand is met but unsolved, so the wall stands; stage 0 without a wand
        // leaves the doorway free.
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("icePuzzle", stage);
        run.Store.SetInt("MagicWand", wand);
        run.Load("TheScribomatLinnanAula");
        run.Host.Step(3);
        Assert.Equal(up, run.World.Find("sulavaJaaFBX") != null);
        // Wall and door trigger exclude each other: exactly one of them is in the scene in these
        // cases.
        Assert.Equal(!up, run.World.Find("Trigger OS.AulastaPihalle") != null);
    }

    [Fact]
    public async Task The_wall_is_announced_once_and_melts_in_two_hits_of_ten_seconds_opening_the_courtyard()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("MagicWand", 1);
        run.Load("TheScribomatLinnanAula");
        run.Host.Step(3);
        var zone = run.World.FindObjectOfType<triggerIcePuzzle>()!;
        var wall = run.World.Find("sulavaJaaFBX")!.GetComponent<sulavaJaaAI>()!;
        // The first visit moves the stored stage from 0 to 1 and the second leaves it there, while
        // the notice shows and hides both times. Twelve metres away is outside the zone.
        for (int visit = 0; visit < 2; visit++)
        {
            Body(run).Transform.Position = zone.Transform.Position;
            run.Host.Step(3);
            Assert.True(zone.lukittuOviNappiCanvasUI!.ActiveSelf);
            Assert.Equal(1, run.Store.GetInt("icePuzzle"));
            Body(run).Transform.Position = zone.Transform.Position + new Vector3(0, 0, 12f);
            run.Host.Step(3);
            Assert.False(zone.lukittuOviNappiCanvasUI.ActiveSelf);
        }

        run.World.MakeCurrent();
        wall.StartMelting();
        run.Host.StepSeconds(5f);
        // A hit in the middle of melting must not count. At 10.3 s after the first hit the wall
        // has stopped half melted; had this one restarted or added to the melting, it would still
        // be going.
        wall.StartMelting();
        run.Host.StepSeconds(5.3f);
        Assert.True(wall.halfMelted);
        Assert.False(wall.sulataJaa);
        Assert.InRange(wall.korkeus, 0.45f, 0.5f);
        // Three idle seconds show that the height holds until the next hit.
        run.Host.StepSeconds(3f);
        Assert.InRange(wall.korkeus, 0.45f, 0.5f);
        run.World.MakeCurrent();
        wall.StartMelting();
        // The second full hit removes the wall, moves the stage to 2 and adds the one point in
        // PuzzleArvo. The courtyard's trigger is checked two frames later.
        run.Host.StepSeconds(10.3f);
        Assert.Null(run.World.Find("sulavaJaaFBX"));
        Assert.Equal(2, run.Store.GetInt("icePuzzle"));
        Assert.Equal(1, run.Store.GetInt("PuzzleArvo"));
        run.Host.Step(2);
        Assert.NotNull(run.World.Find("Trigger OS.AulastaPihalle"));
    }

    [Fact]
    public async Task Lifting_the_statues_rock_solves_the_weight_puzzle_once_and_opens_the_door_each_time()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.World.Content.DownloadFrames = 1;
        run.Load("OutsideTunneli");
        Assert.True(run.StepUntil(() => run.Scene == "OutsideTunneli" && run.World.Find("OSuus") != null, 10f));
        run.Host.Step(3);
        var zone = run.World.FindObjectOfType<TriggerWeightPuzzle>()!;
        Body(run).Transform.Position = zone.Transform.Position;
        run.Host.Step(3);
        Assert.Equal(1, run.Store.GetInt("weightPuzzle"));
        Assert.True(zone.puzzleInfo!.ActiveSelf);

        var door = run.World.Find(WeightPuzzle.DoorName)!;
        // A copy of the position, so the moving door can be measured against where it began.
        var closed = door.Transform.Position;
        run.World.MakeCurrent();
        // The stage is read straight after this call with no frame between, so lifting the rock
        // must solve the puzzle at once; just the door's sinking takes time.
        run.World.Find("PuzzleRock")!.GetComponent<Game.Economy.Spells.FloaterDetector>()!.StartToLevitate();
        Assert.Equal(2, run.Store.GetInt("weightPuzzle"));
        run.Host.StepSeconds(2f);
        Assert.True(door.Transform.Position.Y < closed.Y - 2f, "the stone door did not open");

        // Next visit: the puzzle stays solved and the rock opens the door again.
        run.Load("OutsideTunneli");
        // A door object other than the old one shows that the reload is complete.
        Assert.True(run.StepUntil(() => run.World.Find(WeightPuzzle.DoorName) is { } d && d != door, 10f));
        run.Host.Step(2);
        var again = run.World.Find(WeightPuzzle.DoorName)!;
        // A solved puzzle does not leave the door open: it starts closed on the new visit and
        // needs the rock again.
        Assert.False(again.GetComponent<aktivoiSalaovi>()!.Open);
        run.World.MakeCurrent();
        // Sends the solved message directly instead of lifting the rock. The stage stays at 2.
        run.World.Find("OSuus")!.SendMessage("WeightPuzzleSolved");
        Assert.True(again.GetComponent<aktivoiSalaovi>()!.Open);
        Assert.Equal(2, run.Store.GetInt("weightPuzzle"));
    }

    [Fact]
    public async Task The_lever_book_and_the_lever_behind_the_painting_open_their_passages()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("UusiKirjastoBake");
        run.Host.Step(3);
        Assert.Null(run.World.Find("Trigger TheDoors.ArtRoom"));
        run.World.MakeCurrent();
        run.World.FindObjectOfType<aktivoiVipuKirja>()!.VIPU();
        // The passage is there as soon as VIPU() returns, whereas the painting's lever below is
        // given two frames.
        Assert.NotNull(run.World.Find("Trigger TheDoors.ArtRoom"));

        run.Load("ArtRoom");
        run.Host.Step(3);
        Assert.Null(run.World.Find("Trigger TheDoors.ArtToHuge"));
        var zone = run.World.FindObjectOfType<triggerPiilotettuVipu>()!;
        Body(run).Transform.Position = zone.Transform.Position;
        run.Host.Step(3);
        Assert.True(zone.lukittuOviNappiCanvasUI!.ActiveSelf);
        Assert.True(zone.Vihje!.ActiveSelf);
        run.World.MakeCurrent();
        run.World.FindObjectOfType<HiddenLever>()!.VedaVivusta();
        run.Host.Step(2);
        Assert.NotNull(run.World.Find("Trigger TheDoors.ArtToHuge"));
        Assert.Null(run.World.FindObjectOfType<triggerPiilotettuVipu>());
        // The zone has left the world by now, but the reference still leads to its button, which
        // must not stay on the screen.
        Assert.False(zone.lukittuOviNappiCanvasUI.ActiveSelf);
    }
}
