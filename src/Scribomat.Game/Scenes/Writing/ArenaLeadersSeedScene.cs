using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>A maintenance scene no door leads to: it seeds the arena's score table once each time it is opened.</summary>
public sealed class ArenaLeadersSeedScene : SceneDefinition
{
    public const string SceneName = "ArenaLeadersSeed";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.Camera("Main Camera", new Vector3(0, 1, -10), Vector3.Zero, new Color(0.05f, 0.04f, 0.08f));
        var canvas = b.Canvas("Seed Canvas");
        b.Text("Seed Text", canvas, new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.6f), "Seeding the arena's leaderboard...", 36,
            TextAnchor.MiddleCenter, WritingUi.Cream);
        b.Object("ARENALEADERS").With<ARENALEADERS>();
    }
}
