using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Web;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Games.Chess.Board;

/// <summary>
/// The chess scene's recorder on "SHAKKIevents": a game id from the web service, every move played in play order,
/// the end of the game, and the way out of the chess scene. Requests go one at a time, so the service gets the
/// moves in the order they were played.
/// </summary>
public sealed class shakkiServerille : Component
{
    public const string ObjectName = "SHAKKIevents";
    public const string WayBackScene = CastleScenes.OutsideHouseOnTheSwamp;
    public const int WayBackRoom = 69;

    /// <summary>Real seconds the exit waits for the service to take the game's end before leaving anyway.</summary>
    public const float ExitWaitSeconds = 2f;

    public string CHESS_UID = "";
    public TheDoors? TheDoors;

    private readonly Queue<(Kind Kind, string Text)> outgoing = new();
    private bool sending;
    private bool leaving;

    private enum Kind { GameId, Move, End }

    /// <summary>True while requests wait to be sent or answered.</summary>
    public bool Busy => sending || outgoing.Count > 0;

    protected override void Start()
    {
        World.DeviceStore.SetInt(ChessKeys.ChessOutcome, 1);
        Enqueue(Kind.GameId, "");
    }

    public void Siirto(string text)
    {
        World.Log.Write("SIIRRETÄÄN SERVERILLE: " + text);
        Enqueue(Kind.Move, text);
    }

    public void ShakkiPeliLoppui() => Enqueue(Kind.End, "");

    /// <summary>
    /// A new game on the board, or its history changed by a take-back or a paste: the old record ends and a new
    /// one gets the moves now on the board.
    /// </summary>
    public void UusiPeli(IReadOnlyList<string> moves)
    {
        if (CHESS_UID.Length > 0 || outgoing.Count > 0 || sending) Enqueue(Kind.End, "");
        Enqueue(Kind.GameId, "");
        foreach (var move in moves) Enqueue(Kind.Move, move);
    }

    /// <summary>The exit button: the game's end goes to the service, and the player goes back whether or not it answers.</summary>
    public void EXIT()
    {
        if (leaving) return;
        leaving = true;
        Enqueue(Kind.End, "");
        StartRoutine(Leave());
    }

    private IEnumerator Leave()
    {
        float until = Time.RealtimeSinceStartup + ExitWaitSeconds;
        while (Busy && Time.RealtimeSinceStartup < until) yield return null;
        var doors = TheDoors ?? Core.Doors.TheDoors.instance;
        if (doors != null && NetworkCheck.IsOnline(World) && superlatari.instance != null)
        {
            doors.JanenLuokseShakista();
            yield break;
        }
        // Offline, or started without the loader: straight back, as a direct door does.
        World.DeviceStore.SetInt(TravelKeys.Room, WayBackRoom);
        if (World.Scenes.Catalogue.Contains(WayBackScene))
        {
            World.Scenes.LoadScene(WayBackScene);
        }
        else if (World.Scenes.CanLoad(superlatari.FallbackScene))
        {
            World.DeviceStore.SetInt(TravelKeys.Room, 0);
            World.Scenes.LoadScene(superlatari.FallbackScene);
        }
        leaving = false;
    }

    private void Enqueue(Kind kind, string text)
    {
        outgoing.Enqueue((kind, text));
        if (!sending) StartRoutine(Send());
    }

    private IEnumerator Send()
    {
        sending = true;
        try
        {
            while (outgoing.Count > 0)
                yield return SendNext();
        }
        finally
        {
            sending = false;
        }
    }

    private IEnumerator SendNext()
    {
        var (kind, text) = outgoing.Dequeue();
        var query = kind switch
        {
            Kind.GameId => new WebQuery("QVR/getChessGameId.php")
                .Add("uid", World.DeviceStore.GetString(OnlineKeys.Uid)).Add("level", 1).Add("starter", "player"),
            Kind.Move => new WebQuery("QVR/addChessMoves.php").Add("game_id", CHESS_UID).Add("moves", text).Add("finished", 0),
            _ => new WebQuery("QVR/finishChessGame.php").Add("game_id", CHESS_UID),
        };
        using var request = ChessWeb.Send(World, query);
        yield return request;
        switch (kind)
        {
            case Kind.GameId when request.Error != null:
                World.Log.Write("Ei toimi UID_ON");
                break;
            case Kind.GameId:
                World.Log.Write("UUSI SHAKIN UID TEHTY: " + request.Text);
                if (request.Text != "ERROR") CHESS_UID = request.Text;
                break;
            case Kind.Move when request.Error == null:
                World.Log.Write("SIIRTO LÄHETTTY: " + request.Text);
                break;
            case Kind.End when request.Error == null:
                World.Log.Write("PELI VIIMEISTELTY GAME OVER: " + request.Text);
                break;
            default:
                World.Log.Write(request.Error ?? "");
                break;
        }
    }
}
