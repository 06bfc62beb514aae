using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// Slows the whole game to a crawl for a spell's moment and back. The slowing ends with the effect: an effect
/// removed or a scene left while slowed gives the game its speed back.
/// </summary>
public sealed class SlowMoMagic : Component
{
    public const float Slow = 0.07f;

    private bool slowed;

    public void Hidasta()
    {
        Time.TimeScale = Slow;
        slowed = true;
    }

    public void Normipaiva()
    {
        Time.TimeScale = 1f;
        slowed = false;
    }

    protected override void OnDisable()
    {
        if (slowed) Normipaiva();
    }
}
