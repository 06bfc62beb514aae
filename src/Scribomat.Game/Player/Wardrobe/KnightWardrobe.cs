/*
 * Passes a slider's value to the knight's look when its change method is called; an unset slider
 * counts as 0, and without a Player nothing happens.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Player.Wardrobe;

/// <summary>The knight's two sliders.</summary>
public sealed class KnightWardrobe : Component
{
    public KnightTheLook? Player;
    public UiSlider? bodySizeSlider;
    public UiSlider? headSizeSlider;

    public void ChangeBodySize() => Player?.ChangeBodySize(bodySizeSlider?.Value ?? 0f);

    public void ChangeHeadSize() => Player?.ChangeHeadSize(headSizeSlider?.Value ?? 0f);
}
