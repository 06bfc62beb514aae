using Scribomat.Engine.Core;

namespace Scribomat.Game.Games.Music;

/// <summary>The music object the snake army's and the bridge's scene code speak to; their music changes need nothing of it.</summary>
public sealed class Jukebox : Component
{
    public const string ObjectName = "MUSIIKKI";

    public void SuljeJukeboksi() => Destroy(SceneObject);

    public void musiikkiI()
    {
    }

    public void musiikkiII()
    {
    }
}
