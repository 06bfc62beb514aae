using System.Collections;
using System.Globalization;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Routines;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Games.Chess.Board;

/// <summary>
/// Doda, the engine on the board object. A turn scores every legal move of its side on worker threads, on a copy of
/// the board's position, while the scene keeps drawing and the progress bar fills; the board gets the best move
/// through its callback only while the position still stands as the turn found it.
/// </summary>
public sealed class cgEngine : Component
{
    public const string ThinkingText = "Doda thinking...";
    public const string FirstMoveText = "<color=#ffc240>Make the first move and start the game</color>";
    public const string YourTurnText = "<color=#ffc240>Your turn!</color>";

    public SceneObject? ChessInfoBox;
    public bool MoveAsWhite = true;
    public bool Finished = true;
    public byte SearchDepthWeak = 4;
    public byte SearchDepthStrong = 4;
    public byte SearchDepthEndGame = 5;
    public int BoardStatesExamined;
    public int CurrentBoardValue;
    public List<ChessMove> Moves = [];
    public int MovesLeftToAnalyze;
    public int TotalMovesToAnalyze;
    public SceneObject? LoadBar;
    public ChessPosition? position;
    public Action<ChessMove>? onMoveChosen;
    public float aloitusAika;
    public bool peliAloitettu;

    private ChessEngineTurn? turn;
    private Routine? thinking;
    private int turnCount;

    /// <summary>
    /// Threads a turn thinks on (the results do not depend on how many): half the cores at most, so the frame loop and
    /// the rest of the machine keep theirs, and few enough that the search's garbage does not pause the frames often.
    /// </summary>
    public static int Workers => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>The turn now thinking, if any.</summary>
    public ChessEngineTurn? CurrentTurn => turn;

    protected override void Start()
    {
        if (Finished) ShowInfo(FirstMoveText);
    }

    protected override void Update()
    {
        if (position != null)
            BoardStatesExamined = position.makeCount + (turn?.BoardStatesExamined ?? 0);
        if (turn != null) MovesLeftToAnalyze = turn.MovesLeftToAnalyze;
        if (!Finished && LoadBar != null && MovesLeftToAnalyze != 0 && TotalMovesToAnalyze != 0)
        {
            var s = LoadBar.Transform.LocalScale;
            LoadBar.Transform.LocalScale = new Vector3(1f - (MovesLeftToAnalyze - 1) / (float)TotalMovesToAnalyze, s.Y, 1);
        }
    }

    protected override void OnDestroy() => CancelTurn();

    /// <summary>Starts the engine's turn for the side on the position; the callback gets its move.</summary>
    public void MakeMove(ChessPosition target, bool asWhite, Action<ChessMove> callback)
    {
        CancelTurn();
        Finished = false;
        MoveAsWhite = asWhite;
        position = target;
        onMoveChosen = callback;
        if (!peliAloitettu) GameStarts();
        thinking = StartRoutine(Think(new ChessEngineTurn(target, asWhite, SearchDepthWeak, SearchDepthStrong, SearchDepthEndGame, ++turnCount)));
    }

    /// <summary>
    /// A new game on the same board starts now: a win is timed from the game's own start rather than from the
    /// board's first game, and the last game's best-times list is forgotten.
    /// </summary>
    public void StartNewGame() => GameStarts();

    private void GameStarts()
    {
        World.DeviceStore.SetString(ChessKeys.ShakkiLista, "");
        World.DeviceStore.SetInt(ChessKeys.ChessOutcome, 1);
        aloitusAika = Time.Time;
        World.Log.Write("Peli alkoi " + aloitusAika.ToString(CultureInfo.InvariantCulture));
        peliAloitettu = true;
    }

    /// <summary>Stops a turn in progress; it will never call back. Take-backs, pastes and new games use it.</summary>
    public void CancelTurn()
    {
        if (thinking != null) StopRoutine(thinking);
        thinking = null;
        turn?.Cancel();
        turn = null;
        if (!Finished)
        {
            Finished = true;
            MovesLeftToAnalyze = 0;
            ShowInfo(YourTurnText);
        }
    }

    /// <summary>Debug handler: White's generated moves into the log.</summary>
    public void TellLegals(int ignored)
    {
        if (position != null)
            World.Log.Write("Legal moves for white: " + SquareNames.DescribeMoves(position.GenerateMoves(true)));
    }

    public void serverilleVoittoaika()
    {
    }

    private IEnumerator Think(ChessEngineTurn next)
    {
        turn = next;
        ShowInfo(ThinkingText);
        Finished = false;
        Moves = next.Moves;
        if (Moves.Count >= 2)
        {
            MovesLeftToAnalyze = TotalMovesToAnalyze = Moves.Count;
            if (LoadBar != null)
            {
                var s = LoadBar.Transform.LocalScale;
                LoadBar.Transform.LocalScale = new Vector3(0, s.Y, 1);
            }
            next.Start(Workers);
            yield return null;
            while (!next.IsSearched)
            {
                if (next.IsCancelled || next.Error != null)
                {
                    if (next.Error != null) World.Log.Error("Doda stopped thinking: " + next.Error.Message);
                    turn = null;
                    Finished = true;
                    ShowInfo(YourTurnText);
                    yield break;
                }
                yield return null;
            }
            MovesLeftToAnalyze = 0;
        }
        yield return null;
        FinishTurn(next);
    }

    private void FinishTurn(ChessEngineTurn done)
    {
        thinking = null;
        turn = null;
        var p = position;
        if (p == null || !done.IsFor(p))
        {
            // The board changed under the turn (take-back, paste, new game): its move belongs to another position.
            World.Log.Write("Doda's move was for another position");
            Finished = true;
            return;
        }
        done.AddSearchCountsTo(p);
        var move = done.FinishTurn();
        if (move != null) onMoveChosen?.Invoke(move);
        CurrentBoardValue = p.Evaluate();
        ShowInfo(YourTurnText);
        Finished = true;
    }

    private void ShowInfo(string text)
    {
        if (ChessInfoBox == null) return;
        var label = ChessInfoBox.GetComponent<UiText>();
        if (label != null) label.Text = text;
        var world = ChessInfoBox.GetComponent<WorldText>();
        if (world != null) world.Text = text;
    }
}
