using Scribomat.Engine.Core;

namespace Scribomat.Game.Player.Wardrobe;

/// <summary>How the wardrobe that sent the player to the witch's dressing leaves: through the launch advert, or to the bedroom.</summary>
public sealed class WardrobeWay : WorldSystem
{
    public bool LaunchAdvert { get; set; }
}
