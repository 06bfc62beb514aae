namespace Scribomat.Engine.Input;

/// <summary>
/// A key axis that eases toward its raw value: it rises at Sensitivity units a second, falls back to 0
/// at Gravity units a second, and snaps through 0 when the direction reverses.
/// </summary>
internal struct AxisSmoothing
{
    public const float Sensitivity = 3f;
    public const float Gravity = 3f;

    public float Value;

    public void Step(float raw, float dt)
    {
        if (raw != 0)
        {
            if (MathF.Sign(raw) != MathF.Sign(Value) && Value != 0) Value = 0;
            Value = Approach(Value, raw, Sensitivity * dt);
        }
        else
        {
            Value = Approach(Value, 0, Gravity * dt);
        }
    }

    private static float Approach(float from, float to, float step) =>
        from < to ? MathF.Min(to, from + step) : MathF.Max(to, from - step);
}
