/*
 * Starts the built desktop program as a child process through DesktopProgram.RunApart and checks
 * its standard output. One test looks for option words in two help texts; the other compares the
 * "scenes" listing with a catalogue that the test process fills from the game's assembly.
 */
using Scribomat.Engine.Scenes;
using Scribomat.Game;

namespace Scribomat.Desktop.Tests;

/// <summary>The program's help comes from the option definitions and lists every option; "scenes" names every scene.</summary>
public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--help", "--scene --data --frames --screenshot --headless --verbose --set --offline --web --web-alt --rooms serve scenes")]
    [InlineData("serve --help", "--urls --rooms-only --web-only --rooms-port --rooms-host --db --no-seed --seed --audio --settings --quiet --data --set")]
    public void Help_lists_every_option(string args, string options)
    {
        var run = DesktopProgram.RunApart(TimeSpan.FromSeconds(60), args.Split(' '));

        Assert.True(run.ExitCode == 0, run.ToString());
        // Whole words are compared, so "--web-alt" in the help does not satisfy "--web"; an option
        // printed with other punctuation attached would not match.
        var words = run.Output.Split([' ', '\n', ',', '\r'], StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        Assert.All(options.Split(' '), option => Assert.True(words.Contains(option), option + " is not in the help:\n" + run.Output));
    }

    [Fact]
    public void Scenes_prints_every_scene_name_once_in_order()
    {
        var run = DesktopProgram.RunApart(TimeSpan.FromSeconds(60), "scenes");

        Assert.True(run.ExitCode == 0, run.ToString());
        var catalogue = new SceneCatalogue();
        catalogue.AddAll(typeof(GameInfo).Assembly);
        // Compares whole sequences, so a missing, repeated or misplaced name fails.
        Assert.Equal(catalogue.Names.Order(StringComparer.Ordinal), run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }
}
