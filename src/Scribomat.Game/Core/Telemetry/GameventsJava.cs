using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Input;
using Scribomat.Engine.Platform;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Telemetry;

/// <summary>
/// The quit flow on "GAMEevents": the back key (Escape) asks whether to quit; quitting posts event 0 and
/// closes the game when that request has succeeded or failed (or after at most two seconds), with the stores saved.
/// </summary>
public sealed class GameventsJava : Component
{
    /// <summary>Longest wait for the quit event before the game closes all the same.</summary>
    public const float QuitWaitSeconds = 2f;

    public bool suljePeli;
    public string sid = "";
    public string uidOn = "";

    private readonly GuiStyle cover = new() { Background = new Color(0f, 0f, 0f, 0.7f) };
    private readonly GuiStyle question = new() { Alignment = TextAnchor.MiddleCenter, FontSize = 32, Background = new Color(0.12f, 0.1f, 0.16f, 0.97f) };
    private readonly GuiStyle button = new() { Alignment = TextAnchor.MiddleCenter, FontSize = 26, Background = new Color(0.32f, 0.24f, 0.12f, 1f) };

    /// <summary>The "quit the game?" question is on screen.</summary>
    public bool Asking { get; private set; }

    protected override void Awake() => suljePeli = false;

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape) || suljePeli) return;
        // Escape answers "no" while the question is up.
        Asking = !Asking;
    }

    protected override void OnGui()
    {
        if (!Asking || suljePeli) return;
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        Gui.Box(new Rect(0, 0, w, h), "", cover);
        var panel = new Rect(w / 2 - w / 4, h / 2 - h / 6, w / 2, h / 6);
        Gui.Box(panel, "Quit the game?", question);
        question.FontSize = Math.Max(14, w / 30);
        button.FontSize = Math.Max(12, w / 40);
        var quit = Localization.MenuWords.Lookup(World, "TranslateQuit", globalVariables.pelinMenunKieli, "Quit");
        if (Gui.Button(new Rect(panel.X, panel.Y + panel.Height + 10, panel.Width / 2 - 5, h / 10), quit, button))
            GameExitedJavassa();
        if (Gui.Button(new Rect(panel.X + panel.Width / 2 + 5, panel.Y + panel.Height + 10, panel.Width / 2 - 5, h / 10), "Stay", button))
            Asking = false;
    }

    /// <summary>Posts the quit event and closes the game once that request has ended.</summary>
    public void GameExitedJavassa()
    {
        suljePeli = true;
        Asking = false;
        Debug.Log("Toimii");
        StartRoutine(Send(0));
    }

    private IEnumerator Send(int id)
    {
        sid = World.DeviceStore.GetString(OnlineKeys.Sid);
        uidOn = World.DeviceStore.GetString(OnlineKeys.Uid);
        using var request = EventRequest.Send(sid, uidOn, id);
        // A service that does not answer must not hold the game open for the whole web timeout.
        float until = Time.RealtimeSinceStartup + QuitWaitSeconds;
        while (!request.IsDone && Time.RealtimeSinceStartup < until) yield return null;
        if (!request.IsDone) request.Abort();
        if (request.IsDone && request.Error == null) Debug.Log("Eventin tallennus javassa: " + request.Text);
        else Debug.Log("There was an error GameExitedJavassa: " + (request.IsDone ? request.Error : "no answer in " + QuitWaitSeconds + " s"));
        if (suljePeli) Application.Quit(World);
    }
}
