
/*
 * Opens and closes a lock by setting one animator flag, which stays as set until the opposite
 * call.
 */
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>A lock model that opens and closes through its animator.</summary>
public sealed class lukkoState : Component
{
    private Animator? animator;

    protected override void Start() => animator = GetComponent<Animator>();

    public void AvaaLukko()
    {
        // Looks the animator up afresh if called before Start has stored it; with no animator only
        // the log line is written.
        Debug.Log("Avaa lukko");
        (animator ?? GetComponent<Animator>())?.SetBool("LukkoAukiKiinni", true);
    }

    public void SuljeLukko()
    {
        Debug.Log("Sulje lukko");
        (animator ?? GetComponent<Animator>())?.SetBool("LukkoAukiKiinni", false);
    }
}
