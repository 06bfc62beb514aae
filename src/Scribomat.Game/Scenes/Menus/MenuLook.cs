/*
 * Gives the menu screens their common look and builds the scenery behind them. MenuScreen is the
 * usual start of a scene: it sets up the services, calls NightCastle for the camera and the
 * castle, and returns the title so that the caller can add to it. MenuButton and ParchmentPanel
 * then place retained controls, while TitleSkin and FrameSkin supply matching GuiSkin objects to
 * components that take a skin. The castle is assembled from simple shapes at fixed coordinates, so
 * its parts depend on each other's numbers.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Menus;

/// <summary>
/// The look of the menu screens: the castle at night behind them, gold corners, parchment buttons with dark ink,
/// a gold title on a dark band.
/// </summary>
public static class MenuLook
{
    public const string CornerLeft = "menu-corner-left";
    public const string CornerRight = "menu-corner-right";
    public const string Arrow = "menu-arrow";
    public const string Parchment = "menu-parchment";

    public static readonly Color Ink = new(0.24f, 0.14f, 0.06f);
    /// <summary>
    /// The alpha of 0.82 lets a little of the night scene show through the band.
    /// </summary>
    public static readonly Color Band = new(0.07f, 0.05f, 0.12f, 0.82f);
    public static readonly Color NightSky = new(0.06f, 0.05f, 0.13f);

    /// <summary>What every menu screen starts with: the run's services, the castle at night and a gold title.</summary>
    public static ScreenText MenuScreen(this SceneBuilder b, string title, float fontFraction = 0.08f)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.RunServices();
        b.EnsureTelemetry();
        // NightCastle also creates the main camera, so a scene that calls MenuScreen needs no
        // camera of its own.
        NightCastle(b);
        var text = b.Text("Title", title, new Rect(0.2f, 0.04f, 0.6f, 0.13f), fontFraction, SceneHelpers.Gold);
        text.Bold = true;
        return text;
    }

    /// <summary>The castle on its hill under the moon, seen from the meadow, with lit windows and stars.</summary>
    public static SceneObject NightCastle(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var camera = b.Camera("Main Camera", new Vector3(0, 1.6f, -16f), new Vector3(0, 4.6f, 8f), NightSky);
        b.Light("Moon", new Vector3(40, 20, 0), new Color(0.7f, 0.76f, 1f), 0.75f);
        b.Box("Ground", new Vector3(0, -0.1f, 30), new Vector3(140, 0.2f, 90), new Color(0.1f, 0.15f, 0.1f));
        b.Sphere("Hill", new Vector3(0, -9f, 11f), 26f, new Color(0.12f, 0.18f, 0.12f)).Transform.LocalScale = new Vector3(34f, 20f, 20f);
        var wall = new Color(0.42f, 0.4f, 0.5f);
        var tower = new Color(0.36f, 0.34f, 0.44f);
        var roof = new Color(0.42f, 0.12f, 0.16f);
        var lit = new Color(1f, 0.78f, 0.35f);
        // The castle's parts are placed from these two values, so changing them moves it as a
        // whole. A smaller z is nearer the camera, which stands at z -16.
        const float baseY = 0.8f, z = 9f;
        b.Box("Castle Keep", new Vector3(0, baseY + 3f, z + 1f), new Vector3(6f, 6f, 3f), wall);
        b.Box("Castle Wall", new Vector3(0, baseY + 1.6f, z - 1f), new Vector3(13f, 3.2f, 1f), wall.Times(0.9f));
        // The merlons run from x -6 to 6 along a wall that reaches 6.5 on each side. The wall's
        // top is at baseY + 3.2, and a merlon 0.5 high centred at 3.45 stands exactly on it.
        for (int i = 0; i < 9; i++)
            b.Box("Merlon " + (i + 1), new Vector3(-6f + i * 1.5f, baseY + 3.45f, z - 1f), new Vector3(0.7f, 0.5f, 1f), wall.Times(0.9f));
        for (int i = 0; i < 5; i++)
            b.Box("Keep Merlon " + (i + 1), new Vector3(-2.6f + i * 1.3f, baseY + 6.3f, z - 0.4f), new Vector3(0.6f, 0.6f, 0.3f), wall);
        Spire(b, "Tower Left", new Vector3(-6.5f, baseY, z - 1f), 1.9f, 6.5f, tower, roof);
        Spire(b, "Tower Right", new Vector3(6.5f, baseY, z - 1f), 1.9f, 6.5f, tower, roof);
        Spire(b, "Tower High", new Vector3(1.8f, baseY + 6f, z + 1.6f), 1.3f, 4f, tower, roof);
        // The wall's front face is at z - 1.5. The gate is 0.1 deep and centred at z - 1.55, so it
        // rests against that face instead of being hidden inside the wall.
        b.Box("Gate", new Vector3(0, baseY + 0.9f, z - 1.55f), new Vector3(1.6f, 1.8f, 0.1f), new Color(0.16f, 0.1f, 0.06f));
        (float X, float Y)[] windows = [(-1.6f, 4.2f), (1.6f, 4.2f), (0f, 5.2f), (-6.5f, 4.6f), (6.5f, 4.6f), (1.8f, 8f), (-1.6f, 2.6f)];
        for (int i = 0; i < windows.Length; i++)
        {
            var (x, y) = windows[i];
            // The depth depends on which part carries the window. At x 6.5 or -6.5 it is a side
            // tower with radius 0.95 and its front at z - 1.95, so z - 2 lies just before it. At x
            // 1.8 and y 8 it is the high tower, with its front at z + 0.95.
            float front = Math.Abs(x) > 5f ? z - 2f : Math.Abs(x - 1.8f) < 0.1f && y > 7f ? z + 0.9f : z - 0.45f;
            var window = b.Box("Window " + (i + 1), new Vector3(x, baseY + y, front), new Vector3(0.45f, 0.75f, 0.08f), lit);
            window.GetComponent<MeshRenderer>()!.Material.Emission = lit.Times(0.9f);
        }
        b.Object("Window Glow").At(0, baseY + 4f, z - 3f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = lit;
            l.Intensity = 1.2f;
            l.Range = 9f;
        });
        var moon = b.Sphere("Moon Disc", new Vector3(-27f, 15f, 40f), 3.6f, new Color(0.95f, 0.93f, 0.82f));
        moon.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.85f, 0.82f, 0.7f);
        // The fixed seed gives the same sky on every run. Each star draws x, y and size in that
        // order, so an extra draw in the loop would shift every star after it.
        var stars = new Random(41);
        for (int i = 0; i < 60; i++)
        {
            // Stars spread over x -40 to 40 and y 5 to 25, at z 42, just behind the moon disc's
            // centre at z 40.
            var p = new Vector3((float)(stars.NextDouble() - 0.5) * 80f, 5f + (float)stars.NextDouble() * 20f, 42f);
            var star = b.Sphere("Star " + (i + 1), p, 0.1f + (float)stars.NextDouble() * 0.12f, new Color(1f, 0.97f, 0.86f));
            star.GetComponent<MeshRenderer>()!.Material.Emission = new Color(1f, 0.97f, 0.86f);
        }
        var pines = new Random(5);
        for (int i = 0; i < 14; i++)
        {
            // The first seven pines go left and the other seven right, between 9 and 23 from the
            // middle, which keeps them clear of the side towers that end at 7.45.
            float x = (i < 7 ? -1 : 1) * (9f + (float)pines.NextDouble() * 14f);
            float h = 2.5f + (float)pines.NextDouble() * 2f;
            var foot = new Vector3(x, 0, 2f + (float)pines.NextDouble() * 10f);
            b.Primitive("Pine " + (i + 1), PrimitiveShape.Cylinder, foot + new Vector3(0, h * 0.5f, 0), new Vector3(h * 0.35f, h, h * 0.35f), new Color(0.05f, 0.1f, 0.07f));
            // The narrower top spans 0.9 h to 1.2 h, so it overlaps the trunk and leaves no gap:
            // for h 3 it runs from 2.7 to 3.6.
            b.Primitive("Pine Top " + (i + 1), PrimitiveShape.Cylinder, foot + new Vector3(0, h * 1.05f, 0), new Vector3(h * 0.18f, h * 0.3f, h * 0.18f), new Color(0.05f, 0.1f, 0.07f));
        }
        return camera;
    }

    /// <summary>A round tower with a stepped pointed roof.</summary>
    private static void Spire(SceneBuilder b, string name, Vector3 foot, float width, float height, Color wall, Color roof)
    {
        // Position is the cylinder's centre, so half the height is added to make foot the point
        // the tower stands on.
        b.Primitive(name, PrimitiveShape.Cylinder, foot + new Vector3(0, height * 0.5f, 0), new Vector3(width, height, width), wall);
        for (int i = 0; i < 4; i++)
        {
            // Each step is narrower by 0.28 of the tower's width. For width 1.9 the steps are
            // about 2.19, 1.65, 1.12 and 0.59, so the lowest overhangs the wall.
            float w = width * (1.15f - i * 0.28f);
            b.Primitive(name + " Roof " + (i + 1), PrimitiveShape.Cylinder, foot + new Vector3(0, height + 0.35f + i * 0.6f, 0), new Vector3(w, 0.6f, w), roof);
        }
    }

    /// <summary>The title band: gold letters on a dark band.</summary>
    public static GuiSkin TitleSkin()
    {
        var skin = new GuiSkin();
        skin.Box.TextColor = SceneHelpers.Gold;
        skin.Box.Background = Band;
        skin.Box.Alignment = TextAnchor.MiddleCenter;
        skin.Box.Bold = true;
        skin.Label.TextColor = SceneHelpers.Parchment;
        skin.Button = ParchmentButton();
        return skin;
    }

    /// <summary>The frame button's skin: dark ink on parchment.</summary>
    public static GuiSkin FrameSkin()
    {
        var skin = new GuiSkin();
        // Only the button style and the box's text colour are set here; the rest keeps what a new
        // GuiSkin starts with.
        skin.Button = ParchmentButton();
        skin.Box.TextColor = SceneHelpers.Parchment;
        return skin;
    }

    /// <summary>
    /// Builds a new style on each call, so changing one skin's button leaves the others as they
    /// were.
    /// </summary>
    public static GuiStyle ParchmentButton() => new()
    {
        Alignment = TextAnchor.MiddleCenter,
        BackgroundImage = Parchment,
        Background = new Color(0.93f, 0.86f, 0.7f, 1f),
        TextColor = Ink,
        Bold = true,
        Padding = 6,
    };

    /// <summary>A parchment button on the screen with dark ink, bound by name to handlers on the target.</summary>
    public static ScreenButton MenuButton(this SceneBuilder b, string name, string label, Rect area, SceneObject target, string handler, SceneObject? parent = null)
    {
        var button = b.Button(name, label, area, target, handler, parent);
        button.BackgroundImage = Parchment;
        // The same tint and ink as in ParchmentButton, repeated because this is a retained button
        // and not a GuiStyle. A change of look has to be made in both, and in ParchmentPanel for
        // the tint.
        button.Background = new Color(0.93f, 0.86f, 0.7f, 1f);
        button.TextColor = Ink;
        button.Bold = true;
        // A default size; callers set FontFraction on the returned button where the label needs
        // smaller letters.
        button.FontFraction = 0.036f;
        return button;
    }

    /// <summary>A sheet of parchment on the screen.</summary>
    public static ScreenPanel ParchmentPanel(this SceneBuilder b, string name, Rect area, SceneObject? parent = null)
    {
        var panel = b.Object(name, parent).AddComponent<ScreenPanel>();
        panel.Area = area;
        panel.Image = Parchment;
        panel.Color = new Color(0.93f, 0.86f, 0.7f, 1f);
        return panel;
    }
}
