/*
 * Steers the gaze of two figures by moving a look-at point for each, and fires their gesture
 * triggers. Each look method copies positions once, so a point does not follow a target that moves
 * later; the method has to be called again. Prepare sets up the gestures under the same constants
 * that the trigger methods fire, so a name changed in its constant stays matched on both sides.
 */
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>Doda and the wizard in the painting: where each looks, and their painted gestures.</summary>
public sealed class DodaAndWizardInPainting : Component
{
    public const string Elamoi = "elamoi";
    public const string Elamoi2 = "elamoi2";
    public const string Elamoi3 = "elamoi3";
    public const string Elamoi4 = "elamoi4";
    public const string SaaJaSunShakki = "saaJaSunShakki";

    public Transform? VelhoLookAt;
    public Transform? DodaLooksAt;
    public Transform? PelaajanKamera;
    public Transform? VelhoHead;
    public Transform? JanesHead;
    public Transform? KatsoSuunta;
    public Animator? DodaAnimator;
    public Animator? VelhoAnimator;

    /// <summary>
    /// With either end missing the point stays put, so one figure's gaze can change while the
    /// other's keeps its last spot.
    /// </summary>
    private static void Move(Transform? point, Transform? to)
    {
        if (point != null && to != null) point.Position = to.Position;
    }

    public void molemmatKatsooPelaajaa()
    {
        Move(VelhoLookAt, PelaajanKamera);
        Move(DodaLooksAt, PelaajanKamera);
    }

    public void velhoKatsooPelaajaaDodaVelhoa()
    {
        Move(VelhoLookAt, PelaajanKamera);
        Move(DodaLooksAt, VelhoHead);
    }

    public void molemmatKatsooToisiaan()
    {
        Debug.Log("molemmatKatsooToisiaan()");
        Move(VelhoLookAt, JanesHead);
        Move(DodaLooksAt, VelhoHead);
    }

    public void KatsoSuuntaan()
    {
        // Only the wizard's point goes to KatsoSuunta; Doda's goes to his head, so she watches him
        // while he looks away.
        Move(VelhoLookAt, KatsoSuunta);
        Move(DodaLooksAt, VelhoHead);
    }

    public void DodaElamoi() => DodaAnimator?.SetTrigger(Elamoi);

    public void DodaElamoi2() => DodaAnimator?.SetTrigger(Elamoi2);

    public void DodaElamoi3() => DodaAnimator?.SetTrigger(Elamoi3);

    public void DodaElamoi4() => DodaAnimator?.SetTrigger(Elamoi4);

    /// <summary>
    /// The wizard's one gesture has its own trigger name, not one of the elamoi set.
    /// </summary>
    public void VelhoElamoi() => VelhoAnimator?.SetTrigger(SaaJaSunShakki);

    /// <summary>The painted gestures on the two figures' controllers.</summary>
    public static void Prepare(AnimatorController doda, AnimatorController wizard)
    {
        // Both are checked before any gesture is added, so a null wizard cannot leave Doda's
        // controller prepared alone.
        ArgumentNullException.ThrowIfNull(doda);
        ArgumentNullException.ThrowIfNull(wizard);
        // Four triggers share two motions: the first and third use Selittaa, the second and fourth
        // PuhuPuffille.
        CastAnimator.Gesture(doda, Elamoi, CastTriggers.Selittaa);
        CastAnimator.Gesture(doda, Elamoi2, CastTriggers.PuhuPuffille);
        CastAnimator.Gesture(doda, Elamoi3, CastTriggers.Selittaa);
        CastAnimator.Gesture(doda, Elamoi4, CastTriggers.PuhuPuffille);
        CastAnimator.Gesture(wizard, SaaJaSunShakki, CastTriggers.Selittaa);
    }
}
