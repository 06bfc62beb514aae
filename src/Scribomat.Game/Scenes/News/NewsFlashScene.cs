using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Story.News;

namespace Scribomat.Game.Scenes.News;

/// <summary>What the three news flashes share: the gliding camera with its flash, the title and Skip, the black cover.</summary>
public abstract class NewsFlashScene<TFlash> : SceneDefinition where TFlash : NewsFlash, new()
{
    /// <summary>The headline over the flash.</summary>
    protected abstract string Headline { get; }

    protected abstract Vector3 CameraStart { get; }

    protected abstract Color Sky { get; }

    protected abstract Color Ambient { get; }

    /// <summary>Where the fog in the sky's colour starts and is full, for places that have it.</summary>
    protected virtual (float Start, float End)? Fog => null;

    /// <summary>The place the camera glides through.</summary>
    protected abstract void Place(SceneBuilder b);

    public override void Build(SceneBuilder b)
    {
        b.RunServices();
        b.EnsureTelemetry();
        var settings = b.World.GetSystem<RenderSettings>();
        settings.SkyColor = Sky;
        settings.HorizonColor = Sky;
        settings.AmbientLight = Ambient;
        if (Fog is { } fog)
        {
            settings.Fog = true;
            settings.FogColor = Sky;
            settings.FogStart = fog.Start;
            settings.FogEnd = fog.End;
        }
        Place(b);
        var camera = b.Camera("Main Camera", CameraStart, CameraStart + new Vector3(0, -0.4f, 10f), Sky, 55f);
        var canvas = b.Object("Canvas");
        var band = b.Object("Band", canvas).With<ScreenPanel>(p =>
        {
            p.Area = new Rect(0, 0.04f, 1, 0.13f);
            p.Color = MenuLook.Band;
        });
        b.Text("Headline", Headline, new Rect(0, 0.045f, 1, 0.12f), 0.06f, SceneHelpers.Gold, band).Bold = true;
        var black = b.Object("BlackCamera").With<ScreenCover>().Inactive();
        var flash = camera.AddComponent<TFlash>();
        flash.BlackCamera = black;
        flash.Canvas = canvas;
        b.MenuButton("Skip", "Skip", new Rect(0.8f, 0.86f, 0.16f, 0.08f), camera, nameof(NewsFlash.Lataa), canvas);
    }

    /// <summary>A torch on a wall: a stick, a flame and its warm light.</summary>
    protected static void Torch(SceneBuilder b, string name, Vector3 at)
    {
        b.Primitive(name + " Stick", PrimitiveShape.Cylinder, at, new Vector3(0.12f, 0.7f, 0.12f), new Color(0.3f, 0.18f, 0.08f));
        var flame = b.Sphere(name + " Flame", at + new Vector3(0, 0.45f, 0), 0.28f, new Color(1f, 0.6f, 0.2f));
        flame.GetComponent<MeshRenderer>()!.Material.Emission = new Color(1f, 0.55f, 0.15f);
        b.Object(name + " Light").At(at + new Vector3(0, 0.6f, 0)).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.6f, 0.25f);
            l.Intensity = 1.6f;
            l.Range = 7f;
        });
    }
}
