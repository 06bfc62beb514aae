/*
 * Checks which writing hints appear when the sentence chooser or the book of quotes loads, and
 * what that load writes back to the device store. At creates a host, lets the test set its state
 * through a callback, and then loads the scene and steps three frames. The tests then compare the
 * visible objects and the stored stages, since a hint that has been shown moves its key on so that
 * it stays away later.
 */
using Scribomat.Engine.Hosts;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Storybook;

/// <summary>The writing game's first hints: the new writer's on the sentence chooser, the coin levels' and the book of quotes'.</summary>
public sealed class WritingHintTests
{
    /// <summary>
    /// The callback runs after the host exists and before the scene loads, so whatever it sets is
    /// there when the scene starts. The caller disposes of the host.
    /// </summary>
    private static HeadlessHost At(string scene, Action<HeadlessHost> keys)
    {
        var host = Walking.GameHost.Create();
        keys(host);
        host.LoadScene(scene);
        host.Step(3);
        return host;
    }

    /// <summary>
    /// An object that does not exist throws here, so a false result means that it is in the scene
    /// but hidden.
    /// </summary>
    private static bool Shown(HeadlessHost host, string name) => host.World.FindIncludingInactive(name)!.ActiveInHierarchy;

    /// <summary>
    /// A hint needs stage 2, no progress and language 0, 1 or 3; language 2 has none of the three
    /// texts. nuoliTutoriaali ends at 99 whenever no hint shows. With stage 2 and progress 5 the
    /// hint is skipped and the stage moves to 3.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, "tutoriaaliTekstiENG", 1, 2)]
    [InlineData(2, 1, 0, "tutoriaaliTekstiESP", 1, 2)]
    [InlineData(2, 3, 0, "tutoriaaliTekstiITA", 44, 2)]
    [InlineData(2, 0, 5, null, 99, 3)]
    [InlineData(2, 2, 0, null, 99, 2)]
    [InlineData(1, 0, 0, null, 99, 1)]
    [InlineData(3, 0, 0, null, 99, 3)]
    public void A_new_writer_sent_by_the_room_gets_the_hint_of_the_language_in_use(int stage, int language, int progress, string? text, int arrows, int stageAfter)
    {
        using var host = At("selectSentence", h =>
        {
            h.World.DeviceStore.SetInt("AlunTutoriaali", stage);
            h.World.DeviceStore.SetInt("Language in use", language);
            h.World.DeviceStore.SetInt("Player Progress Italy", progress);
        });
        string[] texts = ["tutoriaaliTekstiENG", "tutoriaaliTekstiESP", "tutoriaaliTekstiITA"];
        Assert.Equal(text is not null, Shown(host, "tutoriaaliPaneeli"));
        // Comparing the whole list of visible texts also proves that the other languages' texts
        // stay hidden; a null text expects an empty list.
        Assert.Equal(text is null ? [] : new[] { text }, texts.Where(t => Shown(host, t)).ToArray());
        Assert.Equal(arrows, host.World.DeviceStore.GetInt("nuoliTutoriaali"));
        Assert.Equal(stageAfter, host.World.DeviceStore.GetInt("AlunTutoriaali"));
    }

    /// <summary>
    /// The rows sit on both sides of the limit: an ObjectiveValue of 2 leaves TIPexplore at 0, and
    /// 3 sets it to 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void The_explore_tip_is_reported_once_the_first_tasks_are_under_way(int objectiveValue, int tip)
    {
        using var host = At("selectSentence", h => h.World.DeviceStore.SetInt("ObjectiveValue", objectiveValue));
        Assert.Equal(tip, host.World.DeviceStore.GetInt("TIPexplore"));
    }

    /// <summary>
    /// The hint needs both valittuKieli 4 and stage 4. Showing it moves the stage to 5, and the
    /// last row shows that stage 5 keeps it away.
    /// </summary>
    [Theory]
    [InlineData(4, 4, true, 5)]
    [InlineData(1, 4, false, 4)]
    [InlineData(4, 5, false, 5)]
    public void The_coin_levels_hint_shows_once_when_the_game_brings_the_player_to_them(int chosen, int stage, bool shown, int stageAfter)
    {
        using var host = At("selectSentence", h =>
        {
            // This field is static and not part of the host's store, so every row sets it before
            // the load.
            globalVariables.valittuKieli = chosen;
            h.World.DeviceStore.SetInt("AlunTutoriaali", stage);
        });
        Assert.Equal(shown, Shown(host, "tutoriaaliMagicaLevels2"));
        Assert.Equal(stageAfter, host.World.DeviceStore.GetInt("AlunTutoriaali"));
    }

    [Fact]
    public void The_book_of_quotes_points_at_its_books_on_the_first_visit_only()
    {
        using var host = At("TheBookOfQuotes", _ => { });
        Assert.True(Shown(host, "tutoriaaliTeksti"));
        Assert.True(Shown(host, "tutoriaaliNuoli"));
        Assert.Equal(1, host.World.DeviceStore.GetInt("BookInfo"));
        // The same host loads the scene again, so the BookInfo written by the first visit is still
        // in its store and hides both pointers.
        host.LoadScene("TheBookOfQuotes");
        host.Step(3);
        Assert.False(Shown(host, "tutoriaaliTeksti"));
        Assert.False(Shown(host, "tutoriaaliNuoli"));
    }
}
