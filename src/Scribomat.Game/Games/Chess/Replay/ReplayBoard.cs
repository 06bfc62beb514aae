/*
 * Builds the replay table out of primitives: frame, tiles, one trigger per square, the pieces, the
 * watcher and the shakkiAI component that plays the games. Build registers the piece set as a
 * template, places a first copy and hands it to shakkiAI, which instantiates later copies itself.
 * Tiles, triggers and pieces all take their places from SquareLocal, so they line up as long as
 * set and board share one pose. shakkiAI finds squares and watcher by object name, and calls
 * Reshape when a piece changes kind.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Games.Chess.Replay;

/// <summary>
/// The table-top replay board: 64 squares named "a1" ... "h8" with their detectors, the set of 32 named pieces
/// (a template, so each game starts from a fresh one), the replaying component and its cheering watcher.
/// </summary>
public static class ReplayBoard
{
    /// <summary>
    /// shakkiAI.thePrefab defaults to this name, so the template must be registered under it before
    /// a fresh set is made.
    /// </summary>
    public const string SetTemplate = "ShakkiNappulat";
    public const string BoardName = "ShakkiLauta";
    /// <summary>
    /// Tile widths, piece positions and piece shapes scale with this; the thicknesses of frame and
    /// tiles and the heights of the colliders are fixed numbers.
    /// </summary>
    public const float SquareSize = 0.06f;

    private static readonly Color Light = new(0.86f, 0.8f, 0.66f);
    private static readonly Color Dark = new(0.36f, 0.24f, 0.14f);
    private static readonly Color White = new(0.95f, 0.93f, 0.86f);
    private static readonly Color Black = new(0.12f, 0.1f, 0.1f);

    /// <summary>Where a square (0 = a8) lies on the board, in the board's own frame.</summary>
    public static Vector3 SquareLocal(int square) =>
        new((square % 8 - 3.5f) * SquareSize, 0, (3.5f - square / 8) * SquareSize);

    /// <summary>Builds the board with its top at the point, white's side towards −Z of the heading, and its watcher.</summary>
    public static shakkiAI Build(SceneBuilder b, Vector3 top, float heading, Vector3 watcherAt)
    {
        ArgumentNullException.ThrowIfNull(b);
        // A further board in the same world reuses the template already registered.
        if (!b.World.Templates.Contains(SetTemplate)) b.World.Templates.Add(SetTemplate, BuildSet);
        var board = b.Object(BoardName).At(top).Turned(0, heading, 0);
        // The frame is 8.6 squares wide against 8 squares of tiles, leaving a rim of 0.3 square on
        // each side.
        b.Box("Board Frame", new Vector3(0, -0.012f, 0), new Vector3(SquareSize * 8.6f, 0.02f, SquareSize * 8.6f), new Color(0.22f, 0.13f, 0.07f), board);
        for (int s = 0; s < 64; s++)
        {
            // Square 0 (a8) lies at x -0.21, z 0.21 and square 63 (h1) at x 0.21, z -0.21.
            var at = SquareLocal(s);
            // An even sum of column and row is light: h1 gives 7 + 7, light, and a1 gives 0 + 7,
            // dark.
            bool light = (s % 8 + s / 8) % 2 == 0;
            b.Box("Tile " + s, at + new Vector3(0, -0.001f, 0), new Vector3(SquareSize, 0.004f, SquareSize), light ? Light : Dark, board);
            // shakkiAI.teeSiirto looks this object up by its bare square name and glides pieces to
            // its position. At 0.8 of a square, neighbouring triggers leave a gap between them.
            b.TriggerBox(SquareNames.NameOf(s), at, new Vector3(SquareSize * 0.8f, 0.06f, SquareSize * 0.8f), board)
                .With<shakkiAIdetector>();
        }
        // The copy gets the board's own position and rotation, which puts each piece on its tile.
        var set = b.World.Instantiate(SetTemplate, board.Transform.Position, board.Transform.Rotation);
        Watcher(b, watcherAt, heading);
        var ai = b.Object("shakkiAI").AddComponent<shakkiAI>();
        // shakkiAI reads its pieces from this set in Start, so it has to be assigned before then.
        ai.Shakkinappulat = set;
        // Used for the next set only if the current one is gone; otherwise FreshSet overwrites
        // both values with the current set's pose.
        ai.setPosition = board.Transform.Position;
        ai.setRotation = board.Transform.Rotation;
        return ai;
    }

    /// <summary>The 32 pieces on their starting squares, each named by its kind and square.</summary>
    private static SceneObject BuildSet(SceneBuilder b)
    {
        var set = b.Object(SetTemplate);
        for (int s = 0; s < 64; s++)
        {
            // The sign of the code is the colour, its magnitude the kind, and 0 an empty square.
            sbyte code = ChessPosition.startSquares[s];
            if (code == 0) continue;
            var piece = b.Object(NameOf(code) + " " + SquareNames.NameOf(s), set).At(SquareLocal(s));
            // startSquare tells shakkiAI which slot of its board array the piece fills; code is
            // compared with the model after each move to notice a promotion.
            piece.With<ReplayPiece>(p =>
            {
                p.code = code;
                p.startSquare = s;
            });
            // The collider sits on the piece itself, so the square detectors report the piece's
            // own name. Its centre is at half its height, so it stands on the board plane.
            piece.With<BoxCollider>(c =>
            {
                c.IsTrigger = true;
                c.Size = new Vector3(SquareSize * 0.5f, 0.05f, SquareSize * 0.5f);
                c.Center = new Vector3(0, 0.025f, 0);
            });
            Shape(b.World, piece, code);
        }
        return set;
    }

    /// <summary>Gives a piece the look of another kind (a promoted pawn).</summary>
    public static void Reshape(SceneObject piece, sbyte code)
    {
        ArgumentNullException.ThrowIfNull(piece);
        // Loops over a copy of the children, since destroying them may change the list. The
        // ReplayPiece and the collider are on the piece itself and stay; the caller updates the
        // piece's code.
        foreach (var child in piece.Transform.Children.ToArray()) piece.World.Destroy(child.SceneObject);
        Shape(piece.World, piece, code);
    }

    /// <summary>
    /// Stacks primitives as children of the piece, on a round base common to all kinds. The
    /// magnitudes mean the same kinds as in NameOf.
    /// </summary>
    private static void Shape(World world, SceneObject piece, sbyte code)
    {
        var color = code > 0 ? White : Black;
        float u = SquareSize;
        void Part(PrimitiveShape shape, Vector3 at, Vector3 size)
        {
            var part = world.CreateObject("Shape", piece.Transform).At(at).Sized(size);
            part.With<MeshRenderer>(r =>
            {
                r.Shape = shape;
                r.Material.Color = color;
            });
        }
        Part(PrimitiveShape.Cylinder, new Vector3(0, u * 0.06f, 0), new Vector3(u * 0.6f, u * 0.12f, u * 0.6f));
        switch (Math.Abs(code))
        {
            case 1:
                Part(PrimitiveShape.Cylinder, new Vector3(0, u * 0.3f, 0), new Vector3(u * 0.28f, u * 0.4f, u * 0.28f));
                Part(PrimitiveShape.Sphere, new Vector3(0, u * 0.55f, 0), new Vector3(u * 0.3f, u * 0.3f, u * 0.3f));
                break;
            case 2:
                Part(PrimitiveShape.Cylinder, new Vector3(0, u * 0.4f, 0), new Vector3(u * 0.42f, u * 0.6f, u * 0.42f));
                Part(PrimitiveShape.Box, new Vector3(0, u * 0.76f, 0), new Vector3(u * 0.5f, u * 0.14f, u * 0.5f));
                break;
            case 3:
                Part(PrimitiveShape.Cylinder, new Vector3(0, u * 0.35f, 0), new Vector3(u * 0.34f, u * 0.5f, u * 0.34f));
                Part(PrimitiveShape.Box, new Vector3(0, u * 0.72f, u * 0.06f), new Vector3(u * 0.22f, u * 0.36f, u * 0.42f));
                break;
            case 4:
                Part(PrimitiveShape.Cylinder, new Vector3(0, u * 0.42f, 0), new Vector3(u * 0.3f, u * 0.66f, u * 0.3f));
                Part(PrimitiveShape.Sphere, new Vector3(0, u * 0.86f, 0), new Vector3(u * 0.26f, u * 0.36f, u * 0.26f));
                break;
            case 5:
                Part(PrimitiveShape.Cylinder, new Vector3(0, u * 0.5f, 0), new Vector3(u * 0.36f, u * 0.8f, u * 0.36f));
                Part(PrimitiveShape.Sphere, new Vector3(0, u * 1f, 0), new Vector3(u * 0.42f, u * 0.24f, u * 0.42f));
                Part(PrimitiveShape.Sphere, new Vector3(0, u * 1.16f, 0), new Vector3(u * 0.12f, u * 0.12f, u * 0.12f));
                break;
            // The king, and also any magnitude outside 1 to 5.
            default:
                Part(PrimitiveShape.Cylinder, new Vector3(0, u * 0.55f, 0), new Vector3(u * 0.38f, u * 0.9f, u * 0.38f));
                Part(PrimitiveShape.Box, new Vector3(0, u * 1.14f, 0), new Vector3(u * 0.08f, u * 0.28f, u * 0.08f));
                Part(PrimitiveShape.Box, new Vector3(0, u * 1.16f, 0), new Vector3(u * 0.24f, u * 0.08f, u * 0.08f));
                break;
        }
    }

    /// <summary>
    /// Code -3 gives "BlackKnight". Zero would read as "BlackKing", so BuildSet skips empty squares
    /// before asking for a name.
    /// </summary>
    public static string NameOf(sbyte code) => (code > 0 ? "White" : "Black") + (Math.Abs(code) switch
    {
        1 => "Pawn",
        2 => "Rook",
        3 => "Knight",
        4 => "Bishop",
        5 => "Queen",
        _ => "King",
    });

    /// <summary>The hooded watcher who cheers at the end of each game.</summary>
    private static SceneObject Watcher(SceneBuilder b, Vector3 feet, float heading)
    {
        // Object name and trigger name come from shakkiAI's constants, because that component
        // finds the watcher by name and sets the trigger at the end of a game.
        var watcher = b.Object(shakkiAI.CheerObject).At(feet).Turned(0, heading, 0);
        var cloak = new Color(0.16f, 0.18f, 0.2f);
        b.Primitive("Cloak", PrimitiveShape.Capsule, new Vector3(0, 0.85f, 0), new Vector3(0.55f, 0.85f, 0.55f), cloak, watcher);
        b.Primitive("Hood", PrimitiveShape.Sphere, new Vector3(0, 1.65f, 0), new Vector3(0.38f, 0.42f, 0.38f), cloak, watcher);
        b.Primitive("Face", PrimitiveShape.Sphere, new Vector3(0, 1.62f, 0.12f), new Vector3(0.22f, 0.24f, 0.12f), new Color(0.55f, 0.42f, 0.34f), watcher);
        var controller = new AnimatorController("Watcher").Trigger(shakkiAI.CheerTrigger);
        var layer = controller.Layer();
        layer.State("Watch", new AnimationClip("Watch", 1f, loop: true));
        // The cheer returns to watching by itself, so the trigger can start it again after the
        // next game.
        layer.State("Cheer", new AnimationClip("Cheer", 2f)).ToAtEnd("Watch");
        // Index 0 is "Watch" because it was added first; a state added ahead of it would receive
        // this transition instead.
        layer.States[0].To("Cheer").OnTrigger(shakkiAI.CheerTrigger);
        watcher.With<Animator>(a => a.Controller = controller);
        return watcher;
    }
}
