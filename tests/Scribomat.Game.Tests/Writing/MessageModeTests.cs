using Scribomat.Engine.Audio;
using Scribomat.Engine.UI;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Writing;

/// <summary>The world-record message the Scribomat types by itself, against the real service's record.</summary>
public sealed class MessageModeTests
{
    [Theory]
    [InlineData(0, "English - Level 1")]
    [InlineData(499, "English - Level 500")]
    [InlineData(500, null)]
    [InlineData(501, "Spanish - Level -498")]
    [InlineData(1004, "Spanish - Level 5")]
    [InlineData(2021, "Italian - Level 22")]
    [InlineData(3001, "Magica - Level 2")]
    [InlineData(4000, "Hidden quotes - Level 1")]
    [InlineData(4999, "Hidden quotes - Level 1000")]
    [InlineData(5000, null)]
    [InlineData(-1, null)]
    public void A_records_level_id_names_its_language_and_level_by_band(int level, string? line)
    {
        using var game = WritingHost.Create();
        game.SetLevel(5, 5, "ab ");
        var os = game.OpenLevel(5);
        Assert.Equal(line, os.RecordLine(level));
    }

    private sealed record Seen(int Bells, string[] Parts, float LastPartAt, float RoomAt);

    // Steps through the message, noting the formed text as each part ends, the bells and when the room comes.
    private static Seen Watch(WritingHost game, OS os)
    {
        var parts = new List<string>();
        int bells = 0, typed = 0;
        bool ringing = false;
        float lastPart = 0;
        var audio = game.World.GetSystem<AudioSystem>();
        Assert.True(game.Host.StepUntil(() => os.recordAnswered || os.PartsTyped > 0, 15f, sleepMsPerFrame: 2), "no record reply");
        Assert.True(game.Host.StepUntil(() =>
        {
            if (game.World.Scenes.ActiveSceneName != "game") return true;
            bool now = audio.Voices.Any(v => v.Clip == os.gameOverSound);
            if (now && !ringing) bells++;
            ringing = now;
            if (os.PartsTyped > typed)
            {
                typed = os.PartsTyped;
                parts.Add(os.sanaMuodostuu);
                lastPart = game.World.Time.Time;
            }
            return false;
        }, 90f), "the message never ended");
        return new Seen(bells, parts.ToArray(), lastPart, game.World.Time.Time);
    }

    [Fact]
    public async Task A_new_record_is_typed_in_three_parts_with_a_bell_each_and_the_room_follows_ten_seconds_later()
    {
        await using var service = await WebService.StartAsync();
        await service.PostScore("Bea", "10.5", 1004);
        var record = (await service.Get("QVR/startupscore.php")).Split('\n');
        using var game = WritingHost.Create(service.BaseAddress);
        globalVariables.MOABShown = 1;
        game.Host.LoadScene("game");
        var os = game.Machine;

        var seen = Watch(game, os);

        Assert.Equal(["New world record!", "Spanish - Level 5", "Bea - " + record[2]], seen.Parts);
        Assert.Equal(3, seen.Bells);
        // The last bell rings 1.4 to 1.8 s, then the machine waits 10 s.
        Assert.InRange(seen.RoomAt - seen.LastPartAt, 11.4f, 11.85f);
        Assert.Equal("TheScribomatRoom", game.World.Scenes.ActiveSceneName);
        Assert.Equal(2, globalVariables.MOABShown);
        Assert.Equal(2, game.Store.GetInt("MOAB"));

        // The message is shown once: the next start plays the chosen level.
        game.SetLevel(5, 5, "ab ");
        var level = game.OpenLevel(5);
        Assert.False(level.MOABottle);
        game.Type('a');
        Assert.Equal("a", level.sanaMuodostuu);
    }

    [Fact]
    public async Task Without_a_record_only_the_heading_is_typed()
    {
        await using var service = await WebService.StartAsync();
        using var game = WritingHost.Create(service.BaseAddress);
        globalVariables.MOABShown = 1;
        game.Host.LoadScene("game");

        var seen = Watch(game, game.Machine);

        Assert.Equal(["New world record!"], seen.Parts);
        Assert.Equal(1, seen.Bells);
        Assert.Equal("TheScribomatRoom", game.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Continue_leaves_at_once_and_no_key_is_taken_meanwhile()
    {
        using var game = WritingHost.Create();
        globalVariables.MOABShown = 1;
        game.Host.LoadScene("game");
        var os = game.Machine;
        Assert.True(game.Host.StepUntil(() => os.viestiLahetetty, 10f));
        game.Type('q');
        Assert.False(os.gameOver);
        var button = game.Host.Gui.Single(c => c.Kind == GuiCommandKind.Button && c.PlainText == "Continue");
        game.Host.Click(button.Rect);
        game.Host.Step(2);
        Assert.Equal("TheScribomatRoom", game.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_Spanish_machine_plays_its_level_even_with_a_record_waiting()
    {
        using var game = WritingHost.Create();
        globalVariables.MOABShown = 1;
        game.SetLevel(1003, 5, "año ");
        var os = game.OpenMachine(1003, "gameSpanish");
        Assert.False(os.MOABottle);
        foreach (var c in "añ") game.Type(c);
        Assert.Equal("añ", os.sanaMuodostuu);
        Assert.Equal(1, globalVariables.MOABShown);
    }
}
