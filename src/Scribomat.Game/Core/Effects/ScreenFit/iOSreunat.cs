using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Effects.ScreenFit;

/// <summary>An edge of the picture placed for the second store platform's screens, or when the scene asks for it.</summary>
public sealed class iOSreunat : Component
{
    public bool aktivoiIOS;
    public bool oikeaReuna;
    public bool ES;

    protected override void Awake()
    {
        World.Log.Write("platformi " + World.DeviceStore.GetInt(OnlineKeys.Platform));
        if (!ScreenFitRule.Applies(World, aktivoiIOS)) return;
        World.Log.Write("Muuttaa localPosition");
        float x = (ES, oikeaReuna) switch
        {
            (false, false) => -8.595407f,
            (false, true) => 14.42814f,
            (true, false) => -8.683506f,
            (true, true) => 14.84051f,
        };
        Transform.LocalPosition = new Vector3(x, 0f, 0f);
    }
}
