using Scribomat.Engine;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>The demo room's panel: a title, a counter label and a button that counts its clicks.</summary>
public sealed class DemoPanel : Component
{
    public int Clicks { get; private set; }

    protected override void OnGui()
    {
        Gui.Box(new Rect(20, 20, 360, 150), "The Magical Scribomat");
        Gui.Label(new Rect(40, 56, 320, 30), "Clicks: " + Clicks);
        if (Gui.Button(new Rect(40, 100, 200, 44), "Press me")) Clicks++;
    }
}
