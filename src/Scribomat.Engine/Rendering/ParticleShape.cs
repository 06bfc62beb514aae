namespace Scribomat.Engine.Rendering;

/// <summary>Where new particles start and which way they fly.</summary>
public enum ParticleShape
{
    /// <summary>From the centre outwards in every direction.</summary>
    Sphere,

    /// <summary>From a disc of the shape radius, along the object's forward, spread by the cone angle.</summary>
    Cone,

    /// <summary>Anywhere in a box of the shape size, along the object's up.</summary>
    Box,
}
