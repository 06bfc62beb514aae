using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Player.Broom;

/// <summary>A race's outcome on the walking player's screen, for a few seconds after landing.</summary>
public sealed class RaceResult : Component
{
    public const float ShowSeconds = 6f;

    public UiText? Text;
    public SceneObject? Panel;

    private float hideAt = float.NegativeInfinity;

    public void Show(string text)
    {
        if (Text is not null) Text.Text = text;
        Panel?.SetActive(true);
        hideAt = World.Time.Time + ShowSeconds;
    }

    protected override void Update()
    {
        if (Panel is { ActiveSelf: true } && World.Time.Time > hideAt) Panel.SetActive(false);
    }
}
