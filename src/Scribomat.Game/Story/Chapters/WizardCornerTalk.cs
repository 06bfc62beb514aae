using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Chapters;

/// <summary>The end of the talk at the wizard's corner: the player's view and controls back, and the black stones to learn.</summary>
public sealed class WizardCornerTalk : Component
{
    public const int TalkDone = 2;

    public SceneObject? Pelaajajutut;
    public SceneObject? Canvas;
    public SceneObject? CanvasObjectives;
    public SceneObject? Dialogi;
    public SceneObject? PelaajaKamera;
    public SceneObject? DialogiKamera;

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
