using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Input;
using Scribomat.Game.Core.Menus;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>
/// The wizard hands the player something: each listed limb reaches for the thing and holds it out, paused, until the
/// talk lets the hand-over go on and the limbs come back.
/// </summary>
public sealed class velhoJaOJENNUS : Component
{
    public const float ReachSeconds = 0.7f;

    public List<ReachEffector> effectors = [];
    public Transform? interactionObject;

    public void ojennaAvain()
    {
        if (effectors.Count == 0)
        {
            Debug.Log("Please select the effectors to interact with.");
            return;
        }
        foreach (var e in effectors) e.Start(interactionObject);
    }

    public void palautaTila()
    {
        if (effectors.Count == 0 || !effectors[0].Paused) return;
        foreach (var e in effectors) e.Resume();
    }

    protected override void Update()
    {
        // Space is the jump key: it hands over only for a developer.
        if (Input.GetKeyDown(Key.Space) && World.Settings.GetBool(VFXONOFF.DebugKeysSetting, false)) ojennaAvain();
    }

    protected override void LateUpdate()
    {
        foreach (var e in effectors) e.Step(Time.DeltaTime);
    }
}
