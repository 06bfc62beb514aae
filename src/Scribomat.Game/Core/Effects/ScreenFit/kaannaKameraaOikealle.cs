using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.ScreenFit;

/// <summary>A slow camera: it backs away along its view, or turns right about the world's vertical.</summary>
public sealed class kaannaKameraaOikealle : Component
{
    public bool kameraAjoEteen;

    protected override void Update()
    {
        if (kameraAjoEteen) Transform.Translate(new Vector3(0f, 0f, -0.1f * Time.DeltaTime));
        else Transform.Rotate(Vector3.UnitY, 0.09f * Time.DeltaTime, Space.World);
    }
}
