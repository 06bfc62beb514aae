/*
 * Follows the ambient figures through scene loads and changes of the online setting in a full game
 * run. A multiplayer value of 0 is the online case here; 1 and 2 count as offline. The figures
 * outlive a load, so a test can hold on to one and its walker, load another scene and read the
 * same objects again. Whether a figure is seen is read from its UlkoasuRoot, and each load is
 * followed by a few frames before anything is checked.
 */
using System.Numerics;
using Scribomat.Game.Castle.Ambient;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Ambient;

/// <summary>
/// The figures kept for company: made once a run, listed among the players online, seen only in their own place
/// while online and where avatars may be seen; offline hides them within the check, and only the next load shows them again.
/// </summary>
public sealed class AmbientOnlineTests
{
    /// <summary>
    /// Starts in the castle scene with the given setting, so the figures already exist when a test
    /// loads its own scene. The setting is stored before the load.
    /// </summary>
    private static async Task<GameRun> Castle(int multiplayer)
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Store.SetInt(OnlineKeys.Multiplayer, multiplayer);
        run.Load("TheScribomatCastle");
        run.Host.Step(3);
        return run;
    }

    /// <summary>
    /// Single throws when a name is missing or doubled, so each lookup also checks that the figure
    /// was made once.
    /// </summary>
    private static AIHahmo Of(GameRun run, string name) => run.World.FindObjectsOfType<AIHahmo>().Single(a => a.AIName == name);

    /// <summary>
    /// Being online is not enough: in the last case she is online but the scene is not hers.
    /// </summary>
    [Theory]
    [InlineData(0, "TheGreatHall", true)]
    [InlineData(1, "TheGreatHall", false)]
    [InlineData(2, "TheGreatHall", false)]
    [InlineData(0, "TheScribomatHuge", false)]
    public async Task Aino_shows_in_her_hall_only_and_only_online(int multiplayer, string scene, bool shown)
    {
        await using var run = await Castle(multiplayer);
        run.Load(scene);
        run.Host.Step(3);
        // Two scenes have been loaded by now, and the count must still match the table: the second
        // load makes no copies.
        Assert.Equal(AmbientOnline.Figures.Count, run.World.FindObjectsOfType<AIHahmo>().Count());
        var aino = Of(run, "Aino");
        Assert.Equal(shown, aino.UlkoasuRoot!.ActiveSelf);
        // Each of them is seen in its own place alone, and online only.
        Assert.All(run.World.FindObjectsOfType<AIHahmo>(), a => Assert.Equal(multiplayer == 0 && a.MissaAIOn == scene, a.UlkoasuRoot!.ActiveSelf));
    }

    /// <summary>
    /// At 0.4 apart her figure is hidden from the player standing in her, and at 2 it is shown.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(2f, true)]
    public async Task The_player_walking_into_Aino_does_not_see_her_from_inside(float apart, bool seen)
    {
        await using var run = await Castle(0);
        run.Load("TheGreatHall");
        run.Host.Step(3);
        var aino = Of(run, "Aino");
        // She stands and looks about.
        var walk = aino.Kavely!;
        (walk.Moving, walk.seuraavaVaihto, walk.lahtoAika) = (false, float.MaxValue, float.MaxValue);
        // With her times put off for ever and the agent stopped she stays put, so the distance set
        // below holds while the frames run.
        walk.agent!.Stop();
        var body = run.World.Find("First Person Controller")!.Transform;
        body.Position = aino.Transform.Position + new Vector3(apart, 1.2f, 0);
        run.Host.Step(5);
        Assert.Equal(seen, walk.OmaPelaajaPiilottaja!.ActiveSelf);
    }

    /// <summary>
    /// Does without the Castle helper, because the hall has to be the first castle scene of the
    /// run.
    /// </summary>
    [Fact]
    public async Task Made_with_her_own_hall_as_the_first_castle_scene_Aino_shows_there_at_once()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt(OnlineKeys.Multiplayer, 0);
        run.Load("TheGreatHall");
        run.Host.Step(3);
        Assert.True(Of(run, "Aino").UlkoasuRoot!.ActiveSelf);
    }

    /// <summary>
    /// The setting is read at intervals, not every frame. Going offline hides her at such a check;
    /// going online again updates onlineMode but leaves her hidden until a scene is loaded.
    /// </summary>
    [Fact]
    public async Task Going_offline_hides_at_the_next_check_and_only_a_load_shows_again()
    {
        await using var run = await Castle(0);
        run.Load("TheGreatHall");
        run.Host.Step(3);
        var aino = Of(run, "Aino");
        Assert.True(aino.UlkoasuRoot!.ActiveSelf);
        run.Store.SetInt(OnlineKeys.Multiplayer, 1);
        // Waits up to one interval and a second more, so that a check is sure to fall within it.
        Assert.True(run.StepUntil(() => !aino.UlkoasuRoot.ActiveSelf, AIHahmo.CheckInterval + 1f), "still seen offline");
        run.Store.SetInt(OnlineKeys.Multiplayer, 0);
        // More than one interval passes, so a check has seen the new setting and she is still not
        // shown.
        run.Host.StepSeconds(AIHahmo.CheckInterval + 0.5f);
        Assert.True(aino.onlineMode);
        Assert.False(aino.UlkoasuRoot.ActiveSelf);
        run.Load("TheGreatHall");
        run.Host.Step(3);
        Assert.True(aino.UlkoasuRoot.ActiveSelf);
    }

    /// <summary>
    /// Otso is moved to the very scene that is loaded, so place and setting both fit, yet he stays
    /// hidden there. The list must name him all the same, and also Aino, who belongs to another
    /// scene.
    /// </summary>
    [Fact]
    public async Task The_online_list_names_each_figure_and_its_place_even_where_none_may_be_seen()
    {
        await using var run = await Castle(0);
        var otso = Of(run, "Otso");
        otso.MissaAIOn = "LongHallway";
        run.Load("LongHallway");
        run.Host.Step(3);
        Assert.False(otso.UlkoasuRoot!.ActiveSelf);
        var list = EeppisetPelit.Of(run.World)!.ShowPlayers();
        Assert.Contains("Otso | " + EeppisetPelit.PlaceConverter("LongHallway") + "\n", list);
        Assert.Contains("Aino | " + EeppisetPelit.PlaceConverter("TheGreatHall") + "\n", list);
    }

    /// <summary>
    /// Drops the height, so that distances are measured along the floor.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    /// <summary>
    /// Goes through one whole round: walking between spots, leaving by the door, being switched off
    /// in another scene and starting afresh in the hall.
    /// </summary>
    [Fact]
    public async Task In_her_hall_Aino_walks_her_spots_goes_off_to_the_door_and_is_back_at_the_next_load()
    {
        await using var run = await Castle(0);
        run.Load("TheGreatHall");
        run.Host.Step(3);
        var aino = Of(run, "Aino");
        var walk = aino.Kavely!;
        Assert.True(walk.Enabled && walk.agent!.IsOnNavMesh, "Aino does not walk her hall");
        // The positions are taken once, and later destinations are matched against this array by
        // index.
        var spots = walk.RandomPaikatHahmolle.Select(t => Flat(t.Position)).ToArray();
        Assert.Equal(5, spots.Length);
        Assert.Contains(spots, p => Vector3.Distance(p, Flat(aino.Transform.Position)) < 0.5f);

        // Pacing without pauses, she walks from spot to spot every few seconds.
        walk.lahtoAika = float.MaxValue;
        walk.seuraavaVaihto = float.MaxValue;
        var visited = new HashSet<int>();
        for (int round = 0; round < 3; round++)
        {
            run.Host.StepSeconds(CharactersAtStart.WalkEvery);
            // FindIndex gives -1 for a destination near none of the spots, which the check after
            // the loop rejects. A spot chosen twice counts once in the set.
            visited.Add(Array.FindIndex(spots, p => Vector3.Distance(p, Flat(walk.agent.Destination)) < 0.5f));
        }

        Assert.DoesNotContain(-1, visited);
        Assert.True(visited.Count >= 2, "she keeps to one spot");
        // A destination alone does not prove that she walks, so she must also come within 1 of it
        // in time.
        Assert.True(run.StepUntil(() => Vector3.Distance(Flat(aino.Transform.Position), Flat(walk.agent.Destination)) < 1f, CharactersAtStart.WalkEvery), "she does not get to her spot");

        // Her time up, she heads for the door; the next load of the hall has her back on her round.
        walk.lahtoAika = run.World.Time.Time;
        run.Host.Step(3);
        Assert.True(Vector3.Distance(Flat(walk.agent.Destination), Flat(walk.UlkoOvi!.Position)) < 0.5f, "she does not leave");
        run.Load("TheScribomatHuge");
        run.Host.Step(3);
        // Away from her hall both the walker and its agent must be off.
        Assert.False(walk.Enabled || walk.agent.Enabled, "she walks where she is not");
        run.Load("TheGreatHall");
        run.Host.Step(3);
        Assert.True(walk.Enabled && walk.agent.IsOnNavMesh);
        // The leaving time was set to the present above, so a value well ahead shows that the load
        // has given her a new one.
        Assert.True(walk.lahtoAika > run.World.Time.Time + 10f, "back, she is still on her way out");
        Assert.Contains(walk.RandomPaikatHahmolle, t => Vector3.Distance(Flat(t.Position), Flat(aino.Transform.Position)) < 0.5f);
    }
}
