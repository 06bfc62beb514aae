using System.Collections;
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Web;

namespace Scribomat.Game.Games.Chess.Replay;

/// <summary>
/// The table-top board that replays other players' finished games one after another: a move every few seconds,
/// each piece gliding to its square, a cheer from the watcher at the end, then a fresh set and the next game.
/// The moves are played on a model of the position too, so castling moves the rook, en passant takes the pawn
/// and a promoted pawn becomes the piece it was promoted to.
/// </summary>
public sealed class shakkiAI : Component
{
    public const string CheerObject = "demon-hunter";
    public const string CheerTrigger = "tuuleta";
    public const float GlideSpeed = 0.42f;
    public const float CaptureDelay = 0.24f;
    public const float ShortestWait = 2f;
    public const float LongestWait = 8.4f;
    public const float CheerSeconds = 4f;
    public const float NoGameWait = 30f;
    public const int HeaderLines = 5;

    public string[] parsittu = [];
    public SceneObject? siirrettava;
    public SceneObject? taalta;
    public SceneObject? tanne;
    public SceneObject? Shakkinappulat;
    public string thePrefab = ReplayBoard.SetTemplate;
    public Vector3 setPosition;
    public Quaternion setRotation = Quaternion.Identity;
    public SceneObject? parentti;

    /// <summary>The pieces by square (0 = a8), as the model stands.</summary>
    private readonly SceneObject?[] pieces = new SceneObject?[64];
    private readonly List<(SceneObject Piece, SceneObject Square)> glides = [];
    private ChessPosition model = new();

    /// <summary>The position the board shows.</summary>
    public ChessPosition Model => model;

    /// <summary>Games replayed to their end.</summary>
    public int GamesReplayed { get; private set; }

    /// <summary>The piece standing on a square of the model (0 = a8), or null.</summary>
    public SceneObject? PieceOn(int square) => pieces[square];

    protected override void Start()
    {
        World.Log.Write("Start");
        TakeSet(Shakkinappulat);
        StartRoutine(Replay());
    }

    private IEnumerator Replay()
    {
        var web = WebSystem.Of(World);
        while (true)
        {
            using var ids = WebRequest.Get(World, web.Address("QVR/getChessGameIds.php?uid=random&show=finished"));
            yield return ids;
            if (ids.Error != null)
            {
                World.Log.Write(ids.Error);
                yield break;
            }
            var id = ids.Text.Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
            // No finished game yet ("ERROR"): look again later, with nothing to cheer.
            if (!long.TryParse(id, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _))
            {
                yield return new WaitForSeconds(NoGameWait);
                continue;
            }
            using var moves = WebRequest.Get(World, web.Address("QVR/getChessMoves.php?id=" + id));
            yield return moves;
            if (moves.Error != null)
            {
                World.Log.Write(moves.Error);
                yield break;
            }
            parsittu = moves.Text.Split('\n');
            for (int i = HeaderLines; i < parsittu.Length - 1; i++)
            {
                var line = parsittu[i];
                if (line.Length < 5) continue;
                if (!teeSiirto(line[..2], line.Substring(3, 2))) continue;
                yield return new WaitForSeconds(World.Random.Range(ShortestWait, LongestWait));
            }
            World.Log.Write("VALMIS!");
            var cheer = Find(CheerObject)?.GetComponent<Animator>();
            cheer?.ResetTrigger(CheerTrigger);
            cheer?.SetTrigger(CheerTrigger);
            yield return new WaitForSeconds(CheerSeconds);
            FreshSet();
            GamesReplayed++;
        }
    }

    /// <summary>
    /// One move of the replay between two squares named as the board names them; false when either square is not
    /// on the board. A piece standing on the target (or passed by en passant) is taken 0.24 s later.
    /// </summary>
    public bool teeSiirto(string from, string to)
    {
        var origin = Find(from);
        var target = Find(to);
        if (origin == null || target == null) return false;
        int f = SquareNames.SquareIndex(from), t = SquareNames.SquareIndex(to);
        if (f is < 0 or >= 64 || t is < 0 or >= 64) return false;
        ChessMove? move = null;
        foreach (var generated in model.GenerateMoves(model.whiteToMove))
        {
            if (generated.from == f && generated.to == t)
            {
                move = generated;
                break;
            }
        }
        move ??= new ChessMove(f, t, 0);

        int victim = move is EnPassantMove passant ? passant.victimSquare : t;
        if (pieces[victim] is { } taken && victim != f)
        {
            Destroy(taken, CaptureDelay);
            pieces[victim] = null;
        }
        var mover = pieces[f];
        pieces[f] = null;
        pieces[t] = mover;
        if (mover != null) Glide(mover, target);
        if (move is CastlingMove castling && pieces[castling.rookFrom] is { } rook && Find(SquareNames.NameOf(castling.rookTo)) is { } rookSquare)
        {
            pieces[castling.rookFrom] = null;
            pieces[castling.rookTo] = rook;
            Glide(rook, rookSquare);
        }
        model.DoMove(move);
        if (mover?.GetComponent<ReplayPiece>() is { } piece && piece.code != model.squares[t] && model.squares[t] != 0)
        {
            piece.code = model.squares[t];
            ReplayBoard.Reshape(mover, piece.code);
        }
        siirrettava = mover;
        taalta = mover;
        tanne = target;
        return true;
    }

    private void Glide(SceneObject piece, SceneObject square)
    {
        glides.RemoveAll(g => g.Piece == piece);
        glides.Add((piece, square));
    }

    protected override void Update()
    {
        float step = GlideSpeed * Time.DeltaTime;
        for (int i = glides.Count - 1; i >= 0; i--)
        {
            var (piece, square) = glides[i];
            if (!EngineObject.IsLive(piece) || !EngineObject.IsLive(square))
            {
                glides.RemoveAt(i);
                continue;
            }
            var goal = square.Transform.Position;
            var now = piece.Transform.Position;
            var left = goal - now;
            float distance = left.Length();
            if (distance <= step)
            {
                piece.Transform.Position = goal;
                glides.RemoveAt(i);
            }
            else
            {
                piece.Transform.Position = now + left / distance * step;
            }
        }
    }

    /// <summary>A fresh set where the old one stood, and a fresh position for the next game.</summary>
    private void FreshSet()
    {
        glides.Clear();
        if (Shakkinappulat != null)
        {
            setPosition = Shakkinappulat.Transform.Position;
            setRotation = Shakkinappulat.Transform.Rotation;
        }
        var fresh = World.Instantiate(thePrefab, setPosition, setRotation);
        if (parentti != null) fresh.Transform.SetParent(parentti.Transform, keepWorld: true);
        if (Shakkinappulat != null) Destroy(Shakkinappulat);
        Shakkinappulat = fresh;
        TakeSet(fresh);
    }

    private void TakeSet(SceneObject? set)
    {
        model = new ChessPosition();
        Array.Clear(pieces);
        if (set == null) return;
        foreach (var piece in set.GetComponentsInChildren<ReplayPiece>()) pieces[piece.startSquare] = piece.SceneObject;
    }
}
