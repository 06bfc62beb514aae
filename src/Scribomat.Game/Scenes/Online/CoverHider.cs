using Scribomat.Engine.Core;

namespace Scribomat.Game.Scenes.Online;

/// <summary>Hides its object for good once one of the watched objects shows (a book's cover once a page is open).</summary>
public sealed class CoverHider : Component
{
    public SceneObject[] Watched = [];

    protected override void LateUpdate()
    {
        foreach (var o in Watched)
        {
            if (!o.ActiveInHierarchy) continue;
            SceneObject.SetActive(false);
            return;
        }
    }
}
