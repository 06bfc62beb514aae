using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Props;

/// <summary>Doorways and the sign boards over them.</summary>
public static class DoorProps
{
    public const float BoardWidth = Blockout.DoorWidth + 0.6f;
    public const float BoardHeight = 1f;
    public static readonly Color Ink = new(1f, 0.92f, 0.7f);

    /// <summary>
    /// A doorway in a wall facing out along <paramref name="outward"/>: a closed door of planks (solid), its posts and
    /// head, and a sign board with the name of where it leads on the room side.
    /// </summary>
    public static SceneObject Doorway(this PropKit k, string id, Vector3 position, Vector3 outward, string label)
    {
        float heading = MathF.Atan2(outward.X, outward.Z) * 180f / MathF.PI;
        var root = k.Root("Doorway " + id, position, heading);
        var door = new Vector3(Blockout.DoorWidth - 0.2f, Blockout.DoorHeight, 0.2f);
        k.Box(root, "Door " + id, new Vector3(0, Blockout.DoorHeight / 2, 0.3f), door, new Surface(SurfaceKind.Planks, k.Palette.Wood.Color.Times(0.8f), 1.6f));
        k.Solid(root, new Vector3(0, Blockout.DoorHeight / 2, 0.3f), door);
        foreach (float side in new[] { -1f, 1f })
            k.Box(root, "Door Post", new Vector3(side * (Blockout.DoorWidth / 2 + 0.15f), Blockout.DoorHeight / 2 + 0.1f, -0.25f), new Vector3(0.35f, Blockout.DoorHeight + 0.2f, 0.35f), k.Palette.Trim);
        k.Box(root, "Door Head", new Vector3(0, Blockout.DoorHeight + 0.2f, -0.25f), new Vector3(Blockout.DoorWidth + 0.7f, 0.35f, 0.35f), k.Palette.Trim);
        k.Part(root, "Door Ring", PrimitiveShape.Cylinder, new Vector3(0.9f, Blockout.DoorHeight * 0.45f, 0.18f), new Vector3(0.18f, 0.03f, 0.18f), k.Palette.Metal).Turned(90, 0, 0);
        var sign = SignBoard(k, "Sign " + id, label);
        sign.Transform.SetParent(root.Transform, false);
        sign.At(0, Blockout.DoorHeight + 0.95f, -0.5f);
        return root;
    }

    /// <summary>A board with a name on it, its face towards -Z (read by someone looking along +Z), the text fitted to it.</summary>
    public static SceneObject SignBoard(PropKit k, string name, string label)
    {
        var sign = k.Builder.Object(name).Static();
        k.Box(sign, "Board", new Vector3(0, 0, 0.06f), new Vector3(BoardWidth, BoardHeight, 0.1f), new Surface(SurfaceKind.Wood, k.Palette.Wood.Color.Times(0.55f), 1.5f));
        var fit = SignFit.For(label, k.Builder.World.Gui.TextMeasurer, BoardWidth, BoardHeight);
        k.Builder.Object("Text", sign).With<WorldText>(t =>
        {
            t.Text = fit.Text;
            t.RichText = false;
            t.CharacterSize = fit.CharacterSize;
            t.Color = Ink;
            t.Bold = true;
            t.FaceCamera = false;
        });
        return sign;
    }
}
