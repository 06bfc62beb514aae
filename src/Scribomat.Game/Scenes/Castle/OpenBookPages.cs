using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The two texts lying on the pages of an open book in the world, under the object the book rests on.</summary>
public static class OpenBookPages
{
    private static readonly Color Ink = new(0.2f, 0.12f, 0.05f);

    /// <summary>A page text at a place on the desk, lying flat on it, read from the desk's front (+Z).</summary>
    public static WorldText Page(SceneBuilder b, SceneObject desk, string name, float x, float y, float z)
    {
        ArgumentNullException.ThrowIfNull(b);
        var t = b.Object(name, desk).At(x, y, z).Turned(90, 0, 0).AddComponent<WorldText>();
        t.CharacterSize = 0.014f;
        t.Color = Ink;
        t.FaceCamera = false;
        t.RichText = false;
        t.Anchor = Engine.UI.TextAnchor.MiddleCenter;
        return t;
    }
}
