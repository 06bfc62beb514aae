using Scribomat.Engine.Core;

namespace Scribomat.Engine.UI.Retained;

/// <summary>Keeps what is drawn under its object, and where the pointer finds it, inside the object's rectangle.</summary>
public sealed class RectMask : Component
{
}
