using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>A maintenance scene no door leads to: it seeds the arena's score table once each time it is opened.</summary>
public sealed class ArenaLeadersSeedScene : SceneDefinition
{
    public const string SceneName = "ArenaLeadersSeed";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.WaitingScreen("Seed", "Seeding the arena's leaderboard...", new Color(0.05f, 0.04f, 0.08f), WritingUi.Cream);
        b.Object("ARENALEADERS").With<ARENALEADERS>();
    }
}
