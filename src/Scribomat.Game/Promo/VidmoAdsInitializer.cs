using Scribomat.Engine.Core;

namespace Scribomat.Game.Promo;

/// <summary>The advert service's set-up component: the manager does the set-up itself, so this only stands on its object.</summary>
public sealed class VidmoAdsInitializer : Component
{
}
