/*
 * Runs one chess game on screen, keeping a ChessPosition and the piece objects that show it in
 * step. A drop by the player or an answer from cgEngine goes through PlayMove, which changes the
 * position first, then the pieces, and then lets CheckGameState look for mate or stalemate.
 * Captured pieces are only marked dead there, and the next Update sets them aside. New games,
 * take-backs and pasted games go through SetUpPosition, which cancels the engine's turn and
 * rebuilds the log and pieces; StartRecord must follow it, since it reads the new history.
 */
using System.Globalization;
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Economy;

namespace Scribomat.Game.Games.Chess.Board;

/// <summary>
/// The chess board: square and piece objects below it, the position they show, dragging, the engine's turns, the
/// end of a game with its outcome keys and reward, the move log, flipping, take-backs and clipboard copy and paste.
/// </summary>
public sealed class cgChessBoardScript : Component
{
    public const string CheckmateText = "Checkmate!";
    public const string StalemateText = "Draw by Stalemate! No legal move to play.";
    public const int WinReward = 4000;

    public string coinHashSalt = "";
    public AudioClip? moveSound, checkSound, winSound, loseSound;
    public int movesMade;
    public SceneObject? moveLog;
    public string? borderUnflipped, borderFlipped;
    public SceneObject? flipTarget;
    public string gameOverTemplate = "";
    public string menuTemplate = "";
    public SpriteRenderer? border;
    /// <summary>
    /// Copied from position.whiteToMove by PlayMove and SetUpPosition. playerCanMove reads this
    /// copy, so new code that changes the position in another way must refresh it too.
    /// </summary>
    public bool whiteTurnToMove = true;
    public BoardMode Mode = BoardMode.PlayerVsEngine;
    public NotationStyle NotationType = NotationStyle.Algebraic;
    public SceneObject? gameOverPanel;
    public ChessPosition position = new();
    public List<cgChessPieceScript> capturedPieces = [];
    /// <summary>
    /// A captured piece stays in this list, marked dead, until the next Update moves it to
    /// capturedPieces; PieceOn skips it meanwhile.
    /// </summary>
    public List<cgChessPieceScript> activePieces = [];
    public cgEngine? engine;
    public int whiteCaptured, blackCaptured;
    public cgChessPieceScript? draggedPiece;
    public int loggedMoves;
    public cgSquareScript[] boardSquares = [];
    public float voittoaika;

    /// <summary>
    /// Whether a mate of the engine in this game pays and posts a win: only for a game played out against the engine
    /// from the start, once. Take-backs and pasted games may still be mated, but earn nothing.
    /// </summary>
    public bool winCounts = true;

    private cgChessPieceScript? pressedPiece;

    public bool playerCanMove => Mode switch
    {
        BoardMode.PlayerVsPlayer => true,
        BoardMode.PlayerVsEngine => whiteTurnToMove,
        BoardMode.EngineVsPlayer => !whiteTurnToMove,
        _ => false,
    };

    private KeyValueStore Store => World.DeviceStore;

    private shakkiServerille? Recorder => World.Find(shakkiServerille.ObjectName)?.GetComponent<shakkiServerille>();

    // Board set up when it is created, so a menu can start a game on it at once.
    protected override void Awake()
    {
        Store.SetInt(ChessKeys.PelaajaVoitti, 0);
        // A list left from an earlier session must not show as this game's best times.
        Store.SetString(ChessKeys.ShakkiLista, "");
        boardSquares = SceneObject.GetComponentsInChildren<cgSquareScript>(includeInactive: true).ToArray();
        // Needs boardSquares filled first, because each piece finds its square there by name.
        PlacePieces();
        engine = SceneObject.GetComponent<cgEngine>();
        if (Mode == BoardMode.EngineVsPlayer) AskEngine(true);
    }

    protected override void Update()
    {
        foreach (var piece in activePieces.ToList())
            if (piece.dead) SetPieceAside(piece);
        activePieces.RemoveAll(capturedPieces.Contains);

        ReadPointer();
        if (draggedPiece != null && Camera.Main is { } camera)
        {
            var mouse = Input.MousePosition;
            var world = camera.ScreenToWorldPoint(new Vector3(mouse.X, mouse.Y, DistanceToBoard(camera)));
            draggedPiece.Transform.Position = new Vector3(world.X, world.Y, 0);
        }

        // Either key of a pair may go down first. GetKeyDown is true for one frame, so holding
        // both does not repeat the copy or paste.
        bool ctrlHeld = Input.GetKey(Key.LeftControl), ctrlDown = Input.GetKeyDown(Key.LeftControl);
        if ((Input.GetKey(Key.C) && ctrlDown) || (ctrlHeld && Input.GetKeyDown(Key.C))) CopyGame();
        if ((Input.GetKey(Key.V) && ctrlDown) || (ctrlHeld && Input.GetKeyDown(Key.V))) PasteGame();
    }

    protected override void OnDestroy() => engine?.CancelTurn();

    private float DistanceToBoard(Camera camera)
    {
        // ScreenToWorldPoint is given a depth from the camera, so the offset to the board is
        // turned into the camera's own axes and its Z taken.
        var local = camera.Transform.InverseTransformDirection(Transform.Position - camera.Transform.Position);
        return local.Z;
    }

    // The pointer: a press on a piece picks it, and the release goes to the piece that was pressed.
    private void ReadPointer()
    {
        if (Input.GetMouseButtonDown(0) && !World.GetSystem<CanvasSystem>().IsPointerOverUi(Input.MousePosition))
        {
            pressedPiece = PieceAt(Input.MousePosition);
            pressedPiece?.PointerPressed();
        }
        if (Input.GetMouseButtonUp(0) && pressedPiece != null)
        {
            var released = pressedPiece;
            pressedPiece = null;
            released.PointerReleased();
        }
    }

    /// <summary>The piece under a screen point, the one drawn on top first.</summary>
    public cgChessPieceScript? PieceAt(Vector2 screen)
    {
        var camera = Camera.Main;
        if (camera == null) return null;
        var point = camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, DistanceToBoard(camera)));
        cgChessPieceScript? best = null;
        foreach (var piece in activePieces.Concat(capturedPieces))
        {
            if (!piece.SceneObject.ActiveInHierarchy) continue;
            var renderer = piece.SceneObject.GetComponent<SpriteRenderer>();
            var size = (renderer?.Size ?? Vector2.One) * new Vector2(piece.Transform.LossyScale.X, piece.Transform.LossyScale.Y) * 0.5f;
            var d = point - piece.Transform.Position;
            if (MathF.Abs(d.X) <= MathF.Abs(size.X) && MathF.Abs(d.Y) <= MathF.Abs(size.Y))
            {
                // A living piece ends the search at once; a dead one is kept only in case no
                // living piece covers the point.
                if (best == null || !piece.dead) best = piece;
                if (!piece.dead) break;
            }
        }
        return best;
    }

    public void PiecePicked(cgChessPieceScript piece)
    {
        draggedPiece = piece;
        piece.SetLifted(true);
    }

    /// <summary>
    /// Ends a drag by matching the nearest square against the moves of the side to move. With no
    /// match, or when the player may not move, the piece returns to the square it still holds.
    /// </summary>
    public void PieceDropped(cgChessPieceScript piece)
    {
        piece.SetLifted(false);
        if (draggedPiece != null && playerCanMove)
        {
            var s = NearestSquare(draggedPiece.Transform.Position);
            ChessMove? chosen = null;
            string from = draggedPiece.square?.uniqueName ?? "";
            foreach (var m in position.GenerateMoves(position.whiteToMove))
            {
                // The loop does not stop at a match, so if several moves share both squares the
                // last one generated is taken.
                if (SquareNames.NameOf(m.from) == from && s != null && SquareNames.NameOf(m.to) == s.uniqueName)
                    chosen = m;
            }

            // King safety is a separate test from move generation, here as in CheckGameState and
            // EngineMoved; a move that fails it sends the piece back.
            if (chosen != null && position.IsKingSafeMove(chosen))
            {
                PlayMove(chosen);
                if (Mode is BoardMode.PlayerVsEngine or BoardMode.EngineVsPlayer)
                    AskEngine(Mode == BoardMode.EngineVsPlayer);
                draggedPiece = null;
                return;
            }
        }
        piece.moveToSquare(piece.square);
        draggedPiece = null;
    }

    public cgSquareScript? NearestSquare(Vector3 point)
    {
        cgSquareScript? best = null;
        float bestDistance = float.MaxValue;
        foreach (var square in boardSquares)
        {
            float d = Vector3.Distance(square.Transform.Position, point);
            if (d < bestDistance)
            {
                best = square;
                bestDistance = d;
            }
        }
        return best;
    }

    private void AskEngine(bool asWhite) => engine?.MakeMove(position, asWhite, EngineMoved);

    /// <summary>
    /// Expects a move already tested for king safety. The position changes before LogMove, because
    /// the algebraic log is written from it, and before the promotion step, which reads the piece
    /// now on the target square.
    /// </summary>
    public void PlayMove(ChessMove move)
    {
        string text = SquareNames.MoveText(move);
        World.Log.Write("making move:" + text);
        Recorder?.Siirto(text);
        movesMade++;
        playSound(moveSound);
        position.DoMove(move);
        LogMove(move);

        // The captured piece is looked up before the mover arrives, since PieceOn finds pieces by
        // square name; marking it dead keeps it out of later lookups.
        var target = PieceOn(move.to);
        if (target != null) target.dead = true;
        var mover = PieceOn(move.from);
        mover?.moveToSquare(SquareOf(move.to));
        // A promoted pawn is shown as a queen. The code on the target square gives the colour:
        // below 1 is black (-5), otherwise white (5).
        if (move.promoted && mover != null)
            mover.SetType(position.squares[move.to] < 1 ? -5 : 5);
        // The king of a castling move has moved above, so the rook is left to move. En passant
        // takes a pawn that is not on the target square, so the lookup above does not find it.
        if (move is CastlingMove castling)
            PieceOn(castling.rookFrom)?.moveToSquare(SquareOf(castling.rookTo));
        else if (move is EnPassantMove enPassant && PieceOn(enPassant.victimSquare) is { } victim)
            victim.dead = true;

        whiteTurnToMove = position.whiteToMove;
        CheckGameState();
    }

    /// <summary>
    /// Judges the side to move, so it must run after the turn has passed. No safe move in check is
    /// mate, no safe move without check is stalemate, and check with moves left only plays a sound.
    /// </summary>
    public void CheckGameState()
    {
        bool inCheck = position.IsInCheck(whiteTurnToMove);
        var legal = position.GenerateMoves(position.whiteToMove).Where(position.IsKingSafeMove).ToList();
        if (legal.Count == 0 && inCheck)
        {
            // A mate writes 1 first, and PlayerWon then overwrites it with 2 when the engine's
            // side was mated. A stalemate leaves the key alone.
            Store.SetInt(ChessKeys.ChessOutcome, 1);
            ShowGameOver(CheckmateText);
            if (EngineSideMated(whiteTurnToMove)) PlayerWon();
            else playSound(loseSound);
        }
        else if (legal.Count > 0 && inCheck)
        {
            playSound(checkSound);
        }
        else if (legal.Count == 0)
        {
            ShowGameOver(StalemateText);
            playSound(loseSound);
        }
    }

    // Mates in a game of two players have no engine to beat, so they are no wins of the player.
    private bool EngineSideMated(bool whiteMated) =>
        whiteMated ? Mode == BoardMode.EngineVsPlayer : Mode == BoardMode.PlayerVsEngine;

    private void PlayerWon()
    {
        Store.SetInt(ChessKeys.ChessOutcome, 2);
        playSound(winSound);
        if (!winCounts)
        {
            World.Log.Write("Voitto ei laske: siirtoja perutttiin tai peli liitettiin");
            return;
        }
        // Turned off before paying, so another mate earns nothing until StartRecord sees an empty
        // move history.
        winCounts = false;
        voittoaika = Time.Time - (engine?.aloitusAika ?? 0f);
        World.Log.Write("voittoaika on " + voittoaika.ToString(CultureInfo.InvariantCulture));
        Store.SetFloat(ChessKeys.ChessWinTime, voittoaika);
        Store.SetInt(ChessKeys.PelaajaVoitti, 1);
        AnnaRahatPelaajalle();
    }

    public void ShowGameOver(string text)
    {
        Recorder?.ShakkiPeliLoppui();
        if (gameOverPanel != null) return;
        gameOverPanel = World.Instantiate(gameOverTemplate, Vector3.Zero, Quaternion.Identity);
        gameOverPanel.GetComponent<cgGameOverScript>()?.initialize(text, ResetBoard, MainMenu);
    }

    /// <summary>
    /// Receives the engine's answer. One that arrives when the player may move is dropped, and one
    /// that leaves the engine's king in danger is replaced by the next move in the engine's list.
    /// </summary>
    public void EngineMoved(ChessMove move)
    {
        var candidate = move;
        while (true)
        {
            if (playerCanMove) return;
            if (position.IsKingSafeMove(candidate))
            {
                PlayMove(candidate);
                return;
            }
            var moves = engine?.Moves;
            // With moves A, B, C and A unsafe, A is removed and B is tried. Each later candidate
            // is the head of the list, so the list shrinks until a move is played or none is left.
            moves?.Remove(candidate);
            if (moves == null || moves.Count == 0)
            {
                CheckGameState();
                return;
            }
            candidate = moves[0];
        }
    }

    public void NewGame()
    {
        SetUpPosition(new ChessPosition());
        StartRecord();
        if (Mode == BoardMode.EngineVsPlayer && position.whiteToMove) AskEngine(true);
        else if (Mode == BoardMode.PlayerVsEngine && !position.whiteToMove) AskEngine(false);
    }

    public void StartGame(int mode)
    {
        // EngineVsEngine (3) and unknown numbers are refused, and the running game stays as it is.
        if (mode is < 0 or > 2) return;
        Mode = (BoardMode)mode;
        NewGame();
    }

    public void StartPlayerVsPlayer() => StartGame((int)BoardMode.PlayerVsPlayer);

    public void StartPlayerVsEngine() => StartGame((int)BoardMode.PlayerVsEngine);

    public void StartEngineVsPlayer() => StartGame((int)BoardMode.EngineVsPlayer);

    public void ResetBoard()
    {
        World.Log.Write("reset");
        SetUpPosition(new ChessPosition());
        if (gameOverPanel != null)
        {
            World.Log.Write("destroying:" + gameOverPanel.Name);
            World.Destroy(gameOverPanel);
            gameOverPanel = null;
        }
        StartGame((int)Mode);
    }

    public void MainMenu()
    {
        if (gameOverPanel != null) World.Destroy(gameOverPanel);
        gameOverPanel = null;
        engine?.CancelTurn();
        World.Instantiate(menuTemplate, Vector3.Zero, Quaternion.Identity);
        // Comes last, since it removes the object this component belongs to; the menu has been
        // created by then.
        World.DestroyImmediate(SceneObject);
    }

    /// <summary>
    /// Shows another position, or the same one again after a take-back. The piece lists and
    /// captured counts are emptied before PlacePieces, which draws on pieces outside activePieces
    /// and stacks captured ones by those counts.
    /// </summary>
    public void SetUpPosition(ChessPosition next)
    {
        // Whatever the engine was thinking belongs to the position being replaced.
        engine?.CancelTurn();
        draggedPiece?.SetLifted(false);
        draggedPiece = null;
        pressedPiece = null;
        position = next;
        activePieces = [];
        capturedPieces = [];
        whiteCaptured = blackCaptured = 0;
        movesMade = position.moveHistory.Count;
        SetLog("Moves: \n");
        loggedMoves = 0;
        foreach (var m in position.moveHistory) LogMove(m);
        whiteTurnToMove = position.whiteToMove;
        PlacePieces();
    }

    public void LogMove(ChessMove move)
    {
        if (NotationType == NotationStyle.Algebraic)
        {
            SetLog(new ChessNotation(position).WriteLog());
        }
        else
        {
            // An even count starts a new line and an odd one follows a bar, so two moves share a
            // line: counts 0 and 1 the first, 2 and 3 the next.
            var text = LogText() + (loggedMoves % 2 == 1 ? " | " : "\n") + SquareNames.NameOf(move.from) + "-" + SquareNames.NameOf(move.to);
            SetLog(text);
        }
        loggedMoves++;
    }

    /// <summary>
    /// Deals the piece objects out to the occupied squares, from the end of the pool, then uses
    /// those left over to show captured pieces. If the objects run out, the remaining squares get
    /// none.
    /// </summary>
    public void PlacePieces()
    {
        var pool = SceneObject.GetComponentsInChildren<cgChessPieceScript>(includeInactive: true);
        for (int i = 0; i < 64; i++)
        {
            int code = position.squares[i];
            if (code == 0) continue;
            var piece = pool.LastOrDefault(p => !activePieces.Contains(p));
            if (piece == null) break;
            piece.StartAtSquare(SquareNamed(SquareNames.NameOf(i)));
            activePieces.Add(piece);
            piece.dead = false;
            piece.SetType(code);
            pool.Remove(piece);
        }
        if (pool.Count > 0)
        {
            // Starts from the codes of the start position and strikes out one for each piece on
            // the board, so the missing pieces remain. A second white queen finds no 5 left to
            // strike, and nothing is removed for it.
            var left = ChessPosition.startSquares.Where(c => c != 0).Select(c => (int)c).ToList();
            foreach (var piece in activePieces)
            {
                int at = left.LastIndexOf((int)piece.type);
                if (at >= 0) left.RemoveAt(at);
            }
            // A promoted pawn is missing without being captured, so it must not be set aside.
            // Promotions on squares below 30 excuse white pawns (n), the others black ones (m).
            // One white promotion and a lost black knight leave 1 and -3: n is 1, so the pawn is
            // skipped and the knight goes aside.
            int n = 0, m = 0;
            foreach (var move in position.moveHistory)
            {
                if (!move.promoted) continue;
                if (move.to < 30) n++;
                else m++;
            }
            foreach (int d in left)
            {
                if (m > 0 && d == -1)
                {
                    m--;
                }
                else if (n > 0 && d == 1)
                {
                    n--;
                }
                else if (pool.Count > 0)
                {
                    var piece = pool[^1];
                    piece.SetType(d);
                    SetPieceAside(piece);
                    pool.RemoveAt(pool.Count - 1);
                }
            }
        }
        foreach (var piece in activePieces) piece.SetCallbacks(PiecePicked, PieceDropped);
    }

    public void SetPieceAside(cgChessPieceScript piece)
    {
        piece.dead = true;
        piece.square = null;
        if (capturedPieces.Contains(piece)) return;
        int count = piece.white ? whiteCaptured : blackCaptured;
        // Captured pieces stack upwards in steps of 0.4 from -2.0: the third white one has count 2
        // and lands at x 3.3, y -1.2.
        piece.Transform.Position = new Vector3(piece.white ? 3.3f : 3.0f, 0.4f * count - 2.0f, 0);
        piece.SetWorldScale(cgChessPieceScript.AsideScale);
        piece.SetLifted(false);
        capturedPieces.Add(piece);
        if (piece.white) whiteCaptured++;
        else blackCaptured++;
    }

    /// <summary>
    /// The pieces get a half turn of their own, so those carried round with flipTarget stand
    /// upright again.
    /// </summary>
    public void FlipBoard()
    {
        if (flipTarget != null)
        {
            flipTarget.Transform.RotateAround(Vector3.Zero, Vector3.UnitZ, 180f);
            foreach (var piece in activePieces.Concat(capturedPieces))
                piece.Transform.Rotate(Vector3.UnitZ, 180f);
        }
        if (border != null)
            border.Sprite = border.Sprite == borderUnflipped ? borderFlipped : borderUnflipped;
    }

    public void RevertLastMove()
    {
        World.Log.Write("reverting");
        engine?.CancelTurn();
        position.UndoMove();
        SetUpPosition(position);
        // Set before StartRecord, which turns it back on when no moves are left: taking back the
        // only move gives a game that counts, taking back one of three does not.
        winCounts = false;
        StartRecord();
    }

    public void CopyGame() => Input.Clipboard = new ChessNotation(position).Write();

    public void PasteGame()
    {
        string text = Input.Clipboard ?? "";
        engine?.CancelTurn();
        var pasted = new ChessPosition();
        World.Log.Write("Pasted game from clipboard: " + text);
        var notation = new ChessNotation(pasted);
        notation.Parse(text);
        pasted.ReplayMoves(notation);
        SetUpPosition(pasted);
        winCounts = false;
        StartRecord();
    }

    public void playSound(AudioClip? clip)
    {
        if (clip == null) return;
        var source = SceneObject.GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        source.PlayOneShot(clip);
    }

    /// <summary>The coin grant for a win: a uid first when the device has none, then the grant.</summary>
    public void AnnaRahatPelaajalle()
    {
        // Runs on the scene's recorder when there is one, so leaving the board for the menu does not drop it.
        Component host = (Component?)Recorder ?? this;
        var world = World;
        var salt = coinHashSalt;
        // Reward is static and gets the world and salt as arguments, because on the recorder it
        // may go on running after this board is destroyed.
        host.StartRoutine(Reward(world, salt));
    }

    private static System.Collections.IEnumerator Reward(World world, string salt)
    {
        bool haveUid = false;
        yield return CoinBankClient.EnsureUid(world, () => haveUid = true);
        if (haveUid) yield return Grant(world, salt);
    }

    private static System.Collections.IEnumerator Grant(World world, string salt)
    {
        var uid = world.DeviceStore.GetString(OnlineKeys.Uid);
        var query = new WebQuery(CoinBankClient.GrantPath).Add("uid", uid).Add("amount", WinReward).Hash(salt, "uid", "amount");
        world.Log.Write(query.Url(WebSystem.Of(world)));
        using var request = ChessWeb.Send(world, query);
        yield return request;
        // A failed grant is logged and not tried again here; event 105 is posted only after a
        // request without an error.
        if (request.Error != null)
        {
            world.Log.Write(request.Error);
            yield break;
        }
        world.Log.Write("Tonni annettu");
        Gamevents.Find(world)?.postEventID(105);
    }

    // A new game or a changed history starts a new record, so the service's moves match the board.
    private void StartRecord()
    {
        engine?.StartNewGame();
        Store.SetInt(ChessKeys.PelaajaVoitti, 0);
        if (position.moveHistory.Count == 0) winCounts = true;
        Recorder?.UusiPeli(position.moveHistory.Select(SquareNames.MoveText).ToList());
    }

    /// <summary>
    /// Goes by the squares the pieces hold, not by the position, so PlayMove can still find the
    /// mover on its old square after DoMove.
    /// </summary>
    private cgChessPieceScript? PieceOn(int square)
    {
        var name = SquareNames.NameOf(square);
        return activePieces.FirstOrDefault(p => !p.dead && p.square != null && p.square.uniqueName == name);
    }

    private cgSquareScript? SquareOf(int square) => SquareNamed(SquareNames.NameOf(square));

    private cgSquareScript? SquareNamed(string name) => boardSquares.FirstOrDefault(s => s.uniqueName == name);

    private string LogText() => moveLog?.GetComponent<UiText>()?.Text ?? moveLog?.GetComponent<WorldText>()?.Text ?? "";

    private void SetLog(string text)
    {
        if (moveLog == null) return;
        if (moveLog.GetComponent<UiText>() is { } label) label.Text = text;
        if (moveLog.GetComponent<WorldText>() is { } world) world.Text = text;
    }
}
