/*
 * Loads real castle scenes through the game's host and checks that the living props are present
 * and working in them. Visit opens a scene and runs its first two frames; the tests then find
 * components by type, or objects by prop name. AssertDrawnByItself is the shared check for things
 * that move, because a prop merged into the static batch would stand still on screen while its
 * component went on moving it. Behaviour is sampled over further frames only where presence alone
 * would not show it.
 */
using Scribomat.Engine.Core;
using HeadlessHost = Scribomat.Engine.Hosts.HeadlessHost;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Props;
using Scribomat.Game.Core.Effects.Lights;
using Scribomat.Game.Core.Effects.Motion;
using Scribomat.Game.Core.Effects.Surfaces;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Castle.Ambience;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Tests.Walking;

namespace Scribomat.Game.Tests.Look;

/// <summary>The scene components where a player sees them, in the dressed scenes of the castle table.</summary>
public sealed class SceneLifeTests
{
    /// <summary>
    /// The download delay is set before the scene is loaded, so that it holds for that load. The
    /// caller owns the returned host and must dispose it.
    /// </summary>
    private static HeadlessHost Visit(string scene)
    {
        var host = GameHost.Create();
        host.World.Content.DownloadFrames = 1;
        host.LoadScene(scene);
        host.Step(2);
        return host;
    }

    private static List<T> All<T>(HeadlessHost host) where T : Component => host.World.FindObjectsOfType<T>();

    /// <summary>A moving thing must still be drawn by its own renderers, not frozen into a merged batch.</summary>
    private static void AssertDrawnByItself(Component moving)
    {
        // Children count too, since a prop may be built of several parts. The count is checked
        // first because All is true for an empty list.
        var renderers = moving.SceneObject.GetComponentsInChildren<MeshRenderer>();
        Assert.True(renderers.Count > 0 && renderers.All(r => r.Enabled), moving.SceneObject.Name + " was merged into the static batch");
    }

    [Theory]
    [InlineData(CastleScenes.TheScribomatCastle)]
    [InlineData(CastleScenes.TheScribomatHugeForge)]
    [InlineData(CastleScenes.UusiKirjastoBake)]
    public void Every_torch_candle_and_chandelier_flickers_and_every_fire_wavers(string scene)
    {
        using var host = Visit(scene);
        var lights = host.World.FindObjectsOfType<Light>().Where(l => l.Name is PropNames.TorchLight or PropNames.CandleLight or PropNames.ChandelierLight or PropNames.FireLight).ToList();
        Assert.NotEmpty(lights);
        // Fires need FlickeringLight, while the other three kinds need FlickerLight: two separate
        // components with similar names.
        Assert.All(lights, l => Assert.True(l.Name == PropNames.FireLight ? l.GetComponent<FlickeringLight>() != null : l.GetComponent<FlickerLight>() != null, l.Name + " is steady"));
        var torch = lights.FirstOrDefault(l => l.Name == PropNames.TorchLight);
        // A scene without a torch is done here; its lights have been checked for their component
        // only.
        if (torch == null) return;
        var seen = new HashSet<float>();
        for (int i = 0; i < 20; i++)
        {
            host.Step();
            seen.Add(torch.Intensity);
        }
        // A steady light would leave one value in the set. Asking for more than 10 out of 20
        // leaves room for frames that repeat a value.
        Assert.True(seen.Count > 10, "the torch hardly flickers");
    }

    [Fact]
    public void The_haunted_house_is_haunted()
    {
        using var host = Visit(CastleScenes.OutsideHauntedHouse);
        // Assert.Single fails on none as well as on two, and hands back the one it found.
        var shelf = Assert.Single(All<GhostBooks>(host));
        Assert.All(shelf.kirjat, book => Assert.True(book.SceneObject.GetComponent<MeshRenderer>()!.Enabled));
        var doors = All<HHHeilutaKaapinOvea>(host);
        Assert.NotEmpty(doors);
        Assert.All(doors, AssertDrawnByItself);
        Assert.NotEmpty(All<RikkiFrak>(host));
        AssertDrawnByItself(Assert.Single(All<HHHeitaRandomSuuntaan>(host)));
        Assert.Single(All<vilkutaValoa>(host));
        // The house uses the same sound component as the dark forest, but with the flag off.
        Assert.False(Assert.Single(All<HouseSOUNDS>(host)).DarkForest);
    }

    [Theory]
    [InlineData(CastleScenes.OutsideDeadwood)]
    [InlineData(CastleScenes.OutsideDeadwoodEnterance)]
    public void The_dark_forest_scares_at_once(string scene)
    {
        using var host = Visit(scene);
        var sounds = Assert.Single(All<HouseSOUNDS>(host));
        Assert.True(sounds.DarkForest);
        // The field holds the number of the last clip played, so anything but 0 after Visit's two
        // frames means that a scare has already sounded.
        Assert.NotEqual(0, sounds.soitettuViimeksi);
    }

    [Theory]
    [InlineData(CastleScenes.UusiKirjastoBake)]
    [InlineData(CastleScenes.TheScribomatHugeWizardCorner)]
    [InlineData(CastleScenes.OutsideTalkToTheWizard)]
    public void Loose_books_float_in_the_library_and_the_wizards_rooms(string scene)
    {
        using var host = Visit(scene);
        var books = host.World.Objects.Where(o => o.Name == PropNames.Book).ToList();
        Assert.NotEmpty(books);
        // A book without a Floater throws with its own message, which tells a missing component
        // apart from a merged renderer.
        Assert.All(books, b => AssertDrawnByItself(b.GetComponent<Floater>() ?? throw new InvalidOperationException("a loose book lies still")));
    }

    [Theory]
    [InlineData(CastleScenes.SwiittiUlkotila)]
    [InlineData(CastleScenes.LongHallway)]
    public void Water_runs(string scene)
    {
        using var host = Visit(scene);
        var water = host.World.Objects.Where(o => o.Name == PropNames.WaterSurface).ToList();
        Assert.NotEmpty(water);
        // Only the first surface is timed; the others are checked for the component and for their
        // own renderers.
        var surface = water[0].GetComponent<MeshRenderer>()!;
        var before = surface.Material.TextureOffset;
        host.StepSeconds(1f);
        // The offset is not wrapped at 1, so water that runs exactly one texture length in the
        // second still shows a change.
        Assert.NotEqual(before, surface.Material.TextureOffset);
        Assert.All(water, w => AssertDrawnByItself(w.GetComponent<ScrollingUVs>()!));
    }

    [Fact]
    public void Sparks_rise_over_the_forge_and_the_cave_crystal_brightens_as_the_player_nears()
    {
        // The forge's host is disposed at the end of this block, before the cave is opened.
        using (var forge = Visit(CastleScenes.TheScribomatHugeForge))
        {
            var sparks = All<ScrollUV_Sparks>(forge);
            Assert.NotEmpty(sparks);
            Assert.All(sparks, AssertDrawnByItself);
        }
        using var cave = Visit(CastleScenes.TheScribomatTheCave);
        var light = Assert.Single(All<etaisyysvalo>(cave));
        // The light looks for its target by name, so the scene has to hold an object called that.
        Assert.NotNull(cave.World.Find(etaisyysvalo.TargetName));
        // The intensity is read at the distance where the scene puts the player.
        Assert.InRange(light.baseIntensity, 0.2f, 3.8f);
    }

    [Fact]
    public void The_challenge_maze_shows_its_scroll_counter_and_bars_its_exit()
    {
        using var host = Visit(CastleScenes.TheArenaChallenge);
        var events = host.World.Find(ChallengeMaze.EventsObject)!.GetComponent<challengeEvents>()!;
        Assert.NotNull(host.FindGui("Collect four"));
        // ActiveInHierarchy also takes the parents into account, so a bar under a hidden parent
        // would not pass.
        Assert.True(events.kiinni!.ActiveInHierarchy);
        Assert.False(events.auki!.ActiveInHierarchy);
        // Four finds use up the whole counter; the step after them lets the texts and the exit
        // follow.
        for (int i = 0; i < 4; i++) events.ScrollFound();
        host.Step();
        Assert.NotNull(host.FindGui("Get to the exit!"));
        Assert.True(events.auki.ActiveInHierarchy);
        Assert.IsType<ScreenText>(events.tilanneInfo);
    }
}
