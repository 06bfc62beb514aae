/*
 * Runs the talk at the swamp house by switching scene objects on and off. Start shows the stored
 * result of the last game, TalkToTheWizardsDoughter opens the dialogue, and from there
 * PelaaShakkia goes on to the game or DoughterExit returns control. PelaajaMatsku and
 * DialogiCamera are always switched to opposite states. Each scene reference may be left unset,
 * and its step is then skipped.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Docks;

namespace Scribomat.Game.Games.Chess.Replay;

/// <summary>
/// Doda at the swamp house: talking to her offers a game of chess; back from a game she shows whether it was won
/// or lost, on every visit until the next game.
/// </summary>
public sealed class velhotar : Component
{
    public const int TalkEvent = 113;
    public const int PlayEvent = 102;
    public const int ChessRoom = 69;

    public SceneObject? PelaajaMatsku;
    public SceneObject? Dialogi;
    public SceneObject? DialogiCamera;
    public SceneObject? ChessLost;
    public SceneObject? DialogiValinta;
    public SceneObject? ChessWon;
    /// <summary>
    /// Read from the store once, in Start: 1 is lost, 2 is won, and any other value shows no
    /// result.
    /// </summary>
    public int velhotarState;
    public LookAtRig? WDlookAt;
    public TheDoors? TheDoors;

    protected override void Start()
    {
        velhotarState = World.DeviceStore.GetInt(ChessKeys.ChessOutcome);
        World.Log.Write("---> velhotarState on " + velhotarState);
        bool played = velhotarState is 1 or 2;
        DialogiCamera?.SetActive(played);
        PelaajaMatsku?.SetActive(!played);
        Dialogi?.SetActive(false);
        ChessWon?.SetActive(velhotarState == 2);
        ChessLost?.SetActive(velhotarState == 1);
    }

    public void TalkToTheWizardsDoughter()
    {
        Gamevents.Find(World)?.postEventID(TalkEvent);
        // Stored as soon as the talk opens, before a choice is made, and DoughterExit does not
        // undo it.
        World.DeviceStore.SetInt(TravelKeys.Room, ChessRoom);
        PelaajaMatsku?.SetActive(false);
        ChessLost?.SetActive(false);
        ChessWon?.SetActive(false);
        DialogiCamera?.SetActive(true);
        Dialogi?.SetActive(true);
        DialogiValinta?.SetActive(true);
        if (WDlookAt != null) WDlookAt.weight = 0f;
    }

    /// <summary>
    /// Uses the doors assigned to this component, or else the shared instance; with neither, only
    /// the event is posted.
    /// </summary>
    public void PelaaShakkia()
    {
        Gamevents.Find(World)?.postEventID(PlayEvent);
        (TheDoors ?? Core.Doors.TheDoors.instance)?.Shakkia();
    }

    public void DoughterExit()
    {
        World.Log.Write("DoughterExit()");
        ChessLost?.SetActive(false);
        ChessWon?.SetActive(false);
        DialogiCamera?.SetActive(false);
        Dialogi?.SetActive(false);
        DialogiValinta?.SetActive(false);
        PelaajaMatsku?.SetActive(true);
        if (WDlookAt != null) WDlookAt.weight = 1f;
        // Comes last, when the player object is active again and the dialogue is closed.
        World.Find(dodaPaikallaVaiEi.ObjectName)?.GetComponent<dodaPaikallaVaiEi>()?.KatsoKontrolleja();
    }
}
