namespace Scribomat.Game.Games.Chess;

/// <summary>
/// One turn of the engine: every legal move of its side scored by <see cref="ChessSearch"/>, on a copy of the
/// board's position so that the board keeps drawing (and may change) while it thinks.
/// Root moves are searched with a full window each, so they do not depend on one another: whether they run one per
/// call of <see cref="SearchNextRootMove"/>, in list order on one background thread, or spread over several
/// threads, every root move gets the same score and best reply, and the turn chooses the same move.
/// A turn is bound to the position it was started from: <see cref="IsFor"/> tells whether that position is still
/// unchanged, and <see cref="Cancel"/> stops the thinking; a board acts on the result only when both allow it.
/// A board starts a turn and calls <see cref="Start"/>; each frame it shows the progress, and once
/// <see cref="IsSearched"/> holds and the turn <see cref="IsFor"/> its position, plays <see cref="FinishTurn"/>'s move.
/// Taking back, pasting or resetting cancels the turn. <see cref="Moves"/> belongs to the thinking until it is searched.
/// </summary>
public sealed class ChessEngineTurn
{
    private const int Searching = 0, Searched = 1, Cancelled = 2, Failed = 3;

    private readonly ChessPosition source;
    private readonly sbyte[] sourceSquares;
    private readonly int sourceHistoryCount;
    private readonly ChessMove? sourceLastMove;
    private readonly bool sourceWhiteToMove;
    private readonly ChessPosition rootPosition;
    private readonly int rootMakeCount, rootUnmakeCount;
    private readonly CancellationTokenSource cancelSource = new();
    private ChessPosition[] workerPositions;
    private int nextRoot;
    private int movesLeft;
    private int state;
    private Task? running;
    private ChessSearch? steppedSearch;

    public readonly bool MoveAsWhite;
    public readonly int SearchDepthWeak;
    public readonly int SearchDepthStrong;
    public readonly int SearchDepthEndGame;

    /// <summary>The root moves: the side's legal moves, sorted best first for the engine's side once searched.</summary>
    public readonly List<ChessMove> Moves;

    public readonly int TotalMovesToAnalyze;

    /// <summary>Set by whoever starts the turn, to tell its turns apart (a board counts its games and take-backs).</summary>
    public readonly int generation;

    /// <summary>Starts a turn for the side on a copy of the position; the position itself is not touched.</summary>
    public ChessEngineTurn(ChessPosition position, bool moveAsWhite, int searchDepthWeak = 4, int searchDepthStrong = 4,
        int searchDepthEndGame = 5, int generation = 0)
    {
        source = position;
        sourceSquares = (sbyte[])position.squares.Clone();
        sourceHistoryCount = position.moveHistory.Count;
        sourceLastMove = sourceHistoryCount > 0 ? position.moveHistory[^1] : null;
        sourceWhiteToMove = position.whiteToMove;
        MoveAsWhite = moveAsWhite;
        SearchDepthWeak = searchDepthWeak;
        SearchDepthStrong = searchDepthStrong;
        SearchDepthEndGame = searchDepthEndGame;
        this.generation = generation;

        rootPosition = position.Copy();
        rootMakeCount = rootPosition.makeCount;
        rootUnmakeCount = rootPosition.unmakeCount;
        workerPositions = [rootPosition];
        Moves = rootPosition.LegalMoves(moveAsWhite);
        if (Moves.Count < 2)
        {
            // One move or none: nothing to weigh.
            state = Searched;
        }
        else
        {
            TotalMovesToAnalyze = movesLeft = Moves.Count;
        }
    }

    public int MovesLeftToAnalyze => Volatile.Read(ref movesLeft);

    /// <summary>True once every root move has its score and <see cref="Moves"/> is sorted.</summary>
    public bool IsSearched => Volatile.Read(ref state) == Searched;

    public bool IsCancelled => Volatile.Read(ref state) == Cancelled;

    /// <summary>The fault that stopped the thinking, if any.</summary>
    public Exception? Error { get; private set; }

    /// <summary>Moves made by the search so far (legal-move tests included), over all threads.</summary>
    public int BoardStatesExamined
    {
        get
        {
            int sum = -rootMakeCount * workerPositions.Length;
            foreach (var p in workerPositions)
                sum += Volatile.Read(ref p.makeCount);
            return sum;
        }
    }

    /// <summary>The search depth below a root move: deeper in the end game, and for captures and strong moves.</summary>
    public int DepthFor(ChessMove move) =>
        Moves.Count < 10 ? SearchDepthEndGame : move.orderScore > 20 ? SearchDepthStrong : SearchDepthWeak;

    /// <summary>
    /// Searches the next root move in list order on the calling thread; sorts the moves after the last one.
    /// Returns whether root moves remain. Not to be mixed with <see cref="Start"/> while that runs.
    /// </summary>
    public bool SearchNextRootMove()
    {
        if (Volatile.Read(ref state) != Searching)
            return false;
        if (running is not null)
            throw new InvalidOperationException("The turn is already thinking on other threads.");
        try
        {
            int index = nextRoot++;
            if (index < Moves.Count)
                SearchRoot(index, steppedSearch ??= new ChessSearch(rootPosition, cancelSource.Token));
        }
        catch (OperationCanceledException)
        {
            Interlocked.CompareExchange(ref state, Cancelled, Searching);
            return false;
        }
        if (nextRoot < Moves.Count)
            return true;
        Complete();
        return false;
    }

    /// <summary>
    /// Searches the remaining root moves off the calling thread, on as many copies of the position as workers.
    /// The task ends when the turn is searched, cancelled or failed.
    /// </summary>
    public Task Start(int workers = 1)
    {
        if (running is not null)
            return running;
        if (Volatile.Read(ref state) != Searching)
            return running = Task.CompletedTask;

        workers = Math.Clamp(workers, 1, Math.Max(1, Moves.Count - nextRoot));
        var positions = new ChessPosition[workers];
        positions[0] = rootPosition;
        for (int w = 1; w < workers; w++)
        {
            positions[w] = rootPosition.Copy();
            positions[w].makeCount = rootMakeCount;
            positions[w].unmakeCount = rootUnmakeCount;
        }
        workerPositions = positions;

        var token = cancelSource.Token;
        var tasks = new Task[workers];
        for (int w = 0; w < workers; w++)
        {
            var search = new ChessSearch(positions[w], token);
            tasks[w] = Task.Factory.StartNew(() => Work(search), CancellationToken.None,
                TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }
        running = Task.WhenAll(tasks).ContinueWith(t => Finish(t), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return running;
    }

    /// <summary>Stops the thinking; a cancelled turn never offers a move.</summary>
    public void Cancel()
    {
        Interlocked.CompareExchange(ref state, Cancelled, Searching);
        cancelSource.Cancel();
    }

    /// <summary>
    /// Whether the position is the one this turn was started from and still stands as it did: the same object with
    /// the same squares, side to move and history. A take-back, a paste or a reset makes this false.
    /// </summary>
    public bool IsFor(ChessPosition position)
    {
        if (!ReferenceEquals(position, source) || position.whiteToMove != sourceWhiteToMove
            || position.moveHistory.Count != sourceHistoryCount)
        {
            return false;
        }

        if (sourceHistoryCount > 0 && !ReferenceEquals(position.moveHistory[^1], sourceLastMove))
            return false;
        return position.squares.AsSpan().SequenceEqual(sourceSquares);
    }

    /// <summary>
    /// Ends a searched turn: the moves are sorted once more and the first is the engine's move (none without
    /// legal moves, and none for a cancelled or unfinished turn).
    /// </summary>
    public ChessMove? FinishTurn()
    {
        if (!IsSearched)
            return null;
        SortBySearchScore(Moves, MoveAsWhite);
        return Moves.Count > 0 ? Moves[0] : null;
    }

    /// <summary>
    /// Adds the search's made and taken-back moves to the board's counters, which count search moves too.
    /// </summary>
    public void AddSearchCountsTo(ChessPosition position)
    {
        foreach (var p in workerPositions)
        {
            position.makeCount += p.makeCount - rootMakeCount;
            position.unmakeCount += p.unmakeCount - rootUnmakeCount;
        }
    }

    /// <summary>Ascending by score, reversed when White moves, so the move best for the side comes first.</summary>
    public static void SortBySearchScore(List<ChessMove> moves, bool asWhite)
    {
        // A stable sort: moves of equal score keep a fixed order, so the engine's choice repeats.
        var sorted = moves.OrderBy(m => m.searchScore).ToList();
        if (asWhite)
            sorted.Reverse();
        moves.Clear();
        moves.AddRange(sorted);
    }

    private void Work(ChessSearch search)
    {
        int index;
        while (Volatile.Read(ref state) == Searching && (index = Interlocked.Increment(ref nextRoot) - 1) < Moves.Count)
            SearchRoot(index, search);
    }

    private void SearchRoot(int index, ChessSearch search)
    {
        var m = Moves[index];
        m.searchScore = search.Search(m, DepthFor(m), int.MinValue, int.MaxValue, !MoveAsWhite);
        Interlocked.Decrement(ref movesLeft);
    }

    private void Finish(Task workers)
    {
        if (workers.IsFaulted)
        {
            var fault = workers.Exception!.Flatten().InnerExceptions;
            if (fault.All(e => e is OperationCanceledException))
            {
                Interlocked.CompareExchange(ref state, Cancelled, Searching);
                return;
            }
            Error = fault.First(e => e is not OperationCanceledException);
            Interlocked.CompareExchange(ref state, Failed, Searching);
            return;
        }
        if (Volatile.Read(ref state) == Searching)
            Complete();
    }

    private void Complete()
    {
        SortBySearchScore(Moves, MoveAsWhite);
        Interlocked.CompareExchange(ref state, Searched, Searching);
    }
}
