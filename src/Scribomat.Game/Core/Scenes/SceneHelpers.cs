using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Arrival;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Online;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Promo;

namespace Scribomat.Game.Core.Scenes;

/// <summary>Scene-building helpers shared by the game's scenes.</summary>
public static class SceneHelpers
{
    public static readonly Color Night = new(0.05f, 0.04f, 0.09f);
    public static readonly Color Gold = new(0.98f, 0.84f, 0.5f);
    public static readonly Color Parchment = new(0.95f, 0.9f, 0.8f);

    /// <summary>The objects that live for the whole run: master loader, advert manager, presence hooks. Copies destroy themselves.</summary>
    public static void RunServices(this SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.Object("superlatari").With<superlatari>();
        b.Object(NaytaMainos.ObjectName).With<NaytaMainos>().With<VidmoAdsInitializer>().With<VidmoAdsStart>();
        if (b.World.Find(otaVerkkoYhteys.ObjectName) == null)
        {
            b.Object(otaVerkkoYhteys.ObjectName).With<otaVerkkoYhteys>().With<VerkkoKatkaisu>()
                .With<NetView>(v => v.SceneKey = loitsuVerkko.ViewKey).With<loitsuVerkko>();
        }
        b.OnlinePresence();
        if (Writing.Boards.ValueConverter.instance is null && b.World.FindIncludingInactive(Writing.Boards.ValueConverter.ObjectName) is null)
            b.Object(Writing.Boards.ValueConverter.ObjectName).With<Writing.Boards.ValueConverter>();
        b.ArrivalReports();
    }

    /// <summary>What the scene's place reports when the player arrives: the place event, and the mark of a place reached.</summary>
    public static void ArrivalReports(this SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        if (ScenePlaces.PlaceOf(b.SceneName) is { } place) b.Object("SaavuttuEventti").With<saavuttuEventti>(e => e.nytSaavuttiinMinneString = place);
        if (ReachedPlaces.For(b.SceneName) is { } key) b.Object("PaikkaSaavutettu").With<PaikkaSaavutettu>(m => m.merkki = key);
    }

    /// <summary>The telemetry object of the first scene.</summary>
    public static SceneObject Telemetry(this SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var o = b.Object(Gamevents.ObjectName);
        o.AddComponent<Gamevents>();
        o.AddComponent<GameventsJava>();
        return o;
    }

    /// <summary>The telemetry object when the run has none yet (a scene opened on its own), so quitting and events work.</summary>
    public static void EnsureTelemetry(this SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        if (b.World.Find(Gamevents.ObjectName) == null) b.Telemetry();
    }

    /// <summary>A camera for a screen of menus: it only clears to a colour behind the interface.</summary>
    public static SceneObject MenuCamera(this SceneBuilder b, Color clear)
    {
        ArgumentNullException.ThrowIfNull(b);
        return b.Camera("Main Camera", new Vector3(0, 1, -10), new Vector3(0, 1, 0), clear);
    }

    public static ScreenText Text(this SceneBuilder b, string name, string text, Rect area, float fontFraction, Color color, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(b);
        var t = b.Object(name, parent).AddComponent<ScreenText>();
        t.Text = text;
        t.Area = area;
        t.FontFraction = fontFraction;
        t.Color = color;
        return t;
    }

    public static ScreenButton Button(this SceneBuilder b, string name, string label, Rect area, SceneObject target, string handler, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(b);
        var button = b.Object(name, parent).AddComponent<ScreenButton>();
        button.Label = label;
        button.Area = area;
        button.Target = target;
        button.Handler = handler;
        return button;
    }
}
