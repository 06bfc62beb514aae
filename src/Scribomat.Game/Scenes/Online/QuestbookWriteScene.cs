/*
 * Builds the writing page for the room's book and connects it to a kirjoitaVieraskirjaan
 * component. Typing reaches that writer through the fields' ValueChanged events, and Send calls
 * its ConfirmName. Exit goes to a separate takaisinNappi, which holds the doors returned by
 * BookPlace.Open. The writer gets the Send button and the notice line, so it can change both.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Online;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Online;

/// <summary>Writing in the Scribomat room's questbook: a name and a message on the open book, with the quill and the inkpot beside it.</summary>
public sealed class QuestbookWriteScene : SceneDefinition
{
    public const string SceneName = "questbookWrite";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var doors = BookPlace.Open(b, BookChoice.Room, BookMoment.Writing, inkSide: 1.05f);
        var canvas = b.ScreenCanvas("WriteCanvas", 10);
        var page = b.Panel("Page", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-150, 20), new Vector2(900, 560), BookUi.Parchment);
        BookUi.Text(b, "Title", page, "Write in the Scribomat's Room Questbook", new Vector2(0.5f, 1), new Vector2(0, -34), new Vector2(860, 50), 30, BookUi.PageInk).Bold = true;
        BookUi.Text(b, "NameTitle", page, "Your name", new Vector2(0, 1), new Vector2(140, -66), new Vector2(240, 30), 20, BookUi.PageInk, TextAnchor.MiddleLeft);
        var name = b.InputField("NameField", page, "Name", PlayerText.NameLength, 24);
        name.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -104), new Vector2(840, 50));
        var message = b.InputField("MessageField", page, "Write here...", PlayerText.MessageLength, 20, multiLine: true);
        // Measured down from the page's top, the name field covers 104 to 154 and the message 170
        // to 470. That leaves 90 of the 560 for the notice and the buttons.
        message.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -170), new Vector2(840, 300));
        var notice = BookUi.Text(b, "Ilmoitus", page, "", new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(840, 30), 20, new Color(0.6f, 0.15f, 0.05f));
        // Tags in the notice are shown as typed, not read as formatting.
        notice.RichText = false;

        var writer = b.Object("kirjoitaVieraskirjaan").AddComponent<kirjoitaVieraskirjaan>();
        var send = BookUi.Button(b, "ContinueNappi", page, "Send", new Vector2(1, 0), new Vector2(-100, 30), new Vector2(160, 50), 22, writer.SceneObject, nameof(kirjoitaVieraskirjaan.ConfirmName));
        var back = b.Object("Buttons").AddComponent<takaisinNappi>();
        back.TheDoors = doors;
        var exit = BookUi.Button(b, "Exit", page, "Exit", new Vector2(0, 0), new Vector2(100, 30), new Vector2(160, 50), 22, back.SceneObject, nameof(takaisinNappi.lataaNaytaVieraskirja));
        // Takes the object of the caption inside the button and not the button itself, so the
        // button must keep a UiText among its children.
        back.continueTeksti = exit.GetComponentInChildren<UiText>()!.SceneObject;

        writer.ContinueNappi = send;
        writer.Ilmoitus = notice;
        name.ValueChanged += writer.CharacterFieldNimelle;
        // The text is passed on first, so the Send button is refreshed with the new message
        // already handed to the writer.
        message.ValueChanged += text =>
        {
            writer.CharacterField(text);
            writer.paivitaContinueNappi();
        };
        // Links the writer and the name field through a component on the writer's own object; both
        // references are set as it is added.
        writer.SceneObject.With<WriterNameShown>(s =>
        {
            s.Writer = writer;
            s.Field = name;
        });
    }
}
