using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Core.Effects.ScreenFit;

/// <summary>A camera that slides left along a strip at the slider's speed, starting over at x 0 after x 112.</summary>
public sealed class CameraScroll : Component
{
    public const float WrapX = 112f;

    public UiSlider? speedSlider;
    public float moveSpeed = 0.5f;

    protected override void Start()
    {
        if (speedSlider != null) speedSlider.ValueChanged += TakeSpeed;
    }

    protected override void OnDestroy()
    {
        if (speedSlider != null) speedSlider.ValueChanged -= TakeSpeed;
    }

    private void TakeSpeed(float value) => moveSpeed = value;

    protected override void Update()
    {
        Transform.Translate(new Vector3(-moveSpeed * Time.DeltaTime, 0f, 0f));
        var p = Transform.Position;
        if (p.X > WrapX) Transform.Position = p with { X = 0f };
    }
}
