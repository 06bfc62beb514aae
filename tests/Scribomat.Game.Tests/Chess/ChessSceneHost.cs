using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Input;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.Web;
using Scribomat.Game.Games.Chess;
using Scribomat.Game.Games.Chess.Board;
using Scribomat.Game.Scenes.Chess;
using Scribomat.Game.Tests.Writing;

namespace Scribomat.Game.Tests.Chess;

/// <summary>
/// The chess scene "Shakki" in a headless world (optionally against the real web service), with the player's steps:
/// drag a piece with the mouse, use the clipboard keys, wait for Doda.
/// </summary>
internal sealed class ChessSceneHost : IDisposable
{
    private readonly WritingHost game;

    private ChessSceneHost(WritingHost game) => this.game = game;

    public HeadlessHost Host => game.Host;

    public World World => game.World;

    public KeyValueStore Store => game.Store;

    public static ChessSceneHost Open(string? webBase = null, bool offline = false, Action<KeyValueStore>? before = null)
    {
        var game = WritingHost.Create(webBase, shakkiServerille.WayBackScene);
        if (offline) game.World.Settings.Set(WebSettings.Offline, "true");
        before?.Invoke(game.Store);
        game.Host.LoadScene(ShakkiScene.SceneName);
        game.Host.Step();
        return new ChessSceneHost(game);
    }

    public cgChessBoardScript Board => World.FindObjectOfType<cgChessBoardScript>() ?? throw new InvalidOperationException("No board.");

    public cgEngine Engine => Board.engine!;

    public shakkiServerille Recorder => World.Find(shakkiServerille.ObjectName)!.GetComponent<shakkiServerille>()!;

    public ChessPosition Position => Board.position;

    /// <summary>Doda thinks shallowly, so tests do not wait on a deep search.</summary>
    public void ShallowEngine(byte depth = 1)
    {
        Engine.SearchDepthWeak = Engine.SearchDepthStrong = Engine.SearchDepthEndGame = depth;
    }

    public Vector2 ScreenPointOf(string square, Vector2 offset = default)
    {
        var camera = Camera.Main!;
        var centre = Board.boardSquares.Single(s => s.uniqueName == square).Transform.Position;
        var p = camera.WorldToScreenPoint(centre + new Vector3(offset, 0));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Presses the mouse on one square, carries the piece over a few frames and lets go near another.</summary>
    public void Drag(string from, string to, Vector2 dropOffset = default)
    {
        var start = ScreenPointOf(from);
        var end = ScreenPointOf(to, dropOffset);
        Host.MoveMouse(start.X, start.Y);
        Host.Step();
        Host.MouseDown();
        Host.Step();
        for (int i = 1; i <= 4; i++)
        {
            var p = Vector2.Lerp(start, end, i / 4f);
            Host.MoveMouse(p.X, p.Y);
            Host.Step();
        }
        Host.MouseUp();
        Host.Step();
    }

    /// <summary>Clicks a retained button or toggle of the scene where it was drawn last frame.</summary>
    public void ClickButton(string objectName)
    {
        var target = World.Find(objectName) ?? throw new InvalidOperationException("No " + objectName);
        var rect = target.GetComponent<RectTransform>()!.ScreenRect;
        Host.Click(rect.Center.X, rect.Center.Y);
        Host.Step();
    }

    /// <summary>Left Control held, the key tapped, Control let go.</summary>
    public void ControlKey(Key key)
    {
        Host.PressKey(Key.LeftControl);
        Host.Step();
        Host.TapKey(key);
        Host.Step();
        Host.ReleaseKey(Key.LeftControl);
        Host.Step();
    }

    /// <summary>Plays moves written "e2:e4 e7:e5" straight on the board, as drops or engine answers would.</summary>
    public void PlayOnBoard(string moves)
    {
        foreach (var text in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var move = ChessTestBoard.Find(Position.GenerateMoves(Position.whiteToMove), text[..2], text[3..])
                ?? throw new InvalidOperationException(text + " is not a move here");
            Board.PlayMove(move);
            Host.Step();
        }
    }

    public bool WaitForEngine(float maxSeconds = 60f) =>
        Host.StepUntil(() => Engine.Finished, maxSeconds, sleepMsPerFrame: 2);

    public bool WaitForRecorder(float maxSeconds = 20f) =>
        Host.StepUntil(() => !Recorder.Busy, maxSeconds, sleepMsPerFrame: 2);

    /// <summary>Every piece on the board stands where the position has its code, and every coded square has one.</summary>
    public void AssertPiecesMatchPosition()
    {
        for (int i = 0; i < 64; i++)
        {
            var name = SquareNames.NameOf(i);
            var on = Board.activePieces.Where(p => !p.dead && p.square?.uniqueName == name).ToList();
            int code = Position.squares[i];
            if (code == 0)
            {
                Assert.Empty(on);
                continue;
            }
            var piece = Assert.Single(on);
            Assert.Equal(code, (int)piece.type);
            var square = piece.square!.Transform.Position;
            Assert.Equal(new Vector2(square.X, square.Y), new Vector2(piece.Transform.Position.X, piece.Transform.Position.Y));
        }
    }

    public void Dispose() => game.Dispose();
}
