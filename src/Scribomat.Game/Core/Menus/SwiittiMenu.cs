using Scribomat.Engine.Core;
using Scribomat.Game.Player;

namespace Scribomat.Game.Core.Menus;

/// <summary>The dormitory suite's menu panel: it frees the cursor for its button, and closing it removes it.</summary>
public sealed class SwiittiMenu : Component
{
    protected override void Start() => World.FindObjectOfType<CursorCapture>()?.Release();

    public void PoistaPaneeli() => Destroy(SceneObject);
}
