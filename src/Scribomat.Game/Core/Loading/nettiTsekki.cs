
/*
 * Stores a return scene in Awake under the key that nettiTsekkiBack reads in its Start; with
 * NettiTsekkiChat set, the stored scene stays as it was.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Loading;

/// <summary>The no-connection screen: remembers the scene to return to.</summary>
public sealed class nettiTsekki : Component
{
    public bool NettiTsekkiChat;
    [SceneName]
    public string MihinSceneenPalataan = "";

    protected override void Awake()
    {
        if (!NettiTsekkiChat) World.DeviceStore.SetString(TravelKeys.MinneTakasScene, MihinSceneenPalataan);
    }
}
