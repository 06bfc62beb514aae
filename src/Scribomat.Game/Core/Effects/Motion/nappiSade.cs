using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>A button of a shower of buttons: scattered and tipped at random when it starts.</summary>
public sealed class nappiSade : Component
{
    protected override void Start()
    {
        var random = World.Random;
        Transform.Position += new Vector3(random.Range(-2f, 2f), 0f, random.Range(-1f, 1f));
        Transform.Rotate(new Vector3(random.Range(-90f, 90f), 0f, random.Range(-90f, 90f)));
    }
}
