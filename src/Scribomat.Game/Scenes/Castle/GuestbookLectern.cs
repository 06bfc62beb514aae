using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Online;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The guestbook's lectern by the Scribomat room's shelves: its open book shows the two newest messages, and at its
/// front "[F] Read the guestbook" opens the book over the room.
/// </summary>
public static class GuestbookLectern
{
    public const string TriggerName = "Trigger Vieraskirja";
    public const string ButtonLabel = "Read the guestbook";

    /// <summary>Builds the lectern standing at the point, facing the heading (degrees), with its trigger on the panel's button.</summary>
    public static Vieraskirja Build(SceneBuilder b, SceneObject actionPanel, Vector3 feet, float heading)
    {
        ArgumentNullException.ThrowIfNull(b);
        var book = GuestbookUi.Build(b);
        var kit = new PropKit(b, Palettes.Library, 22);
        var lectern = kit.Lectern(feet, heading);
        lectern.Name = "Vieraskirja Lectern";
        var desk = lectern.Transform.Find("Desk")!.SceneObject;
        var pages = b.Object("naytaVieraskirja", desk);
        var view = lectern.AddComponent<vieraskirja>();
        view.naytaVieraskirja = pages;
        view.viestikenttaVasen = OpenBookPages.Page(b, pages, "viestikenttaVasen", -0.16f, 0.06f, 0);
        view.viestikenttaOikea = OpenBookPages.Page(b, pages, "viestikenttaOikea", 0.16f, 0.06f, 0);

        var forward = Rotations.FromEuler(0, heading, 0);
        var button = b.ActionButton(actionPanel, ButtonLabel, book.SceneObject, nameof(Vieraskirja.AvaaVieraskirja));
        b.TriggerBox(TriggerName, feet + Vector3.Transform(new Vector3(0, 1.3f, 1.1f), forward), new Vector3(2.2f, 2.6f, 1.8f))
            .With<triggerLukittuOvi>(t =>
            {
                t.ActionPanel = actionPanel;
                t.lukittuOviNappiCanvasUI = button;
            });
        return book;
    }

    public const string WriteLabel = "Write in the guestbook";
    public const string QuestbookTriggerName = "Trigger Questbook";
    public const string WriteButtonName = "Questbook Write Button";

    /// <summary>Beside the lectern, the button that opens the guestbook's own pages to write in; F keeps reading it over the room.</summary>
    public static void WriteButton(SceneBuilder b, SceneObject actionPanel, SceneObject roomHost, Vector3 feet, float heading)
    {
        ArgumentNullException.ThrowIfNull(b);
        var button = b.ActionButton(actionPanel, WriteLabel, roomHost, nameof(Game.Castle.Hubs.SBRoomOS.WriteInTheQuestbook));
        button.Name = WriteButtonName;
        button.GetComponentInChildren<Engine.UI.Retained.UiText>()!.Text = WriteLabel;
        var forward = Rotations.FromEuler(0, heading, 0);
        b.TriggerBox(QuestbookTriggerName, feet + Vector3.Transform(new Vector3(0, 1.3f, 1.1f), forward), new Vector3(2.2f, 2.6f, 1.8f))
            .With<Game.Story.Quests.triggerQuestbook>(t =>
            {
                t.ActionPanel = actionPanel;
                t.kynomattiNappiCanvasUI = button;
            });
    }
}
