namespace Scribomat.Engine.Rendering;

/// <summary>What a camera fills its viewport with before drawing.</summary>
public enum CameraClearFlags
{
    /// <summary>A sky fading from the scene's horizon colour to its sky colour.</summary>
    Skybox,

    /// <summary>The camera's clear colour.</summary>
    SolidColor,

    /// <summary>Keeps the picture of cameras drawn before, clears only depth (overlays).</summary>
    Depth,

    /// <summary>Clears nothing.</summary>
    Nothing,
}
