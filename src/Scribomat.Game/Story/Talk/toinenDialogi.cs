using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Story.Talk;

/// <summary>The wizard at the corner: his talk button hides the player's things and moves the talk's camera to the player's.</summary>
public sealed class toinenDialogi : Component
{
    public const int TalkEvent = 244;

    /// <summary>The corner talk's step once it has been heard to its end.</summary>
    public const int TalkDone = 2;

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

    /// <summary>The talk's last button: the player's view and controls back, and the black stones to learn.</summary>
    public void PuheValmis()
    {
        Dialogi?.SetActive(false);
        DialogiKamera?.SetActive(false);
        PelaajaKamera?.SetActive(true);
        Pelaajajutut?.SetActive(true);
        Canvas?.SetActive(true);
        CanvasObjectives?.SetActive(true);
        var store = World.DeviceStore;
        if (store.GetInt(StoryKeys.WizardDialogiPM) >= TalkDone) return;
        store.SetInt(StoryKeys.WizardDialogiPM, TalkDone);
        StoryNotice.Show(World, "LEARN THE BLACK STONES SPELL");
    }
}
