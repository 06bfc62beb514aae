/*
 * Turns a figure each frame toward target, or toward target2 while alertTila is set, and passes
 * that flag to the animator. AlertTila and AlertTilaTakas only change the flag; Update acts on it
 * in its next run. Prepare gives a controller the parameters that Update, Tuuleta and Istumaan
 * drive.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>Doda at her swamp house: she faces what she is busy with, and turns to the player when alerted.</summary>
public sealed class LOOKATupdate : Component
{
    public const string Alert = "alert";
    public const string TuuletaTrigger = "tuuleta";
    public const string IstumaanFlag = "istumaan";
    public const int SitRoom = 69;

    public Animator? WD;
    public Transform? target;
    public Transform? target2;
    public Transform? paikka2;
    public bool alertTila;

    protected override void Update()
    {
        WD?.SetBool(Alert, alertTila);
        var to = alertTila ? target2 : target;
        if (to == null) return;
        // Height is dropped so she turns without tilting: an offset of (3, 5, 4) becomes (3, 0,
        // 4), normalized to (0.6, 0, 0.8).
        var flat = (to.Position - Transform.Position) with { Y = 0f };
        // A target straight above or below leaves no direction, and normalizing zero gives NaN;
        // she keeps her rotation instead.
        if (flat.LengthSquared() > 1e-6f) Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(flat));
    }

    public void AlertTila() => alertTila = true;

    public void AlertTilaTakas() => alertTila = false;

    public void Tuuleta() => WD?.SetTrigger(TuuletaTrigger);

    public void Istumaan()
    {
        // Stored even when there is no figure or seat to move.
        World.DeviceStore.SetInt(TravelKeys.Room, SitRoom);
        if (WD != null && paikka2 != null)
        {
            WD.Transform.Position = paikka2.Position;
            WD.Transform.Rotation = paikka2.Rotation;
        }
        WD?.SetBool(IstumaanFlag, true);
    }

    /// <summary>The flags and trigger a figure's controller needs to be driven by this.</summary>
    public static void Prepare(AnimatorController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.Bool(Alert);
        CastAnimator.SitsOn(controller, IstumaanFlag);
        CastAnimator.Gesture(controller, TuuletaTrigger, CastTriggers.Selittaa);
    }
}
