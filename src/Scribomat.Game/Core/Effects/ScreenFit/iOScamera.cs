using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.ScreenFit;

/// <summary>The camera position for the second store platform's screens, or when the scene asks for it.</summary>
public sealed class iOScamera : Component
{
    public bool aktivoiIOS;
    public bool ES;

    protected override void Awake()
    {
        if (!ScreenFitRule.Applies(World, aktivoiIOS)) return;
        World.Log.Write("Muuttaa localPosition");
        Transform.LocalPosition = ES ? new Vector3(3.127028f, 8.073581f, 1.086273f) : new Vector3(2.953366f, 7.766481f, 1.160717f);
    }
}
