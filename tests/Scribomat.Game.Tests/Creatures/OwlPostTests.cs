/*
 * Follows letters in both directions between the game and the web service. Incoming ones are put
 * into the service's database by Queue, fetched by the Owlogic poll and kept in ViestiPelaajalle
 * until read; outgoing ones are written in OwlQuest and looked up again in the database. Sql and
 * Rows open the database file directly, beside the running service. Since requests take time, the
 * tests step until a reply or row has come before they check.
 */
using System.Numerics;
using Microsoft.Data.Sqlite;
using Scribomat.Game.Online;
using Scribomat.Game.Online.OwlPost;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Creatures;

/// <summary>Letters from the makers by the letter poll, and the owlery's name and letter, against the real web service.</summary>
public sealed class OwlPostTests
{
    /// <summary>
    /// Queue addresses letters to this uid and Start stores it as the player's; if the two
    /// differed, the poll would find nothing.
    /// </summary>
    private const string Uid = "4242";

    /// <summary>
    /// The extra keys go in last, after uid and name, and before the test loads a scene.
    /// </summary>
    private static async Task<GameRun> Start(Action<Engine.Storage.KeyValueStore>? keys = null)
    {
        var options = new GameRun.Options();
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        var run = await GameRun.StartAsync(options);
        run.Store.SetString("uid", Uid);
        run.Store.SetString("Player Name", "Ada");
        keys?.Invoke(run.Store);
        return run;
    }

    private static void Sql(GameRun run, string sql, params (string Name, object Value)[] args)
    {
        // Without pooling the connection really closes on dispose, so no handle stays on the
        // service's database file.
        using var connection = new SqliteConnection("Data Source=" + run.Service!.Options.DatabasePath + ";Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in args) command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Returns the first column only, as text, with a null turned into an empty string. The
    /// connection is read-only, so a check cannot change what it looks at.
    /// </summary>
    private static List<string> Rows(GameRun run, string sql)
    {
        using var connection = new SqliteConnection("Data Source=" + run.Service!.Options.DatabasePath + ";Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add(reader.GetValue(0)?.ToString() ?? "");
        return rows;
    }

    private static void Queue(GameRun run, string text) =>
        Sql(run, "INSERT INTO letters (uid, text) VALUES ($uid, $text)", ("$uid", Uid), ("$text", text));

    [Fact]
    public async Task A_queued_letter_arrives_once_and_the_owl_brings_it_to_the_desk()
    {
        await using var run = await Start();
        run.LoadOnline("OwlTutorial");
        var poll = run.Find<Owlogic>("Owlogic");
        // The first question must be answered before the letter is queued, or that reply could
        // already carry it and the wait of 20 s would go untested.
        Assert.True(run.StepUntil(() => poll.Asked == 1 && !poll.Asking, 10f));
        Assert.Equal("", run.Store.GetString("ViestiPelaajalle"));

        // Nothing waits: the next look comes 20 s later.
        Queue(run, "Dear Ada,\n\nthe makers say hello.");
        // 15 s is still short of the 20, so the count of questions stays at 1; the letter then
        // comes with the second.
        run.Host.StepSeconds(15f);
        Assert.Equal(1, poll.Asked);
        Assert.True(run.StepUntil(() => run.Store.GetString("ViestiPelaajalle").Length > 0, 10f), "the letter never came");
        Assert.Equal("Dear Ada,\n\nthe makers say hello.", run.Store.GetString("ViestiPelaajalle"));
        var owl = run.World.Find("kirjePollo");
        Assert.NotNull(owl);
        // The service has marked the row as handed out, which keeps it from being delivered again.
        Assert.Single(Rows(run, "SELECT id FROM letters WHERE delivered IS NOT NULL"));

        // The poll rests while the letter waits.
        run.Host.StepSeconds(25f);
        // 25 s is longer than the wait between two questions, so a poll that did not rest would
        // have reached 3.
        Assert.Equal(2, poll.Asked);
        var place = run.World.Find("LetterOwlPlace")!.Transform.Position;
        Assert.True(Vector3.Distance(owl.Transform.Position with { Y = 0f }, place with { Y = 0f }) < 1f, "the owl did not walk to the desk");
    }

    /// <summary>
    /// A letter kept from earlier is enough to show the owl: the poll starts out resting and asks
    /// nothing.
    /// </summary>
    [Fact]
    public async Task A_letter_already_waiting_shows_its_owl_at_once_without_asking()
    {
        await using var run = await Start(s => s.SetString("ViestiPelaajalle", "Attention Hexfolk!"));
        run.LoadOnline("OwlTutorial");
        run.Host.Step(2);
        var poll = run.Find<Owlogic>("Owlogic");
        Assert.True(poll.letterShown);
        Assert.Equal(0, poll.Asked);
        Assert.NotNull(run.World.Find("kirjePollo"));
    }

    [Fact]
    public async Task A_letter_handed_out_while_the_scene_changes_is_kept()
    {
        await using var run = await Start();
        Queue(run, "Kept across the door.");
        run.Load("OwlTutorial");
        // Stops while the question is under way, so that the scene, and the poll with it, is
        // replaced before the reply arrives. The null checks cover the frames before the poll
        // exists.
        Assert.True(run.StepUntil(() => run.World.Find("Owlogic")?.GetComponent<Owlogic>()?.Asking == true, 10f));
        run.Load("TheScribomatHuge");
        // The service counts the letter as delivered and will not send it again, so the reply has
        // to reach the store even without its scene.
        Assert.True(run.StepUntil(() => run.Store.GetString("ViestiPelaajalle") == "Kept across the door.", 10f), "the letter was lost with the scene");
        Assert.Single(Rows(run, "SELECT id FROM letters WHERE delivered IS NOT NULL"));
    }

    [Theory]
    [InlineData("ERROR")]
    [InlineData("")]
    public async Task A_reply_without_a_letter_is_no_letter(string reply)
    {
        await using var run = await Start();
        // The service hands out the row as it is: its text stands for what the reply carries.
        Queue(run, reply);
        run.LoadOnline("OwlTutorial");
        var poll = run.Find<Owlogic>("Owlogic");
        // Only a finished question shows that the reply was turned down and not merely still on
        // its way.
        Assert.True(run.StepUntil(() => poll.Asked == 1 && !poll.Asking, 10f));
        Assert.False(poll.letterShown);
        Assert.Equal("", run.Store.GetString("ViestiPelaajalle"));
        Assert.False(run.World.FindIncludingInactive("kirjePollo")!.ActiveSelf);
    }

    [Fact]
    public async Task The_owl_is_named_cut_filtered_and_literal_and_a_letter_goes_to_book_3_once()
    {
        await using var run = await Start();
        run.LoadOnline("OwlTutorial");
        // The name is cleaned when saved, so the filter has to be ready first.
        Assert.True(run.StepUntil(() => PlayerText.Filter(run.World)?.IsReady == true, 10f), "the filter never got ready");
        var quest = run.Find<OwlQuest>("OwlQuest");
        quest.OpenOwlCanvas();
        quest.OpenOwlNameTab();
        // One input for four rules: the blanks in front go, the length is cut to 14, the swear
        // word is replaced, and the tags stay as plain characters.
        quest.OwlNameField!.Text = "  <b>shit</b> Hedwiggle ";
        quest.TallennaPollonNimi();
        var stored = run.Store.GetString("OwlName");
        Assert.True(stored.Length <= 14, stored);
        Assert.StartsWith("<b>", stored, StringComparison.Ordinal);
        Assert.DoesNotContain("shit", stored, StringComparison.OrdinalIgnoreCase);
        Assert.Equal(stored, quest.OwlNameCanvasName!.Text);
        // With rich text off the label shows the tag itself and does not turn the name bold.
        Assert.False(quest.OwlNameCanvasName.RichText);

        quest.OpenOwlInfo();
        // Closing the name step by opening the info sends the name to the service; the row appears
        // some frames later.
        Assert.True(run.StepUntil(() => Rows(run, "SELECT name FROM pet_names").Count == 1, 10f));
        Assert.Equal(stored, Rows(run, "SELECT name FROM pet_names").Single());
        // The row is stored before the reply comes back: the task moves on with the reply.
        Assert.True(run.StepUntil(() => run.Store.GetInt("ObjectiveOwl") == 4, 10f), "the owl's name was not taken as done");

        quest.WriteLetter();
        quest.OwlLetterField!.Text = "Thank you for the castle!\nAda";
        run.Host.FrameTime = 1f / 30f;
        // Both calls follow each other directly, and the last check of this test makes sure that a
        // single message was stored.
        quest.SendLetterToToveloStudios();
        quest.LahetaViestiNy();
        var carrier = quest.AnimoituPollo!;
        // The start is read before the flight begins; the share covered is measured against it.
        var from = carrier.Transform.Position;
        Assert.True(run.StepUntil(() => quest.lennossa, 10f), "the owl never took the letter");
        // Compared as a whole: the header is built from the player's name, uid and the owl's
        // stored name, then a blank line and the letter.
        Assert.Equal(new[] { "Owl Postal Service\nFrom: Ada (" + Uid + ")\nDelireved by " + stored + "\n\nThank you for the castle!\nAda" },
            Rows(run, "SELECT message FROM messages WHERE book = 3"));
        var to = quest.Kohde;
        Assert.True(run.StepUntil(() => !carrier.ActiveSelf, 90f), "the owl never left");
        // The share of the way flown: with 100 between start and goal and 3.5 left it is 0.965.
        // The owl is hidden shortly before it arrives, so 1 would be wrong.
        float covered = 1f - Vector3.Distance(carrier.Transform.Position, to) / Vector3.Distance(from, to);
        Assert.InRange(covered, 0.955f, 0.975f);
        Assert.Single(Rows(run, "SELECT id FROM messages"));
    }
}
