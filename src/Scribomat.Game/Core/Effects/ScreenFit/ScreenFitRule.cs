using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Effects.ScreenFit;

/// <summary>When the alternative screen-fit positions apply: on store platform 2, or when the component is told to.</summary>
public static class ScreenFitRule
{
    public const int AlternativePlatform = 2;

    public static bool Applies(World world, bool forced) => forced || world.DeviceStore.GetInt(OnlineKeys.Platform) == AlternativePlatform;
}
