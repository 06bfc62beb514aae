/*
 * Runs one scenario for four writers and five outcomes. The switch opens the writer's scene,
 * enters the text and sets five locals: how to read the notice and the kept text, how to send, and
 * which scene and book number to expect. The shared part after it sends, then compares the screen,
 * the store and the service's database with the outcome. A new writer needs a name in Cases and a
 * branch of its own, since the default branch treats whatever is not the cave as the painting.
 */
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Online;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Online;

/// <summary>
/// Every writer of the books against the real web service, when the service takes the message, refuses it, is down,
/// and when the message is empty or untouched: where the player ends up, what is said, what is kept and stored.
/// </summary>
public sealed class BookWriterTests
{
    /// <summary>
    /// Empty writes an empty string into the field, while Untouched leaves what the scene put
    /// there. For the cave and the painting that is StartText, which the writer must treat as
    /// nothing written.
    /// </summary>
    public enum Outcome { Taken, Refused, Down, Empty, Untouched }

    public static TheoryData<string, Outcome> Cases()
    {
        var data = new TheoryData<string, Outcome>();
        // Four writers times five outcomes give 20 cases.
        foreach (var writer in new[] { "guestbook", "questbook", "cave", "painting" })
            foreach (var outcome in Enum.GetValues<Outcome>()) data.Add(writer, outcome);
        return data;
    }

    private const string Uid = "0123456789abcdef0123456789abcdef";
    private const string Name = "Wanda";
    private const string Text = "A line for the book";

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_writer_sends_only_what_was_written_and_counts_it_sent_only_when_the_service_took_it(string writer, Outcome outcome)
    {
        await using var run = await GameRun.StartAsync();
        run.World.Content.DownloadFrames = 1;
        var database = run.Service!.Options.DatabasePath;
        run.Store.SetString("uid", Uid);
        run.Store.SetString("Player Name", Name);
        run.Store.SetInt("Dormitories", 1);
        // A row in the ban table makes the service refuse this uid's message while it still
        // answers.
        if (outcome == Outcome.Refused) GameScenes.Run(database, "INSERT INTO chat_bans (uid) VALUES ('" + Uid + "')");
        string message = outcome is Outcome.Empty or Outcome.Untouched ? "" : Text;

        // Functions and not values, because the notice and the text change while the run steps.
        Func<string> notice;
        Func<string> kept;
        Action send;
        string scene;
        int book;
        switch (writer)
        {
            case "guestbook":
                run.LoadOnline(TheScribomatRoom.SceneName);
                var guestbook = run.Find<Vieraskirja>(GuestbookUi.ObjectName);
                guestbook.AvaaVieraskirja();
                guestbook.Kirjoita();
                guestbook.InputFieldName!.Text = Name;
                guestbook.KirjoitaViesti();
                if (outcome != Outcome.Untouched) guestbook.InputField!.Text = message;
                notice = () => guestbook.Ilmoitus!.Text;
                kept = () => guestbook.InputField!.Text;
                send = guestbook.ViestiValmis;
                scene = TheScribomatRoom.SceneName;
                book = 1;
                break;
            case "questbook":
                run.LoadOnline(QuestbookWriteScene.SceneName);
                run.Host.Step(2);
                var fields = run.World.FindObjectsOfType<UiInputField>();
                if (outcome != Outcome.Untouched) fields.Single(f => f.MultiLine).Text = message;
                var quest = run.Find<kirjoitaVieraskirjaan>("kirjoitaVieraskirjaan");
                Assert.Equal(Name, quest.pelaajanNimi);
                // The button is hidden without a text, but ConfirmName is called directly below,
                // so the writer's own check for an empty message is tested too.
                Assert.Equal(message.Length > 0, quest.ContinueNappi!.ActiveSelf);
                notice = () => quest.Ilmoitus!.Text;
                kept = () => quest.tekstiviesti;
                send = quest.ConfirmName;
                scene = QuestbookScene.SceneName;
                book = 1;
                break;
            default:
                run.LoadOnline(writer == "cave" ? CaveQuestbookWriteScene.SceneName : PaintingQuestbookWriteScene.SceneName);
                run.Host.Step(2);
                var gui = run.Find<GUIvieraskirja>("GUIvieraskirja");
                Assert.Equal(GUIvieraskirja.StartText, gui.pelaajanViesti);
                if (outcome != Outcome.Untouched) gui.pelaajanViesti = message;
                notice = () => gui.ilmoitus;
                kept = () => gui.pelaajanViesti;
                send = gui.LahetaViestiNy;
                scene = writer == "cave" ? CaveQuestbookInfoScene.SceneName : PaintingQuestbookInfoScene.SceneName;
                book = writer == "cave" ? 2 : 4;
                break;
        }

        var here = run.Scene;
        // The service stops only now, so the scene has loaded normally and just the sending fails.
        if (outcome == Outcome.Down) await run.Service.StopAsync();
        // Two sends with no frame between them act as a double press. The single row expected when
        // the message is taken shows that the second one adds nothing.
        send();
        send();
        if (outcome == Outcome.Taken)
        {
            if (writer == "guestbook")
            {
                Assert.True(run.StepUntil(() => run.Find<Vieraskirja>(GuestbookUi.ObjectName).PanelLahetetty!.ActiveSelf), "no thanks");
                // This key has no space and is not the "Player Name" set at the start. The
                // guestbook fills it once the message is taken, and it must stay empty in the
                // failed cases below.
                Assert.Equal(Name, run.Store.GetString("PlayerName"));
                Assert.Equal("", kept());
            }
            else
            {
                Assert.True(run.StepUntil(() => run.Scene == scene), "still in " + run.Scene);
            }
            // For the cave this is the one row "2:Wanda:A line for the book".
            Assert.Equal([book + ":" + Name + ":" + Text], Messages(database));
            return;
        }

        string expected = outcome is Outcome.Empty or Outcome.Untouched ? Vieraskirja.EmptyText : Vieraskirja.NotSentText;
        Assert.True(run.StepUntil(() => notice() == expected), "said \"" + notice() + "\"");
        // Ten more frames give a late scene change or a late clearing of the text time to show.
        run.Host.Step(10);
        Assert.Equal(here, run.Scene);
        // A failed send must not lose the text: Refused and Down keep the written line, and the
        // untouched cave and painting writers keep StartText. The remaining cases hold an empty
        // string.
        Assert.Equal(outcome == Outcome.Untouched && writer is "cave" or "painting" ? GUIvieraskirja.StartText : message, kept());
        Assert.Equal("", run.Store.GetString("PlayerName"));
        if (outcome != Outcome.Down) Assert.Empty(Messages(database));
    }

    private static List<string> Messages(string database) =>
        GameScenes.Rows(database, "SELECT book || ':' || nickname || ':' || message FROM messages ORDER BY id");
}
