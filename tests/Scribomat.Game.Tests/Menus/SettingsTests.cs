/*
 * Checks how the settings scene reads and writes the look sensitivity, and how the VFX key governs
 * PostEffect components, in games started offline. The slider tests seed the store where they need
 * to and then call OpenSettings, because the slider takes its start value as the scene comes up.
 * They compare two witnesses: the LookSensivityValue key and the Applied count of a MenuBook hung
 * on the slider's Juuri. The last test leaves the slider out and follows the VFX choice through
 * several scene loads.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Menus;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Menus;

/// <summary>The look-sensitivity slider and the visual-effects switch.</summary>
public sealed class SettingsTests
{
    /// <summary>Stands in for the menu book: counts the settings it was told to apply.</summary>
    private sealed class MenuBook : Component
    {
        public int Applied;

        /// <summary>
        /// The slider is handed only a SceneObject and cannot know this private type, so the call
        /// has to arrive by method name; after a rename here Applied would stay at 0.
        /// </summary>
        public void PaivitaSettings() => Applied++;
    }

    private static (settingsAsetukset Slider, MenuBook Book) OpenSettings(GameRun run)
    {
        run.Load("settings");
        var slider = run.Find<settingsAsetukset>("SettingsAsetukset");
        var book = run.World.CreateObject("Juuri").AddComponent<MenuBook>();
        slider.Juuri = book.SceneObject;
        run.Host.Step(3);
        return (slider, book);
    }

    /// <summary>
    /// 1000 shows 2, the same start as an unset key or unreadable text, so an out-of-range number
    /// is dropped and not clamped: the track reaches past 5, as the drag test shows.
    /// </summary>
    [Theory]
    [InlineData("unset", 2f)]
    [InlineData("3.5", 3.5f)]
    [InlineData("damaged", 2f)]
    [InlineData("1000", 2f)]
    public async Task The_slider_starts_at_the_stored_sensitivity_and_writes_nothing_until_moved(string stored, float shown)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        if (stored == "damaged") run.Store.SetString("LookSensivityValue", "fast");
        else if (stored != "unset") run.Store.SetFloat("LookSensivityValue", float.Parse(stored, System.Globalization.CultureInfo.InvariantCulture));
        var (slider, book) = OpenSettings(run);
        Assert.Equal(shown, slider.mainSlider!.Value);
        Assert.Equal(0, book.Applied);
        Assert.Equal(stored != "unset", run.Store.HasKey("LookSensivityValue"));
        if (stored == "damaged") Assert.Equal("fast", run.Store.GetString("LookSensivityValue"));
    }

    [Theory]
    [InlineData(3.5f, true)]
    [InlineData(2f, false)]
    public async Task Setting_the_slider_stores_the_value_on_the_next_frame_unless_it_already_stood_there(float before, bool stores)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetFloat("LookSensivityValue", before);
        var (slider, book) = OpenSettings(run);
        // Removed once the slider has read it, so a key found later proves a write. From 3.5 to 2
        // the key comes back; from 2 to 2 it stays away.
        run.Store.DeleteKey("LookSensivityValue");
        slider.asetaArvoksi(2f);
        run.Host.Step();
        Assert.Equal(stores, run.Store.HasKey("LookSensivityValue"));
        Assert.Equal(stores ? 1 : 0, book.Applied);
        if (stores) Assert.Equal(2f, run.Store.GetFloat("LookSensivityValue"));
    }

    [Fact]
    public async Task Dragging_the_slider_stores_the_new_sensitivity_once()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        var (slider, book) = OpenSettings(run);
        var track = slider.mainSlider!.SceneObject.GetComponent<Engine.UI.Retained.RectTransform>()!.ScreenRect;
        run.Host.Click(track.X + track.Width * 0.9f, track.Center.Y);
        run.Host.Step(2);
        float value = run.Store.GetFloat("LookSensivityValue");
        Assert.InRange(value, 5f, 6f);
        Assert.Equal(1, book.Applied);
    }

    [Fact]
    public async Task The_effects_choice_holds_in_every_scene_loaded_with_one_switch_for_the_run()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("Logo");
        run.Host.Step(2);
        // Written after Logo has loaded, so the choice has to be picked up later; 1 turns the
        // effects off, 0 lets them on.
        run.Store.SetInt("VFX", 1);
        foreach (var scene in new[] { "TheScribomatCastle", "TheScribomatRoom", "TheScribomatHuge" })
        {
            run.Load(scene);
            run.Host.Step();
            var effects = run.World.FindObjectsOfType<PostEffect>();
            // Assert.All passes on an empty list, so a scene that lost its effects has to fail
            // here first.
            Assert.NotEmpty(effects);
            Assert.All(effects, e => Assert.False(e.Enabled, scene));
        }

        run.Load("Logo");
        run.Host.Step(2);
        Assert.Single(run.World.FindObjectsOfType<VFXONOFF>());
        run.Store.SetInt("VFX", 0);
        run.Load("TheScribomatCastle");
        run.Host.Step();
        Assert.True(PostEffect.Active(run.World) != null, "the effect stayed off with VFX 0");
    }
}
