namespace Scribomat.Engine.Kits;

public enum ForceFieldKind
{
    /// <summary>Pushes along the field's direction.</summary>
    Directional,
    /// <summary>Pushes away from the field's centre (a negative power pulls in).</summary>
    Radial,
    /// <summary>Turns bodies about the field's direction.</summary>
    Torque,
}
