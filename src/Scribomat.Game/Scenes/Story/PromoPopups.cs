using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The pop-ups the owl opens about the maker's other games, as templates: a dimmed screen, the game's sheet with its
/// picture and a few lines, its button and "Not now".
/// </summary>
public static class PromoPopups
{
    public const string Hexfolk = "LataaHXF";
    public const string Fernbeasts = "LataaFNB";
    public const string Mirrorvale = "LataaVALE";
    public const string Speckquest = "LataaSPECK";
    public const string CloseButton = "SuljeHXFikkuna";
    public const string GetButton = "LataaPeli";

    /// <summary>Each pop-up: its template, the game, its lines, the button's handler and the picture's colours.</summary>
    public static readonly (string Template, string Game, string Lines, string Handler, Color Sky, Color Glow)[] All =
    [
        (Hexfolk, "Hexfolk",
            "A village of witches and wizards is looking for a new neighbour. Brew, bargain and cast your way into the life of the valley.",
            nameof(HXF.LataaHXFPeli), new Color(0.42f, 0.22f, 0.55f), new Color(0.98f, 0.8f, 0.4f)),
        (Fernbeasts, "Fernbeasts",
            "Little beasts hide among the ferns of an enchanted wood. Find them, befriend them and raise a menagerie of your own.",
            nameof(HXF.LataaFNBPeli), new Color(0.15f, 0.42f, 0.3f), new Color(0.8f, 0.95f, 0.55f)),
        (Mirrorvale, "Mirrorvale",
            "Behind the old mirror lies a second valley where every tale turns the other way. Step through and read its story.",
            nameof(HXF.LataaVALE), new Color(0.22f, 0.32f, 0.58f), new Color(0.85f, 0.9f, 1f)),
        (Speckquest, "Speckquest",
            "The tiniest hero of the realm sets out on the biggest quest. Hop over puddles, climb the grass and save the garden.",
            nameof(HXF.LataaSPECK), new Color(0.55f, 0.35f, 0.15f), new Color(1f, 0.75f, 0.35f)),
    ];

    /// <summary>Adds the pop-ups the catalogue does not have yet.</summary>
    public static void Register(TemplateCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        foreach (var popup in All)
        {
            if (catalogue.Contains(popup.Template)) continue;
            catalogue.Add(popup.Template, b => Build(b, popup.Template, popup.Game, popup.Lines, popup.Handler, popup.Sky, popup.Glow));
        }
    }

    private static SceneObject Build(SceneBuilder b, string template, string game, string lines, string handler, Color sky, Color glow)
    {
        // Over the chat and the notices, under the loading screens.
        var canvas = b.ScreenCanvas(template, 54);
        var popup = canvas.AddComponent<HXF>();
        b.Panel("Dim", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, UiKit.ReferenceSize * 2, new Color(0.02f, 0.02f, 0.05f, 0.6f));
        var sheet = PromoLetterSheets.Page(b, canvas, game, lines, sky, glow);
        PromoLetterSheets.Button(b, sheet, GetButton, "Get " + game, popup.SceneObject, handler, 150, 24);
        PromoLetterSheets.Button(b, sheet, CloseButton, "Not now", popup.SceneObject, nameof(HXF.SuljeHXFikkuna), -150, 24);
        return canvas;
    }
}
