/*
 * Answers score posts and score lookups by turning request fields into calls on context.Scores,
 * which does the storing and ranking. A post returns the new row's id, and display.php and
 * getposition.php take an id to show the list around it or its position. Only the post passes the
 * write bound of MapWrite; the lookups are mapped directly. Handlers that take fields test Valid
 * before they touch the score table.
 */
using Scribomat.Service.Scores;

namespace Scribomat.Service.Endpoints;

/// <summary>Score posts, the lists around a post, positions, level boards, the world record and the latest score.</summary>
internal static class ScoreEndpoints
{
    private const long MaxLevel = 99_999;
    private const long MaxDayLimit = 36_500;

    public static void Map(WebApplication app, ServiceContext context)
    {
        context.MapWrite(app, "/QVR/addscore.php", (HttpRequest request) => AddScore(request, context));
        app.MapGet("/QVR/display.php", (HttpRequest request) => Display(request, context));
        app.MapGet("/QVR/getposition.php", (HttpRequest request) => Position(request, context));
        app.MapGet("/QVR/startupscore.php", () => Reply.Text(context.Scores.WorldRecord()));
        app.MapGet("/QVR/latestscore.php", () => Reply.Text(context.Scores.LatestScore()));
    }

    private static async Task<IResult> AddScore(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var name = fields.Text("name", context.Limits.MaxNameLength);
        // The uid form carries the uid between name and score, also in the hash.
        var withUid = fields.Has("uid");
        // Without the field the uid is stored as empty and also stays out of the hash.
        var uid = withUid ? fields.Uid("uid", allowEmpty: true) : "";
        // The number is what gets compared and stored; the text beside it is what goes into the
        // hash.
        var (score, scoreText) = fields.Number("score", 0, context.Limits.MaxScore);
        var level = fields.Int("level", 0, MaxLevel);
        var levelText = BoardText.Number(level);
        if (withUid)
        {
            fields.RequireHash(context.Options.ScoreSalt, name, uid, scoreText, levelText);
        }
        else
        {
            fields.RequireHash(context.Options.ScoreSalt, name, scoreText, levelText);
        }
        var platform = fields.Int("platform", 0, 99);
        // A time of zero would top a time board without anyone having played.
        if (!fields.Valid || (!LevelOrder.HigherIsBetter(level) && score <= 0))
        {
            return Reply.Error();
        }
        var id = await context.Scores.AddAsync(level, score, name, uid, platform).ConfigureAwait(false);
        return Reply.Text(BoardText.Number(id));
    }

    /// <summary>
    /// Chooses the answer by the fields present: an id gives the list around that score, a level
    /// gives a board, and neither gives the no-scores line.
    /// </summary>
    private static IResult Display(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        if (fields.Has("id"))
        {
            var id = fields.Int("id", 0, long.MaxValue);
            // An id together with a level is refused, since each asks for a different list.
            if (!fields.Valid || fields.Has("level"))
            {
                return Reply.Error();
            }
            // When Around finds nothing the reply is the no-scores line, not an error.
            return Reply.Text(context.Scores.Around(id) ?? Reply.NoScores + "\n");
        }
        if (!fields.Has("level"))
        {
            return Reply.Text(Reply.NoScores + "\n");
        }
        var level = fields.Int("level", 0, MaxLevel);
        // Null means no day window. A limit that is sent must lie between 1 and 36,500, so
        // daylimit=0 is an error and does not mean "all days".
        long? dayLimit = fields.Has("daylimit") ? fields.Int("daylimit", 1, MaxDayLimit) : null;
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        return Reply.Text(level == LevelOrder.ChessLevel
            ? context.Scores.ChessBoard(dayLimit)
            : context.Scores.LevelList(level, dayLimit));
    }

    private static IResult Position(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var id = fields.Int("id", 0, long.MaxValue);
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        // No such row: a position that no board holds, which every caller treats as "no best".
        return Reply.Text(BoardText.Number(context.Scores.Position(id) ?? -1));
    }
}
