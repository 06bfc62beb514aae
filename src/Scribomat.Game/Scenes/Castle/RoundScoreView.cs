using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Writing;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>What a timed round ends in: a camera rising over a place while the open book shows the list and the coins.</summary>
public static class RoundScoreView
{
    public sealed record Parts(SceneObject Camera, SceneObject Canvas, SceneObject Left, UiText List, UiText Coins);

    /// <summary>The hidden book and the hidden camera that rises over the point.</summary>
    public static Parts Build(SceneBuilder b, BlockoutContext c, Vector3 over, string title)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var canvas = b.Canvas("ScoreCanvas", 40).Inactive();
        var (left, right) = b.OpenBook(canvas, new Vector2(0.12f, 0.08f), new Vector2(0.88f, 0.92f));
        b.Text("Score Title", left, new Vector2(0.08f, 0.7f), new Vector2(0.92f, 0.95f), title, 30, TextAnchor.MiddleCenter, BookKit.GoldInk);
        var coins = b.Text("AnnaRahaTxt", left, new Vector2(0.08f, 0.4f), new Vector2(0.92f, 0.6f), "", 30, TextAnchor.MiddleCenter, BookKit.GoldInk).Inactive();
        var list = b.Text("ScoreTxt", right, new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.95f), ScoreChainMember.LoadingText, 17,
            TextAnchor.UpperLeft, BookKit.Ink);
        var camera = b.Camera("RisingCamera", over + new Vector3(6f, 4f, 6f), over, c.Dressing.Light.Sky, 60f);
        camera.Tag = "Untagged";
        camera.With<RisingView>(v => v.lookAt = over);
        return new Parts(camera, canvas, left, list.GetComponent<UiText>()!, coins.GetComponent<UiText>()!);
    }
}
