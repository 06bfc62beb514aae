using Scribomat.Engine.Core;

namespace Scribomat.Game.Promo;

/// <summary>The advert service's second set-up component: its start has nothing left to do, the manager set up the service.</summary>
public sealed class VidmoAdsStart : Component
{
}
