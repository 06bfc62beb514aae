/*
 * Puts a table with an open book and a lit candle beside the door to the painting's book. Dress
 * looks the door up in the layout and builds nothing if the room lacks it. The table's place and
 * turn come from that door, and the book and candle follow from them. The two page texts are
 * handed to the book's YKSIaukeama component.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The painting's book on a table beside the door to it: the open book shows the two newest messages of the painting's book.</summary>
public static class PaintingBookTable
{
    public const string BookDoor = nameof(Core.Doors.TheDoors.PAINTINGquestbook);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == BookDoor);
        if (door == null) return;
        var kit = new PropKit(b, Palettes.Library, 4);
        var along = Vector3.Cross(Vector3.UnitY, door.Outward);
        // With Outward (0, 0, 1), along is (1, 0, 0): the table stands 3.2 into the room and 2.6
        // to the side, out of the doorway.
        var at = door.Inside(3.2f) + along * 2.6f;
        float heading = FacingTurn.Heading(at, at - door.Outward);
        var table = kit.Table(at, heading, 1.4f, 0.9f, 0.85f);
        table.Name = "Painting Book Table";
        var book = kit.Root("YKSIaukeama", at + new Vector3(0, 0.85f, 0), heading);
        kit.Box(book, "Cover", new Vector3(0, 0.01f, 0), new Vector3(0.8f, 0.02f, 0.55f), kit.Palette.Cloth);
        kit.Box(book, "Pages", new Vector3(0, 0.03f, 0), new Vector3(0.76f, 0.03f, 0.5f), new Kit.Surfaces.Surface(Kit.Surfaces.SurfaceKind.Paper, new Engine.Rendering.Color(0.95f, 0.9f, 0.78f)));
        kit.Candle(at + Vector3.Transform(new Vector3(0.55f, 0.85f, 0.25f), Rotations.FromEuler(0, heading, 0)), 0.22f, lit: true);
        var view = book.AddComponent<YKSIaukeama>();
        view.SecretRoom = true;
        // The pages are 0.76 wide, so ±0.19 is the middle of each half. Their top lies at 0.03 +
        // 0.015 = 0.045, and 0.05 keeps the text just above it.
        view.vasenSivu = OpenBookPages.Page(b, book, "vasenSivu", -0.19f, 0.05f, 0);
        view.oikeaSivu = OpenBookPages.Page(b, book, "oikeaSivu", 0.19f, 0.05f, 0);
    }
}
