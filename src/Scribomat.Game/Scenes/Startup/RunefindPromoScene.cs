/*
 * Builds the promotion page from flat panels: a picture with a door and two lines of text, an
 * invisible link over it, and a Continue button. One RunefindPromo component receives both clicks,
 * okEtene from the link and okLataaTiedot from Continue. It is created first so the buttons can
 * point at it, and gets its canvas, picture and button text last.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The start menu's promotion of another game: its picture over the screen, the page behind it, Continue back.</summary>
public sealed class RunefindPromoScene : SceneDefinition
{
    public const string SceneName = "RunefindPromo";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.Camera("Main Camera", Vector3.Zero, new Vector3(0, 0, 1), SceneHelpers.Night);
        var promo = b.Object(SceneName).AddComponent<RunefindPromo>();
        var canvas = b.ScreenCanvas("mainosKanvas", 10);
        var picture = b.Panel("Mainos", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, UiKit.ReferenceSize, new Color(0.18f, 0.1f, 0.08f));
        var door = b.Panel("Door", picture, new Vector2(0.5f, 0.55f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260, 360), new Color(0.35f, 0.22f, 0.12f));
        // The bands are children of the door and as wide as it, 260, so they move with the door if
        // it is placed elsewhere.
        b.Panel("Iron Band", door, new Vector2(0.5f, 0.7f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260, 26), new Color(0.3f, 0.3f, 0.32f));
        b.Panel("Iron Band 2", door, new Vector2(0.5f, 0.3f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260, 26), new Color(0.3f, 0.3f, 0.32f));
        var title = b.Rect("Title", picture, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(1100, 110));
        b.Label("Text", title, "Irondoor", 84, TextAnchor.MiddleCenter, SceneHelpers.Gold).Bold = true;
        var line = b.Rect("Line", picture, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(1100, 60));
        b.Label("Text", line, "Behind every door a puzzle. Touch the picture to see the game.", 30, TextAnchor.MiddleCenter, SceneHelpers.Parchment);
        // The picture itself is the link; Continue sits below it.
        var link = b.Rect("Link", canvas, new Vector2(0.5f, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(UiKit.ReferenceSize.X, UiKit.ReferenceSize.Y / 1.224f));
        // The image is clear, so the link takes the whole area without hiding the picture beneath
        // it.
        link.With<UiImage>(i => i.Color = Color.Clear).With<UiButton>(u => u.AddHandler(promo, nameof(RunefindPromo.okEtene)));
        var next = b.Button("ContinueButton", canvas, "Continue", promo.SceneObject, nameof(RunefindPromo.okLataaTiedot), new Vector2(420, 70));
        // Moves the button to the bottom right corner, 32 in from the side and 24 up.
        next.GetComponent<RectTransform>()!.Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-32, 24), new Vector2(420, 70));
        // The caption is looked up by the child name "Text"; a button without that child would
        // throw here.
        promo.continueTeksti = next.Transform.Find("Text")!.SceneObject.GetComponent<UiText>();
        promo.mainosKanvas = canvas;
        promo.panel = picture;
    }
}
