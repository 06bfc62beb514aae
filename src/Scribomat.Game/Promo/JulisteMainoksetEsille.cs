using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Promo;

/// <summary>The posters of the other games in the corridor, up once the player has a wand, a bed and has looked round the castle.</summary>
public sealed class JulisteMainoksetEsille : Component
{
    public SceneObject? MainosJulisteet;

    protected override void Awake()
    {
        var s = World.DeviceStore;
        MainosJulisteet?.SetActive(s.GetInt(ItemKeys.MagicWand) > 0 && s.GetInt(StoryKeys.Bedroom) > 0 && s.GetInt(StoryKeys.DiscoverTheCastle) > 0);
    }
}
