/*
 * Start and both public calls go through Show, which gives the two outline objects one state and
 * the scroll counter the opposite, so the scene opens on the counter. An unset field is skipped.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Effects.Activation;

/// <summary>Switches between the outlines with their info and the scroll counter.</summary>
public sealed class OutlineChanger : Component
{
    public SceneObject? outlines;
    public SceneObject? outlinesInfo;
    public SceneObject? scrollsUpdate;

    protected override void Start() => hideOutlines();

    public void hideOutlines() => Show(false);

    public void showOutlines() => Show(true);

    private void Show(bool showOutlinesNow)
    {
        outlines?.SetActive(showOutlinesNow);
        outlinesInfo?.SetActive(showOutlinesNow);
        scrollsUpdate?.SetActive(!showOutlinesNow);
    }
}
