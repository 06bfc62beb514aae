using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>The open books of the score screens: a leather cover with two parchment pages, in ink and gold.</summary>
public static class BookKit
{
    public static readonly Color Leather = new(0.34f, 0.16f, 0.09f);
    public static readonly Color LeatherEdge = new(0.22f, 0.1f, 0.06f);
    public static readonly Color Parchment = new(0.95f, 0.9f, 0.77f);
    public static readonly Color Ink = new(0.2f, 0.13f, 0.08f);
    public static readonly Color GoldInk = new(0.62f, 0.42f, 0.08f);
    public static readonly Color Band = new(1f, 0.78f, 0.25f, 0.45f);
    public static readonly Color Velvet = new(0.32f, 0.05f, 0.1f);

    /// <summary>A reading room at night: a table under a candle, a camera looking at it; returns the camera.</summary>
    public static Camera ReadingRoom(this SceneBuilder b)
    {
        b.World.GetSystem<RenderSettings>().AmbientLight = new Color(0.3f, 0.24f, 0.22f);
        var camera = b.Camera("Main Camera", new Vector3(0, 3.2f, -7f), new Vector3(0, 1.6f, 0), new Color(0.06f, 0.04f, 0.05f), 50f);
        camera.AddComponent<Engine.Audio.AudioListener>();
        b.Box("Reading Table", new Vector3(0, 0, 0), new Vector3(14f, 0.4f, 6f), new Color(0.3f, 0.18f, 0.1f));
        b.Box("Back Wall", new Vector3(0, 4f, 4f), new Vector3(20f, 10f, 0.4f), new Color(0.22f, 0.16f, 0.14f));
        b.Object("Candle Light").At(3.6f, 3.5f, -1.5f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.78f, 0.5f);
            l.Intensity = 1.6f;
            l.Range = 10f;
        });
        b.Light("Moon", new Vector3(35, 160, 0), new Color(0.6f, 0.65f, 0.9f), 0.35f);
        return camera.GetComponent<Camera>()!;
    }

    /// <summary>An object whose rectangle spans the fractions of its parent (x, y from the bottom left).</summary>
    public static SceneObject Area(this SceneBuilder b, string name, SceneObject parent, Vector2 min, Vector2 max)
    {
        var o = b.Object(name, parent);
        o.With<RectTransform>(r => { r.AnchorMin = min; r.AnchorMax = max; r.SizeDelta = Vector2.Zero; });
        return o;
    }

    /// <summary>A coloured rectangle spanning the fractions of its parent.</summary>
    public static SceneObject Fill(this SceneBuilder b, string name, SceneObject parent, Vector2 min, Vector2 max, Color color)
    {
        var o = b.Area(name, parent, min, max);
        o.With<UiImage>(i => { i.Color = color; i.RaycastTarget = false; });
        return o;
    }

    /// <summary>A book lying open over the area: its cover, a spine and the two pages, which it returns.</summary>
    public static (SceneObject Left, SceneObject Right) OpenBook(this SceneBuilder b, SceneObject canvas, Vector2 min, Vector2 max)
    {
        var cover = b.Fill("Book Cover", canvas, min, max, Leather);
        b.Fill("Cover Edge", cover, new Vector2(0.005f, 0.01f), new Vector2(0.995f, 0.99f), LeatherEdge);
        b.Fill("Cover Face", cover, new Vector2(0.012f, 0.022f), new Vector2(0.988f, 0.978f), Leather);
        var left = b.Fill("Left Page", cover, new Vector2(0.03f, 0.05f), new Vector2(0.495f, 0.95f), Parchment);
        var right = b.Fill("Right Page", cover, new Vector2(0.505f, 0.05f), new Vector2(0.97f, 0.95f), Parchment);
        b.Fill("Spine Shade", cover, new Vector2(0.485f, 0.05f), new Vector2(0.515f, 0.95f), Parchment.Times(0.82f));
        return (left, right);
    }

    private static Color Times(this Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);
}
