
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>Counts how long a lock button is held; nothing reads the time.</summary>
public sealed class nappiPohjassaLukkoNr1 : Component
{
    public static bool pohjassa;

    public float timeMouseDown;

    static nappiPohjassaLukkoNr1() => StaticState.OnNewWorld(() => pohjassa = false);

    public void OnPointerDownTila() => pohjassa = true;

    public void OnPointerUpTila()
    {
        pohjassa = false;
        timeMouseDown = 0f;
    }

    protected override void Update() => timeMouseDown = pohjassa ? timeMouseDown + Time.DeltaTime : 0f;
}
