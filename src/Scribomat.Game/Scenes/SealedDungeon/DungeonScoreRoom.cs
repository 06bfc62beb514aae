using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.SealedDungeon;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Writing;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.SealedDungeon;

/// <summary>
/// The vault between levels: the player stands aside and a camera looks over the candles while the open book shows
/// the levels finished in the Sealed Dungeon, the coins paid, NEXT (down to the next level) and BACK (home).
/// </summary>
public static class DungeonScoreRoom
{
    public const string ScoreCanvasName = "DungeonScoreCanvas";

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var black = b.Canvas("BlackCamera", 90).Inactive();
        b.Fill("Black", black, Vector2.Zero, Vector2.One, Color.Black);
        var canvas = b.Canvas(ScoreCanvasName, 40);
        var (left, right) = b.OpenBook(canvas, new Vector2(0.1f, 0.08f), new Vector2(0.9f, 0.92f));
        b.Text("Score Title", left, new Vector2(0.08f, 0.66f), new Vector2(0.92f, 0.95f), "THE SEALED DUNGEON\nYou made it through!", 30,
            TextAnchor.MiddleCenter, BookKit.GoldInk);
        var coins = b.Text("AnnaRahaTxt", left, new Vector2(0.08f, 0.42f), new Vector2(0.92f, 0.6f), "", 30, TextAnchor.MiddleCenter, BookKit.GoldInk).Inactive();
        var list = b.Text("ScoreTxt", right, new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.95f), ScoreChainMember.LoadingText, 17,
            TextAnchor.UpperLeft, BookKit.Ink);

        var holder = b.Object(nameof(DungeonScore));
        var score = holder.AddComponent<DungeonScore>();
        score.BlackCamera = black;
        score.ScoreTxt = list.GetComponent<UiText>();
        score.AnnaRahaTxt = coins.GetComponent<UiText>();
        score.NextNappi = b.Button("NEXT", left, new Vector2(0.12f, 0.2f), new Vector2(0.88f, 0.34f), "NEXT: deeper down", score, nameof(DungeonScore.NextLevel)).Inactive();
        b.Button("BACK", left, new Vector2(0.12f, 0.04f), new Vector2(0.88f, 0.17f), "BACK to the castle", score, nameof(DungeonScore.TakasPeliin));

        // The book is read from a camera over the room, the walking player put aside.
        var eye = new Vector3(c.Layout.Width * 0.3f, 3.2f, -c.Layout.Depth * 0.3f);
        b.Camera("ScoreCamera", eye, new Vector3(0, 1.2f, 0), c.Dressing.Light.Sky, 60f).Tag = "Untagged";
        c.Rig.Player.SetActive(false);
    }
}
