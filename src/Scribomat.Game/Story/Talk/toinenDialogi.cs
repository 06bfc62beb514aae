using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Story.Talk;

/// <summary>The wizard at the corner: his talk button hides the player's things and moves the talk's camera to the player's.</summary>
public sealed class toinenDialogi : Component
{
    public const int TalkEvent = 244;

    public SceneObject? Pelaajajutut;
    public SceneObject? Canvas;
    public SceneObject? CanvasObjectives;
    public SceneObject? Dialogi;
    public SceneObject? PelaajaKamera;
    public SceneObject? DialogiKamera;

    public void puhuVelholle()
    {
        Pelaajajutut?.SetActive(false);
        Canvas?.SetActive(false);
        CanvasObjectives?.SetActive(false);
        if (DialogiKamera != null && PelaajaKamera != null) DialogiKamera.Transform.Position = PelaajaKamera.Transform.Position;
        PelaajaKamera?.SetActive(false);
        DialogiKamera?.SetActive(true);
        Dialogi?.SetActive(true);
        World.DeviceStore.SetInt(QuestKeys.WizardAtTheCornerOBJ, 1);
        Gamevents.Find(World)?.postEventID(TalkEvent);
    }
}
