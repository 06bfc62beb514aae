/*
 * Builds the screen that follows a finished level. The time is written straight away, while the
 * score list and the coin text are handed to AnnaUusScore to be filled in later. A separate
 * mainosAndroid object gets the skin for its button, and a coin maker runs behind the list.
 */
using System.Globalization;
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.Physics;
using Scribomat.Game.Economy.Display;
using Scribomat.Game.Promo;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>The score screen after a finished level: the time, the list around the new score, the coins and Next.</summary>
public sealed class ScoreWithAdScene : SceneDefinition
{
    public const string SceneName = "scoreWithAd";

    /// <summary>How many of the falling coins stay.</summary>
    public const int CoinsKept = 50;

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.Camera("Main Camera", new Vector3(0, 1, -10), Vector3.Zero, new Color(0.06f, 0.04f, 0.09f));
        var canvas = b.Canvas("Score Canvas");
        // The time is read once here, so it must be set before the scene is built. The invariant
        // culture keeps the point: 12.5 gives "12.50" on a device that would otherwise write
        // "12,50".
        string time = globalVariables.peliaika.ToString("0.00", CultureInfo.InvariantCulture);
        b.Text("Time Text", canvas, new Vector2(0.05f, 0.84f), new Vector2(0.95f, 0.97f), "Time: " + time + " s", 44,
            TextAnchor.MiddleCenter, WritingUi.Gold);
        var list = b.Text("ScoreTxt", canvas, new Vector2(0.15f, 0.2f), new Vector2(0.85f, 0.82f), AnnaUusScore.LoadingText, 26,
            TextAnchor.UpperLeft, WritingUi.Cream);
        // The coin text is empty and hidden at first; its component can still be fetched and
        // handed over below.
        var coins = b.Text("AnnaRahaTxt", canvas, new Vector2(0.05f, 0.08f), new Vector2(0.6f, 0.18f), "", 38,
            TextAnchor.MiddleCenter, WritingUi.Gold).Inactive();
        var screen = b.Object("Score Screen");
        AnnaUusScore? score = null;
        screen.With<AnnaUusScore>(s =>
        {
            s.ScoreTxt = list.GetComponent<UiText>();
            s.AnnaRahaTxt = coins.GetComponent<UiText>();
            score = s;
        });
        _ = score;
        b.Object(nameof(mainosAndroid)).With<mainosAndroid>(m => m.skin = ContinueSkin());

        // Behind the list, a shower of coins that never stops and never piles up.
        b.Floor("Coin Floor", new Vector3(0, -6f, 4f), 30f, 8f, new Color(0.08f, 0.05f, 0.1f));
        // The maker hangs at y 8 straight above the floor at y -6, so coins drop 14 units past the
        // list.
        b.Object(nameof(MoneyMACHINEscore)).At(0, 8f, 4f).With<MoneyMACHINEscore>(m => m.rahalimitti = CoinsKept);
    }

    private static GuiSkin ContinueSkin()
    {
        var skin = new GuiSkin();
        skin.Button = new GuiStyle { Background = new Color(0.22f, 0.16f, 0.3f, 0.92f), TextColor = WritingUi.Cream, Alignment = TextAnchor.MiddleCenter, Bold = true };
        return skin;
    }
}
