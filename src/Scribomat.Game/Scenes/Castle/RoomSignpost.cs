/*
 * Puts a panel with six station buttons on a screen canvas and connects them to an
 * OpasteScribomatRoom component. Build first creates the component and gives it the walker and one
 * marker transform for each station, then lays out the buttons. A button holds the host object and
 * a handler name, so a press goes to the component, which has the walker and the markers it was
 * given here.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Player.TapWalk;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The Scribomat room's signpost at the screen's right: a button for each station walks the player there.</summary>
public static class RoomSignpost
{
    public const string CanvasName = "OpasteCanvas";
    public const string Title = "WALK TO";

    /// <summary>Where the player stands at each station, on the floor.</summary>
    public sealed record Stations(Vector3 Door, Vector3 Guestbook, Vector3 Broom, Vector3 Machine, Vector3 Wand, Vector3 Piano);

    public static OpasteScribomatRoom Build(SceneBuilder b, TapWalker walker, Stations at)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(at);
        var host = b.Object(nameof(OpasteScribomatRoom));
        var sign = host.AddComponent<OpasteScribomatRoom>();
        sign.Navigointi = walker;
        // The six markers are bare objects; the component takes just their transforms. To move a
        // station, change the position passed in through Stations.
        sign.ovenPaikka = b.Object("ovenPaikka").At(at.Door).Transform;
        sign.vieraskirjaPaikka = b.Object("vieraskirjaPaikka").At(at.Guestbook).Transform;
        sign.broomPaikka = b.Object("broomPaikka").At(at.Broom).Transform;
        sign.kynomattiPaikka = b.Object("kynomattiPaikka").At(at.Machine).Transform;
        sign.wandPaikka = b.Object("wandPaikka").At(at.Wand).Transform;
        sign.pianoPaikka = b.Object("pianoPaikka").At(at.Piano).Transform;

        var canvas = b.ScreenCanvas(CanvasName, 5);
        // A row pairs the text on the button with the method it calls. The order here is the order
        // on the panel, and the row count sets the panel's height: 44 + 6 × 40 = 284.
        var rows = new (string Label, string Handler)[]
        {
            ("Door", nameof(OpasteScribomatRoom.meneOvelle)),
            ("Guestbook", nameof(OpasteScribomatRoom.meneVieraskirjalle)),
            ("Broom", nameof(OpasteScribomatRoom.meneBroomille)),
            ("Scribomat", nameof(OpasteScribomatRoom.meneKynomattielle)),
            ("Wand", nameof(OpasteScribomatRoom.meneWandille)),
            ("Piano", nameof(OpasteScribomatRoom.menePianolle)),
        };
        const float row = 40f, width = 170f;
        var panel = b.Panel("Opaste", canvas, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-16, -10), new Vector2(width + 16, 44 + rows.Length * row),
            new Color(0.1f, 0.07f, 0.12f, 0.7f));
        var title = b.Label("Title", panel, Title, 18, TextAnchor.UpperCenter, new Color(0.95f, 0.75f, 0.3f));
        title.Bold = true;
        for (int i = 0; i < rows.Length; i++)
        {
            var button = b.Button("Opaste " + rows[i].Label, panel, rows[i].Label, host, rows[i].Handler, new Vector2(width, row - 6));
            // Offsets run down from the panel's top edge: the first button starts at -36 and the
            // sixth at -36 - 5 × 40 = -236. With a height of 34 the last one ends at -270, inside
            // the 284 panel.
            button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -36 - i * row), new Vector2(width, row - 6));
        }
        return sign;
    }
}
