using System.Collections;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;

namespace Scribomat.Game.Core.Effects.Activation;

/// <summary>Starts the object's animation a random moment late, so that a row of alike things does not move in step.</summary>
public sealed class DelayStartAnimationHere : Component
{
    protected override void Start()
    {
        var player = GetComponent<ClipPlayer>();
        if (player == null) return;
        player.Stop();
        StartRoutine(PlayLate(player));
    }

    private IEnumerator PlayLate(ClipPlayer player)
    {
        yield return new WaitForSeconds(World.Random.Range(0f, 2.4f));
        player.Play();
    }
}
