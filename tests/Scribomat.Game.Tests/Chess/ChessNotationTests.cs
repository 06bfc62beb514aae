/*
 * Checks the text form of games in both directions: Write and WriteLog turn a move list into text,
 * Parse reads text back into moves, and ReplayMoves plays a notation out on a position. Written
 * and Parsed wrap one direction each, starting from the initial position, and Coordinates flattens
 * moves to from-to texts for comparison. Fixed games pin the exact wording, odd and broken texts
 * pin where reading goes on or stops, and seeded random games and noise check that what is read
 * survives another round.
 */
using System.Text.RegularExpressions;
using Scribomat.Game.Games.Chess;
using static Scribomat.Game.Tests.Chess.ChessTestBoard;

namespace Scribomat.Game.Tests.Chess;

public class ChessNotationTests
{
    private static string Written(string moves) => new ChessNotation(PlayAll(new ChessPosition(), moves)).Write();

    /// <summary>
    /// Parse works from the position given to the constructor, here the start, and leaves the moves
    /// it could read in the list; text it cannot use shows only as a shorter list.
    /// </summary>
    private static List<ChessMove> Parsed(string text)
    {
        var notation = new ChessNotation(new ChessPosition());
        notation.Parse(text);
        return notation.moves;
    }

    private static string Coordinates(IEnumerable<ChessMove> moves) => string.Join(" ", moves.Select(SquareNames.MoveText));

    [Fact]
    public void WritesTheExactText()
    {
        var p = PlayAll(new ChessPosition(), "e2:e4 e7:e5 g1:f3 b8:c6 f1:b5");
        var notation = new ChessNotation(p);
        Assert.Equal("1. e4 e5 2. Nf3 Nc6 3. Bb5 ", notation.Write());
        // The log breaks the line before each further move number and keeps the blank after the
        // break, so later lines begin with a space.
        Assert.Equal("1. e4 e5\n 2. Nf3 Nc6\n 3. Bb5 ", notation.WriteLog());
        Assert.Equal(p.moveHistory, notation.moves);

        // The notation has its own list: adding to it never touches the position.
        notation.Add(new ChessMove(11, 27, 0));
        Assert.Equal(5, p.moveHistory.Count);
        // Squares 11 and 27 are d7 and d5. The sixth move is Black's, so it follows Bb5 without a
        // new number.
        Assert.Equal("1. e4 e5 2. Nf3 Nc6 3. Bb5 d5 ", notation.Write());
    }

    /// <summary>
    /// The piece letter is followed by a file only where two pieces can reach the square, by a rank
    /// where the file is shared. With rooks on a5 and h3 the move is Rha3; with rooks on a5 and a1
    /// it is R1a3. Ra1 needs nothing, since the rook on a5 cannot pass a3. An en passant is written
    /// like any other pawn capture.
    /// </summary>
    [Theory]
    [InlineData("e2:e4 a7:a6 e4:e5 d7:d5 e5:d6", "1. e4 a6 2. e5 d5 3. exd6 ")]
    [InlineData("e2:e4 e7:e5 g1:f3 g8:f6 f1:c4 f8:c5 e1:g1 e8:g8", "1. e4 e5 2. Nf3 Nf6 3. Bc4 Bc5 4. O-O O-O ")]
    [InlineData("d2:d4 d7:d5 b1:c3 b8:c6 c1:f4 c8:f5 d1:d2 d8:d7 e1:c1 e8:c8", "1. d4 d5 2. Nc3 Nc6 3. Bf4 Bf5 4. Qd2 Qd7 5. O-O-O O-O-O ")]
    [InlineData("h2:h4 g7:g5 h4:g5 h7:h6 g5:h6 g8:f6 h6:h7 h8:g8 h7:h8", "1. h4 g5 2. hxg5 h6 3. gxh6 Nf6 4. h7 Rg8 5. h8=Q ")]
    [InlineData("h2:h4 g7:g5 h4:g5 h7:h6 g5:h6 g8:f6 h6:h7 h8:g8 h7:g8", "1. h4 g5 2. hxg5 h6 3. gxh6 Nf6 4. h7 Rg8 5. hxg8=Q ")]
    [InlineData("d2:d4 d7:d5 g1:f3 g8:f6 b1:d2", "1. d4 d5 2. Nf3 Nf6 3. Nbd2 ")]
    [InlineData("a2:a4 b7:b5 a4:b5 c7:c6 a1:a5 c6:b5 h2:h4 d7:d6 h1:h3 e7:e6 h3:a3 f7:f6 a3:a1 g7:g6 a1:a3",
        "1. a4 b5 2. axb5 c6 3. Ra5 cxb5 4. h4 d6 5. Rh3 e6 6. Rha3 f6 7. Ra1 g6 8. R1a3 ")]
    [InlineData("e2:e4 d7:d5 e4:d5 d8:d5 b1:c3 d5:a5", "1. e4 d5 2. exd5 Qxd5 3. Nc3 Qa5 ")]
    public void WritesCapturesCastlingsPromotionsAndDisambiguation(string moves, string expected)
    {
        Assert.Equal(expected, Written(moves));
        // The same row is read back, so the expected text must keep its closing blank: without one
        // the last move would not be read.
        Assert.Equal(moves, Coordinates(Parsed(expected)));
    }

    [Fact]
    public void ParsedMovesKeepTheirKinds()
    {
        var moves = Parsed("1. e4 a6 2. e5 d5 3. exd6 Nf6 4. Nf3 e6 5. Bc4 Be7 6. O-O O-O 7. dxc7 Nc6 8. cxd8=Q ");
        Assert.Equal(15, moves.Count);
        // Moves are counted in single turns from 0: 4 is exd6, 10 and 11 are the castlings, and 14
        // is cxd8=Q, which takes the black queen, code -5.
        Assert.IsType<EnPassantMove>(moves[4]);
        Assert.IsType<CastlingMove>(moves[10]);
        Assert.IsType<CastlingMove>(moves[11]);
        Assert.True(moves[14].promoted);
        Assert.Equal(-5, moves[14].captured);
    }

    [Fact]
    public void LogBreaksBeforeMoveNumbersOfOneAndTwoDigits()
    {
        var log = new ChessNotation(ChessSearchTests.MiddleGamePosition()).WriteLog();
        var lines = log.Split('\n');
        Assert.Equal(10, lines.Length);
        Assert.Equal("1. e4 e5", lines[0]);
        Assert.Equal(" 9. h3 Nb8", lines[8]);
        Assert.Equal(" 10. d4 Nbd7 ", lines[9]);
    }

    [Fact]
    public void LogLeavesThreeDigitMoveNumbersOnTheLineBefore()
    {
        // Knights out and back for fifty moves, then on to move 101.
        var p = new ChessPosition();
        // Each round is four turns, so fifty rounds fill moves 1 to 100 and the pawn moves become
        // move 101.
        for (int i = 0; i < 50; i++)
            PlayAll(p, "g1:f3 g8:f6 f3:g1 f6:g8");
        PlayAll(p, "e2:e4 e7:e5");
        var lines = new ChessNotation(p).WriteLog().Split('\n');
        // Breaks come before numbers up to 99 only, so moves 100 and 101 stay on the 99th line.
        Assert.Equal(99, lines.Length);
        Assert.Equal(" 98. Ng1 Ng8", lines[97]);
        Assert.Equal(" 99. Nf3 Nf6 100. Ng1 Ng8 101. e4 e5 ", lines[98]);
        Assert.Equal(202, Parsed(new ChessNotation(p).Write()).Count);
    }

    [Fact]
    public void RandomGamesRoundTrip()
    {
        var tokens = new List<string>();
        int enPassants = 0;
        for (int seed = 0; seed < 41; seed++)
        {
            // Seeds 0 to 39 give plain games; the last round uses seed 4 again, this time with
            // pawn moves preferred so that promotions turn up.
            var game = RandomGame(seed == 40 ? 4 : seed, pawnsFirst: seed == 40);
            var text = new ChessNotation(game).Write();
            tokens.AddRange(text.Split(' '));
            enPassants += game.moveHistory.Count(m => m is EnPassantMove);

            var notation = new ChessNotation(new ChessPosition());
            notation.Parse(text);
            Assert.Equal(Coordinates(game.moveHistory), Coordinates(notation.moves));
            // Coordinates alone cannot tell an en passant from a plain pawn move, so the kinds are
            // compared too.
            Assert.Equal(game.moveHistory.Select(m => m.GetType()), notation.moves.Select(m => m.GetType()));
            Assert.Equal(text, notation.Write());

            var replayed = new ChessPosition();
            replayed.ReplayMoves(notation);
            Assert.Equal(State(game), State(replayed));
        }

        // These checks are about the games, not the notation: without castlings, promotions and
        // each form of disambiguation among them, the round trip would prove less. The games pick
        // moves by index from the legal list, so a change in generation order gives other games
        // and can fail here.
        Assert.True(enPassants > 0);
        Assert.Contains("O-O", tokens);
        Assert.Contains("O-O-O", tokens);
        Assert.Contains(tokens, t => Regex.IsMatch(t, "^[a-h][18]=Q$"));
        Assert.Contains(tokens, t => Regex.IsMatch(t, "^[a-h]x[a-h][18]=Q$"));
        Assert.Contains(tokens, t => Regex.IsMatch(t, "^[NBRQK][a-h]x?[a-h][1-8]$"));
        Assert.Contains(tokens, t => Regex.IsMatch(t, "^[NBRQK][1-8]x?[a-h][1-8]$"));
        Assert.Contains(tokens, t => Regex.IsMatch(t, "^[NBRQK][a-h][1-8]x?[a-h][1-8]$"));
    }

    /// <summary>A game of legal moves picked at random; the same seed always gives the same game.</summary>
    private static ChessPosition RandomGame(int seed, bool pawnsFirst)
    {
        var random = new Random(seed);
        var p = new ChessPosition();
        // The limit ends games that never run out of legal moves.
        for (int ply = 0; ply < 300; ply++)
        {
            var legal = p.LegalMoves(p.whiteToMove);
            if (legal.Count == 0)
                break;
            // Castlings and en passant are taken often, pawn moves first in the pawn games (promotions).
            var special = legal.Where(m => m is EnPassantMove or CastlingMove).ToList();
            var pawns = legal.Where(m => Math.Abs((int)p.squares[m.from]) == 1).ToList();
            // Half the time an available castling or en passant is taken; otherwise, in pawn
            // games, a pawn move two times out of three, and any legal move in the remaining
            // cases.
            p.DoMove(special.Count > 0 && random.Next(2) == 0 ? special[random.Next(special.Count)]
                : pawnsFirst && pawns.Count > 0 && random.Next(3) > 0 ? pawns[random.Next(pawns.Count)]
                : legal[random.Next(legal.Count)]);
        }
        return p;
    }

    /// <summary>
    /// One closing mark such as + or ! is dropped, two are not. Comments in braces or brackets are
    /// skipped, a result ends the reading even if moves follow, and a last token without a blank
    /// after it is lost. Nd2 fits two knights and is passed over with White still to move: e6 then
    /// fits no white piece, but Nbd2 does.
    /// </summary>
    [Theory]
    [InlineData("1. Nf3+ d5 ", "g1:f3 d7:d5")]
    [InlineData("1. e4! e5? 2. Nf3 Nc6 ", "e2:e4 e7:e5 g1:f3 b8:c6")]
    [InlineData("1. e4 e5 2. Nf3!? Nc6 ", "e2:e4 e7:e5")]
    [InlineData("1. e4 e5 1-0 ", "e2:e4 e7:e5")]
    [InlineData("1. e4 e5 2. Nf3 Nc6 1/2-1/2 3. Bb5 ", "e2:e4 e7:e5 g1:f3 b8:c6")]
    [InlineData("1. e4 e5", "e2:e4")]
    [InlineData("1. e4 {the king's pawn} e5 [Site here] 2. Nf3 ", "e2:e4 e7:e5 g1:f3")]
    [InlineData("1.  e4   e5 ", "e2:e4 e7:e5")]
    [InlineData("1. d4 d5 2. Nf3 Nf6 3. Nd2 e6 ", "d2:d4 d7:d5 g1:f3 g8:f6")]
    [InlineData("1. d4 d5 2. Nf3 Nf6 3. Nd2 Nbd2 ", "d2:d4 d7:d5 g1:f3 g8:f6 b1:d2")]
    [InlineData("e4 e5 ", "")]
    [InlineData("x1. e4 e5 ", "e2:e4 e7:e5")]
    public void ReadsWhatItCanAndStopsWhereItMust(string text, string expected) =>
        Assert.Equal(expected, Coordinates(Parsed(text)));

    [Fact]
    public void PromotionWithACheckMarkEndsTheReading()
    {
        const string game = "1. h4 g5 2. hxg5 h6 3. gxh6 Nf6 4. h7 Rg8 ";
        Assert.Equal(10, Parsed(game + "5. h8=Q Nc6 ").Count);
        // Only the first suffix is stripped: "h8+" names no square.
        Assert.Equal(8, Parsed(game + "5. h8=Q+ Nc6 ").Count);
    }

    /// <summary>
    /// An unclosed brace or bracket swallows the rest. A lone x, a or = is passed over, while e=
    /// ends the reading, although e5 would have fitted. A line break does not part tokens, so e5
    /// with a break attached is not recognised, and Nf3 then fits no black knight.
    /// </summary>
    [Theory]
    [InlineData("1. e4 e5 {never closed 2. Nf3 Nc6 ", "e2:e4 e7:e5")]
    [InlineData("1. e4 e5 [never closed 2. Nf3 Nc6 ", "e2:e4 e7:e5")]
    [InlineData("1. e4 {", "e2:e4")]
    [InlineData("1. e4 x e5 a 2. Nf3 ", "e2:e4 e7:e5 g1:f3")]
    [InlineData("1. e4 = e5 ", "e2:e4 e7:e5")]
    [InlineData("1. e4 e= e5 ", "e2:e4")]
    [InlineData("1. Q= e5 ", "")]
    [InlineData("1. N4 ", "")]
    [InlineData("", "")]
    [InlineData(" ", "")]
    [InlineData("x", "")]
    [InlineData("  ", "")]
    [InlineData("1. e4 e5\n 2. Nf3 ", "e2:e4")]
    public void MalformedPastesDoNotCrashOrHang(string text, string expected) =>
        Assert.Equal(expected, Coordinates(Parsed(text)));

    [Fact]
    public void ReadingPastAMateDoesNotTouchTheNullMove()
    {
        // After 2... Qh4 White has only the null move; the next token has no square to stand on.
        var mated = PlayAll(new ChessPosition(), "f2:f3 e7:e5 g2:g4 d8:h4");
        Assert.True(Assert.Single(mated.GenerateMoves(true)).IsNullMove);
        // Neither a3 nor Nc6 may be added, so the list ends with the mating move.
        Assert.Equal("f2:f3 e7:e5 g2:g4 d8:h4", Coordinates(Parsed("1. f3 e5 2. g4 Qh4 3. a3 Nc6 ")));
    }

    [Fact]
    public void ArbitraryTextEndsWithoutFailing_AndWhatItReadsRoundTrips()
    {
        var random = new Random(7);
        const string alphabet = "abcdefgh12345678NBRQKOx=+!?-.{}[] \n";
        // Besides pure noise, real games with a few characters changed, so that many texts read some moves.
        var games = Enumerable.Range(0, 4).Select(seed => new ChessNotation(RandomGame(seed, pawnsFirst: seed % 2 == 0)).Write()).ToArray();
        int readSome = 0;
        for (int i = 0; i < 3400; i++)
        {
            string text;
            if (i < 3000)
            {
                text = new string(Enumerable.Range(0, random.Next(0, 40)).Select(_ => alphabet[random.Next(alphabet.Length)]).ToArray());
            }
            else
            {
                var game = games[random.Next(games.Length)];
                // The piece kept is at least one character long, so there is always a position to
                // overwrite in the loop below.
                var edited = new System.Text.StringBuilder(game, 0, random.Next(1, Math.Min(game.Length, 100)), 100);
                for (int n = random.Next(0, 4); n > 0; n--)
                    edited[random.Next(edited.Length)] = alphabet[random.Next(alphabet.Length)];
                text = edited.ToString();
            }
            var moves = Parsed(text);
            // A move takes at least one character of text, so a longer list would mean that moves
            // were made up.
            Assert.True(moves.Count <= text.Length);
            if (moves.Count > 0) readSome++;

            // Written and read again, the moves come back the same.
            var again = Parsed(new ChessNotation(new ChessPosition()) { moves = moves }.Write());
            Assert.Equal(Coordinates(moves), Coordinates(again));
            Assert.Equal(moves.Select(m => m.GetType()), again.Select(m => m.GetType()));
        }
        // Without enough texts that yield moves, the comparison above would mostly match empty
        // lists with each other.
        Assert.True(readSome > 300, readSome + " texts read moves");
    }

    [Fact]
    public void NullMoveInTheMovesIsNotWritten()
    {
        var p = PlayAll(new ChessPosition(), "e2:e4 e7:e5");
        var notation = new ChessNotation(p);
        notation.Add(ChessMove.NullMove());
        notation.Add(new ChessMove(62, 45, 20));
        // The null move takes no turn either: 62 to 45 is g1-f3, and it still appears as White's
        // second move, not as Black's reply.
        Assert.Equal("1. e4 e5 2. Nf3 ", notation.Write());
        Assert.Equal("1. e4 e5 2. Nf3 ", notation.WriteLog().Replace("\n", "", StringComparison.Ordinal));
    }

    [Fact]
    public void ReplayPlaysTheGeneratedKinds()
    {
        // Bare from-to moves: the generated castling and en passant take effect when replayed.
        var source = PlayAll(new ChessPosition(), "e2:e4 e7:e5 g1:f3 g8:f6 f1:c4 a7:a6 e1:g1 d7:d5 e4:d5 c7:c5 d5:c6");
        var notation = new ChessNotation(new ChessPosition());
        // Copying only from and to strips the kinds. If replay played these copies as they are,
        // the rook would stay on h1 and the pawn on c5, and the states would differ.
        notation.moves = source.moveHistory.Select(m => new ChessMove(m.from, m.to, 0)).ToList();
        var replayed = new ChessPosition();
        replayed.ReplayMoves(notation);
        Assert.Equal(State(source), State(replayed));
        Assert.IsType<CastlingMove>(replayed.moveHistory[6]);
        Assert.IsType<EnPassantMove>(replayed.moveHistory[10]);

        // A move the position does not generate is played as it is.
        var odd = new ChessNotation(new ChessPosition());
        odd.Add(new ChessMove(Sq("e2"), Sq("e6"), 0));
        var p = new ChessPosition();
        p.ReplayMoves(odd);
        Assert.Equal(1, p.squares[Sq("e6")]);
        // The fallback plays the very object from the notation, so the history holds that instance
        // and not a copy.
        Assert.Same(odd.moves[0], p.moveHistory[0]);
    }
}
