namespace Scribomat.Engine.Physics;

/// <summary>How AddForce changes a rigid body's velocity.</summary>
public enum ForceMode
{
    /// <summary>Newtons, over the fixed step, divided by the mass.</summary>
    Force,
    /// <summary>m/s², over the fixed step, whatever the mass.</summary>
    Acceleration,
    /// <summary>A kick at once, divided by the mass.</summary>
    Impulse,
    /// <summary>A change of velocity at once, whatever the mass.</summary>
    VelocityChange,
}
