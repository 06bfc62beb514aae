using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Tutorials;

/// <summary>The first room's tap-here hint at the machine ("OSII"), shown until the first task has moved on.</summary>
public sealed class AlunTutoriaali : Component
{
    public const string ObjectName = "OSII";

    public SceneObject? ImageTapHere;
    public SceneObject? OrigOhje;
    public SceneObject? DoubleTapTheScribomat;

    protected override void Start()
    {
        ImageTapHere?.SetActive(false);
        OrigOhje?.SetActive(false);
        ImageTapHere?.SetActive(World.DeviceStore.GetInt(QuestKeys.ObjectiveValue) < 3);
    }

    public void ExitTheCastle()
    {
        World.DeviceStore.SetInt(TravelKeys.Room, 0);
        World.Scenes.LoadScene(Scenes.Menus.MainMenuScene.SceneName);
    }

    /// <summary>The player reached the machine.</summary>
    public void SaavuttuKynomattielle() => DoubleTapTheScribomat?.SetActive(false);

    /// <summary>Asked by the objective hub; the movement hints are the room's own.</summary>
    public void LiikeOhje()
    {
    }
}
