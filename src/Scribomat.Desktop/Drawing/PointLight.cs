using System.Numerics;

namespace Scribomat.Desktop.Drawing;

/// <summary>A point light of the camera being drawn, as the shader takes it, and how far its reach is from the eye.</summary>
internal readonly record struct PointLight(Vector3 Position, Vector3 Color, float Range, float EyeReach);
