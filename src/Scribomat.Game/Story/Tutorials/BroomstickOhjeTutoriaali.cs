using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Tutorials;

/// <summary>The broom's help in its store: shown while the freshly bought broom's help is due, until the player has seen it.</summary>
public sealed class BroomstickOhjeTutoriaali : Component
{
    public const int Due = 1;
    public const int Seen = 2;

    public SceneObject? BroomstickTutorial;

    protected override void Awake() => BroomTutoriaali();

    public void BroomTutoriaali()
    {
        BroomstickTutorial?.SetActive(false);
        BroomstickTutorial?.SetActive(World.DeviceStore.GetInt(QuestKeys.BroomstickTutorial) == Due);
    }

    public void TutoriaaliNahty()
    {
        World.DeviceStore.SetInt(QuestKeys.BroomstickTutorial, Seen);
        BroomstickTutorial?.SetActive(false);
    }
}
