/*
 * Starts the offline game in a scene, steps until its screen has come up and checks how buttons
 * and panels lie. Three of the tests end in AssertNothingCovered, which sees only what is active,
 * so a test must first bring up the panels it cares about. The other two look at order: what is
 * drawn later, and which panel has to be closed before the next one appears. Values in the store
 * are set before the scene is loaded, so that it starts with them.
 */
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Look;

/// <summary>What a player sees on arrival: no button of the walking screen lies over another.</summary>
public sealed class HudLayoutTests
{
    public static TheoryData<string> CastleScenes()
    {
        var names = new TheoryData<string>();
        foreach (var scene in SceneTable.All) names.Add(scene.Name);
        return names;
    }

    [Theory]
    [MemberData(nameof(CastleScenes))]
    public async Task No_button_on_arrival_lies_over_another(string scene)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("MagicWand", 1);
        run.Load(scene);
        run.Host.Step(20);
        AssertNothingCovered(run, []);
    }

    [Fact]
    public async Task The_opening_hints_shown_together_cover_neither_each_other_nor_the_buttons()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("TheScribomatRoom");
        // Hidden children are taken too, because the check picks out what is active at the moment
        // it runs.
        var hints = run.World.FindIncludingInactive("TutorialCanvas")!.Transform.Children.Select(c => c.SceneObject).ToList();
        Assert.True(run.StepUntil(() => hints.Count(h => h.ActiveSelf) >= 5, 20f), "the opening hints did not show");
        AssertNothingCovered(run, hints);

        // Walking on brings the way out, then the word on talking to others (the start point moved back stands for the walk).
        var player = run.World.Find("First Person Controller")!.Transform;
        var start = run.World.Find("Lahtopiste")!.Transform;
        foreach (var (metres, shown) in new[] { (8f, "MoveToAnotherRoom"), (12f, "VoiPuhua") })
        {
            start.Position = player.Position + new System.Numerics.Vector3(metres, 0, 0);
            Assert.True(run.StepUntil(() => run.World.FindIncludingInactive(shown)!.ActiveSelf, 3f), shown + " did not show");
            AssertNothingCovered(run, hints);
        }
    }

    // Marks drawn over the button they point out, on purpose.
    private static readonly HashSet<string> Highlights = ["ObjectiveOhjeTausta", "ObjectiveOhjeLaatikko", "ObjectiveOhjeWand"];

    /// <summary>
    /// Collects the active, enabled buttons with a width above zero, adds the given panels that are
    /// active and not in Highlights, and compares each pair once. A panel handed in must have a
    /// RectTransform. DistinctBy keeps an object that is both button and panel from being compared
    /// with itself.
    /// </summary>
    private static void AssertNothingCovered(GameRun run, List<Engine.Core.SceneObject> panels)
    {
        var shown = run.World.FindObjectsOfType<UiButton>()
            .Where(b => b.SceneObject.ActiveInHierarchy && b.Enabled && b.RectTransform is { } r && r.ScreenRect.Width > 0)
            .Select(b => (Object: b.SceneObject, Rect: b.RectTransform!.ScreenRect))
            .Concat(panels.Where(p => p.ActiveInHierarchy && !Highlights.Contains(p.Name)).Select(p => (Object: p, Rect: p.GetComponent<RectTransform>()!.ScreenRect)))
            .DistinctBy(s => s.Object)
            .ToList();
        var overlaps = new List<string>();
        for (int i = 0; i < shown.Count; i++)
        {
            for (int j = i + 1; j < shown.Count; j++)
            {
                // A button on its own panel is meant to cover it, so a pair in which one holds the
                // other is passed over.
                if (Within(shown[i].Object, shown[j].Object) || Within(shown[j].Object, shown[i].Object)) continue;
                if (Overlap(shown[i].Rect, shown[j].Rect) > 4f) overlaps.Add(shown[i].Object.Name + " " + shown[i].Rect + " / " + shown[j].Object.Name + " " + shown[j].Rect);
            }
        }

        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }

    /// <summary>
    /// Starts at the parent, so an object is not within itself, and gives false once the walk has
    /// passed the root.
    /// </summary>
    private static bool Within(Engine.Core.SceneObject inner, Engine.Core.SceneObject outer)
    {
        for (var t = inner.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.SceneObject == outer) return true;
        }

        return false;
    }

    [Fact]
    public async Task The_emote_menu_lies_clear_of_the_chat_panel_and_the_buttons()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("OpiPelaamaanAsuntola", 2);
        run.Load("TheScribomatRoom");
        run.Host.Step(5);
        var chat = run.World.FindIncludingInactive("Viestit")!;
        // The chat counts as shown only when its parent is active too; otherwise the check would
        // leave it out and pass without testing it.
        chat.Transform.Parent!.SceneObject.SetActive(true);
        chat.SetActive(true);
        run.World.FindIncludingInactive("EmoteMenu")!.SetActive(true);
        run.Host.Step(2);
        AssertNothingCovered(run, [chat]);
    }

    [Fact]
    public async Task A_talks_band_is_drawn_over_the_chat_panel()
    {
        await using var run = await Storyline.StoryRuns.Start("OutsideTheDock", ("ObjectiveAtTheDocks", 2));
        var chat = run.World.FindIncludingInactive("Viestit")!;
        chat.Transform.Parent!.SceneObject.SetActive(true);
        chat.SetActive(true);
        Storyline.StoryRuns.Press(run, Scenes.Story.DockPlaces.TalkTrigger, 4f);
        run.Host.Step(2);
        var band = run.World.FindObjectsOfType<RectTransform>().Single(r => r.SceneObject.Name == "Band" && r.SceneObject.ActiveInHierarchy).ScreenRect;
        var items = run.World.Gui.DrawList.Items.ToArray();
        // Items are drawn in list order, so the later one lies on top. Both are found by their
        // exact rectangle, and a missing one gives -1, which the range check refuses: a chat at -1
        // is below 0, and a band at -1 makes the upper end -2.
        int chatAt = Array.FindIndex(items, i => i.Rect == chat.GetComponent<RectTransform>()!.ScreenRect);
        int bandAt = Array.FindIndex(items, i => i.Rect == band);
        Assert.InRange(chatAt, 0, bandAt - 1);
    }

    [Fact]
    public async Task The_spell_sets_introduction_waits_until_the_wands_help_is_read()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("MagicWand", 1);
        run.Load("TheScribomatRoom");
        run.Host.Step(5);
        var help = run.World.FindIncludingInactive("MagicWandTutorial")!;
        Assert.True(help.ActiveInHierarchy);
        Assert.Null(run.World.Find("BlastOfMagicPurchased(Clone)"));

        // Closing the help is what lets the introduction come: it was absent while the help was
        // open and exists two steps later.
        run.World.Find("MagicWandTutorialButton")!.GetComponent<UiButton>()!.Click();
        run.Host.Step(2);
        Assert.False(help.ActiveInHierarchy);
        Assert.NotNull(run.World.Find("BlastOfMagicPurchased(Clone)"));
    }

    /// <summary>
    /// Gives the smaller of the shared width and height, not an area. Spans 0 to 100 and 97 to 200
    /// share 3, so a strip 3 wide and 50 high gives 3 and stays under the caller's limit of 4.
    /// Rectangles that lie apart give a negative number.
    /// </summary>
    private static float Overlap(Rect a, Rect b)
    {
        float w = MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X), h = MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y);
        return MathF.Min(w, h);
    }
}
