using System.Globalization;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Games.Chess.Board;

/// <summary>One square of the board; the board finds it by its name ("a8" ... "h1").</summary>
public sealed class cgSquareScript : Component
{
    public string uniqueName = "";

    /// <summary>Writes the square's index and name over it, in grey, for finding squares while testing the board.</summary>
    public void addDebugText()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        var root = Transform.Root;
        var text = World.CreateObject("Text", root);
        var viewport = camera.WorldToViewportPoint(Transform.Position) + new Vector3(-0.02f, 0.05f, 0);
        text.Transform.Position = camera.ViewportToWorldPoint(viewport);
        text.With<WorldText>(t =>
        {
            t.Text = SquareNames.SquareIndex(uniqueName).ToString(CultureInfo.InvariantCulture) + " , " + uniqueName;
            t.Color = new Color(0.5f, 0.5f, 0.5f, 1);
            t.CharacterSize = 0.12f;
        });
    }
}
