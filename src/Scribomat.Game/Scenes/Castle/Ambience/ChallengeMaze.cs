using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Castle.Props;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Scenes.Castle.Ambience;

/// <summary>The challenge maze's scroll counter at the top of the screen and its way out, barred until the last scroll is found.</summary>
public static class ChallengeMaze
{
    /// <summary>The object the maze's scrolls report their finds to.</summary>
    public const string EventsObject = "OSuus";

    public static readonly Color CounterText = new(1f, 0.93f, 0.78f);

    /// <summary>The counter, and the exit standing at a place with its front along the heading.</summary>
    public static challengeEvents Add(SceneBuilder b, Vector3 exitAt, float exitHeading)
    {
        ArgumentNullException.ThrowIfNull(b);
        var exit = b.Object("Maze Exit").At(exitAt).Turned(0f, exitHeading, 0f);
        var iron = new Color(0.22f, 0.22f, 0.25f);
        foreach (float x in new[] { -1.3f, 1.3f }) b.SolidBox("Maze Exit Post", new Vector3(x, 1.5f, 0f), new Vector3(0.4f, 3f, 0.4f), new Color(0.4f, 0.38f, 0.36f), exit);
        b.Box("Maze Exit Lintel", new Vector3(0f, 3.2f, 0f), new Vector3(3f, 0.4f, 0.4f), new Color(0.4f, 0.38f, 0.36f), exit);
        var kiinni = b.Object("Maze Exit Bars", exit);
        for (int i = 0; i < 6; i++) b.Box("Bar", new Vector3(-1f + i * 0.4f, 1.5f, 0f), new Vector3(0.08f, 3f, 0.08f), iron, kiinni);
        kiinni.With<BoxCollider>(c => { c.Center = new Vector3(0f, 1.5f, 0f); c.Size = new Vector3(2.2f, 3f, 0.2f); });
        var auki = b.Object("Maze Exit Open", exit).Inactive();
        var glow = b.Box("Maze Exit Glow", new Vector3(0f, 1.5f, 0f), new Vector3(2.2f, 3f, 0.05f), new Color(0.55f, 0.85f, 1f, 0.55f), auki);
        glow.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.3f, 0.6f, 0.8f);
        b.Object("Maze Exit Light", auki).At(0f, 2f, 1f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(0.6f, 0.85f, 1f);
            l.Range = 9f;
            l.Intensity = 1.6f;
        });

        // Under the course's own hint at the top of the screen.
        var situation = b.Text("Maze Situation", "", new Rect(0.2f, 0.115f, 0.6f, 0.06f), 0.04f, CounterText);
        var button = b.Text("Maze Button Info", "", new Rect(0.2f, 0.175f, 0.6f, 0.045f), 0.03f, CounterText);
        situation.Bold = true;
        // "OSuus" is the walking player's scene hub (cat form): the maze's events join it.
        var events = (b.World.FindIncludingInactive(EventsObject) ?? b.Object(EventsObject)).AddComponent<challengeEvents>();
        events.tilanneInfo = situation;
        events.nappiInfo = button;
        events.auki = auki;
        events.kiinni = kiinni;
        return events;
    }
}
