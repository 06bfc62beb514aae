using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Games.Chess.Board;

/// <summary>
/// One piece object of the board: its code, the square it stands on and the picture for its code.
/// The board hands it the pointer's press and release and drives its moves.
/// </summary>
public sealed class cgChessPieceScript : Component
{
    /// <summary>Scale of a piece set beside the board, so the captured rows stay apart.</summary>
    public const float AsideScale = 0.72f;

    public bool white = true;
    public cgSquareScript? square;

    /// <summary>Black king, queen, bishop, knight, rook, pawn, then white pawn, rook, knight, bishop, queen, king.</summary>
    public string[] sprites = [];

    public PieceType type = PieceType.WhitePawn;
    public Action<cgChessPieceScript>? onPicked;
    public Action<cgChessPieceScript>? onDropped;
    public bool dead;

    public void SetType(PieceType code) => SetType((int)code);

    public void SetType(int code)
    {
        type = (PieceType)code;
        white = code > 0;
        int index = code > 0 ? code + 5 : code + 6;
        var renderer = SceneObject.GetComponent<SpriteRenderer>();
        if (renderer != null && index >= 0 && index < sprites.Length)
            renderer.Sprite = sprites[index];
    }

    public void SetCallbacks(Action<cgChessPieceScript>? picked, Action<cgChessPieceScript>? dropped)
    {
        onPicked = picked;
        onDropped = dropped;
    }

    public void StartAtSquare(cgSquareScript? target)
    {
        square = target;
        dead = false;
        if (target != null) PlaceOn(target);
    }

    public void moveToSquare(cgSquareScript? target)
    {
        if (target != null) PlaceOn(target);
        square = target;
    }

    /// <summary>The pointer went down on the piece.</summary>
    public void PointerPressed()
    {
        World.Log.Write("pressed:" + type);
        if (onPicked != null && !dead) onPicked(this);
    }

    /// <summary>The pointer that went down on the piece came up again.</summary>
    public void PointerReleased()
    {
        if (onDropped != null && !dead) onDropped(this);
    }

    /// <summary>Raises the piece over the others while it is carried.</summary>
    public void SetLifted(bool lifted)
    {
        var renderer = SceneObject.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.SortingOrder = lifted ? 10 : 0;
    }

    private void PlaceOn(cgSquareScript target)
    {
        var p = target.Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y, 0);
        SetWorldScale(1f);
    }

    /// <summary>Sizes the piece in world terms whatever the board's own scale.</summary>
    public void SetWorldScale(float scale)
    {
        var parentScale = Transform.Parent?.LossyScale ?? Vector3.One;
        Transform.LocalScale = new Vector3(scale / parentScale.X, scale / parentScale.Y, 1f / parentScale.Z);
    }
}
