using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Scenes.Kit;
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

    private static readonly Color Wood = new(0.36f, 0.21f, 0.1f);
    private static readonly Color Page = new(0.94f, 0.89f, 0.75f);
    private static readonly Color Ink = new(0.22f, 0.13f, 0.06f);

    /// <summary>Builds the lectern standing at the point, facing the heading (degrees), with its trigger on the panel's button.</summary>
    public static Vieraskirja Build(SceneBuilder b, SceneObject actionPanel, Vector3 feet, float heading)
    {
        ArgumentNullException.ThrowIfNull(b);
        var book = GuestbookUi.Build(b);
        var lectern = b.Object("Vieraskirja Lectern").At(feet.X, feet.Y, feet.Z).Turned(0, heading, 0);
        b.SolidBox("Lectern Foot", new Vector3(0, 0.05f, 0), new Vector3(0.8f, 0.1f, 0.6f), Wood, lectern);
        b.SolidBox("Lectern Post", new Vector3(0, 0.6f, 0), new Vector3(0.22f, 1.1f, 0.22f), Wood, lectern);
        var top = b.Object("Lectern Top", lectern).At(0, 1.2f, 0).Turned(-25, 0, 0);
        b.Box("Lectern Board", Vector3.Zero, new Vector3(0.9f, 0.06f, 0.6f), Wood, top);
        b.Box("Guestbook Left Page", new Vector3(-0.22f, 0.05f, 0), new Vector3(0.42f, 0.03f, 0.55f), Page, top);
        b.Box("Guestbook Right Page", new Vector3(0.22f, 0.05f, 0), new Vector3(0.42f, 0.03f, 0.55f), Page, top);

        // The two newest messages on the open pages.
        var pages = b.Object("naytaVieraskirja", top);
        WorldText PageText(string name, float x)
        {
            var t = b.Object(name, pages).At(x, 0.075f, 0).Turned(90, 180, 0).AddComponent<WorldText>();
            t.CharacterSize = 0.012f;
            t.Color = Ink;
            t.FaceCamera = false;
            t.RichText = false;
            return t;
        }
        var view = lectern.AddComponent<vieraskirja>();
        view.naytaVieraskirja = pages;
        view.viestikenttaVasen = PageText("viestikenttaVasen", -0.22f);
        view.viestikenttaOikea = PageText("viestikenttaOikea", 0.22f);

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
}
