
using Scribomat.Engine.Core;

namespace Scribomat.Game.Player.Appearance;

/// <summary>Cycles a set of outfits, one shown at a time.</summary>
public sealed class NewLook : Component
{
    public SceneObject[] Ulkoasu = [];
    public int shown;

    protected override void Start() => Show();

    public void Seuraava()
    {
        shown = Ulkoasu.Length == 0 ? 0 : (shown + 1) % Ulkoasu.Length;
        Show();
    }

    private void Show()
    {
        for (var i = 0; i < Ulkoasu.Length; i++) Ulkoasu[i].SetActive(i == shown);
    }
}
