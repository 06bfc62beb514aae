using Scribomat.Engine.UI;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Menus;

/// <summary>Pressing the immediate-mode buttons of the menu screens by their labels.</summary>
internal static class MenuRun
{
    /// <summary>The button drawn last frame whose label is exactly the text.</summary>
    public static GuiCommand? Button(this GameRun run, string label) =>
        run.Host.Gui.LastOrDefault(c => c.Kind == GuiCommandKind.Button && c.Text == label);

    /// <summary>Clicks the drawn button with that label (drawing a frame first when it is not up yet).</summary>
    public static void Click(this GameRun run, string label)
    {
        if (run.Button(label) == null) run.Host.Step();
        var button = run.Button(label) ?? throw new InvalidOperationException("No button \"" + label + "\" in " + run.Scene + ": "
            + string.Join(", ", run.Host.Gui.Where(c => c.Kind == GuiCommandKind.Button).Select(c => "\"" + c.Text + "\"")));
        run.Host.Click(button.Rect);
    }

    /// <summary>Steps until the scene is the one named, or fails naming where the game is.</summary>
    public static void Reaches(this GameRun run, string scene, float seconds = 5f) =>
        Assert.True(run.StepUntil(() => run.Scene == scene, seconds), "in " + run.Scene + ", not " + scene);
}
