using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Core.Maintenance;
using Scribomat.Game.Core.Menus;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Games.Music;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The program's first scene: the logo, the first-run identity, the telemetry object and the advert manager.</summary>
public sealed class LogoScene : SceneDefinition
{
    public const string SceneName = "Logo";
    public const string MenuFont = "DejaVuSans-Bold";

    /// <summary>The logo's words, where they stand and how big (fractions of the screen): the window shows them before the scene is built.</summary>
    public const string TitleText = GameInfo.Title;
    public const string TaglineText = "a castle of words";
    public const float TitleFontFraction = 0.09f;
    public const float TaglineFontFraction = 0.04f;
    public static readonly Rect TitleArea = new(0, 0.06f, 1, 0.16f);
    public static readonly Rect TaglineArea = new(0, 0.8f, 1, 0.08f);

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.Object("UidBeforeAnythingElse").With<UidBeforeAnythingElse>();
        b.Telemetry();
        b.RunServices();
        // Kept for the whole run: the effects switch, the menu font, the one-time cache clearing and the OBB check.
        var kept = b.Object("VFXONOFF");
        kept.AddComponent<VFXONOFF>();
        kept.With<FONTMASTER>(f => f.ValikkoFontti = MenuFont);
        kept.AddComponent<CachePuhdista>();
        kept.AddComponent<OBBeventCheck>();

        b.Camera("Main Camera", new Vector3(0, 0.4f, -6f), new Vector3(0, 0.2f, 0), SceneHelpers.Night, 45f);
        b.Light("Key Light", new Vector3(35, -30, 0), new Color(1f, 0.9f, 0.75f), 1.1f);
        var machine = b.Object("LogoKone").At(0, 0, 0).With<LogoTurn>();
        b.Box("Kone Body", new Vector3(0, 0, 0), new Vector3(2.4f, 1.1f, 1.4f), new Color(0.42f, 0.26f, 0.12f), machine);
        b.Box("Kone Keys", new Vector3(0, 0.62f, -0.2f), new Vector3(2f, 0.15f, 0.8f), new Color(0.85f, 0.78f, 0.6f), machine);
        b.Box("Kone Paper", new Vector3(0, 1.2f, 0.4f), new Vector3(1.5f, 1f, 0.05f), SceneHelpers.Parchment, machine);
        b.Primitive("Kone Roller", PrimitiveShape.Cylinder, new Vector3(0, 0.8f, 0.45f), new Vector3(0.25f, 2.2f, 0.25f), new Color(0.2f, 0.2f, 0.22f), machine)
            .Turned(0, 0, 90);

        b.Text("Logo Title", TitleText, TitleArea, TitleFontFraction, SceneHelpers.Gold).Bold = true;
        b.Text("Logo Line", TaglineText, TaglineArea, TaglineFontFraction, SceneHelpers.Parchment);
        b.Object("LOGO").With<odotaHetkiJaLataaLOGO>();
        // The music of every scene from here on.
        b.Object(Jukeboxi.ObjectName).With<Jukeboxi>();
    }
}
