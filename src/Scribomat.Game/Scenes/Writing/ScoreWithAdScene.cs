using System.Globalization;
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>The score screen after a finished level: the time, the list around the new score, the coins and Next.</summary>
public sealed class ScoreWithAdScene : SceneDefinition
{
    public const string SceneName = "scoreWithAd";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.Camera("Main Camera", new Vector3(0, 1, -10), Vector3.Zero, new Color(0.06f, 0.04f, 0.09f));
        var canvas = b.Canvas("Score Canvas");
        string time = globalVariables.peliaika.ToString("0.00", CultureInfo.InvariantCulture);
        b.Text("Time Text", canvas, new Vector2(0.05f, 0.84f), new Vector2(0.95f, 0.97f), "Time: " + time + " s", 44,
            TextAnchor.MiddleCenter, WritingUi.Gold);
        var list = b.Text("ScoreTxt", canvas, new Vector2(0.15f, 0.2f), new Vector2(0.85f, 0.82f), AnnaUusScore.LoadingText, 26,
            TextAnchor.UpperLeft, WritingUi.Cream);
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
        b.Button("Next", canvas, new Vector2(0.66f, 0.06f), new Vector2(0.94f, 0.18f), "Next", score!, nameof(AnnaUusScore.NextNappi));
    }
}
