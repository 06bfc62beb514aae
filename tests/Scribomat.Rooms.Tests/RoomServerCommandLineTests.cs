/*
 * Checks how command line text becomes RoomServerOptions. The Parse helper registers the server's
 * options on an empty root command, parses the text, and calls Read only if there were no errors,
 * so a test gets either options or joined error messages. The tests cover the defaults, every
 * option set together, and values that must be rejected.
 */
using System.CommandLine;
using Scribomat.Rooms.Server;

namespace Scribomat.Rooms.Tests;

public sealed class RoomServerCommandLineTests
{
    /// <summary>
    /// Arguments are split at single spaces, so a test value cannot itself contain a space.
    /// </summary>
    private static (RoomServerOptions? Options, string Errors) Parse(string args, string defaultHost = "127.0.0.1")
    {
        var commandLine = new RoomServerCommandLine();
        var command = new RootCommand();
        commandLine.AddTo(command);
        // Splitting an empty string would give one empty argument, so no arguments is handled
        // apart.
        var parsed = command.Parse(args.Length == 0 ? [] : args.Split(' '));
        return parsed.Errors.Count > 0 ? (null, string.Join("; ", parsed.Errors.Select(e => e.Message))) : (commandLine.Read(parsed, defaultHost), "");
    }

    [Fact]
    public void Without_options_a_server_binds_the_given_host_on_the_standalone_port()
    {
        var (options, errors) = Parse("", defaultHost: "10.1.2.3");
        Assert.Equal("", errors);
        Assert.Equal(("10.1.2.3", RoomServer.DefaultStandalonePort), (options!.Host, options.Port));
        var defaults = new RoomServerOptions();
        // Compares with a fresh RoomServerOptions rather than literals, so a changed default needs
        // no edit here. Only the moderation list is pinned, to null.
        Assert.Equal((defaults.DisconnectTimeout, defaults.MaxRooms, defaults.Region, defaults.GameVersion, (Uri?)null),
            (options.DisconnectTimeout, options.MaxRooms, options.Region, options.GameVersion, options.ModerationList));
    }

    [Fact]
    public void Each_option_sets_its_setting_and_the_host_given_wins()
    {
        var (options, errors) = Parse("--rooms-host 0.0.0.0 --rooms-port 0 --rooms-timeout 30 --rooms-max-rooms 7 --rooms-region north "
            + "--rooms-version 9 --rooms-moderation-list http://127.0.0.1:5080/list");
        Assert.Equal("", errors);
        Assert.Equal(("0.0.0.0", 0, TimeSpan.FromSeconds(30), 7, "north", "9", "http://127.0.0.1:5080/list"),
            (options!.Host, options.Port, options.DisconnectTimeout, options.MaxRooms, options.Region, options.GameVersion, options.ModerationList?.ToString()));
    }

    /// <summary>
    /// The numbers sit just outside their ranges: 65536 and -1 around 0 to 65535, and 0 below the
    /// timeout's minimum of 1.
    /// </summary>
    [Theory]
    [InlineData("--rooms-host castle", "--rooms-host takes an IP address")]
    [InlineData("--rooms-port 65536", "--rooms-port takes a whole number from 0 to 65535")]
    [InlineData("--rooms-port -1", "--rooms-port")]
    [InlineData("--rooms-timeout 0", "--rooms-timeout takes a whole number from 1 to 3600")]
    [InlineData("--rooms-max-rooms lots", "--rooms-max-rooms takes a whole number")]
    [InlineData("--rooms-moderation-list ftp://x/list", "--rooms-moderation-list takes an http or https address")]
    public void A_bad_value_is_an_error_naming_the_option(string args, string error)
    {
        var (options, errors) = Parse(args);
        Assert.Null(options);
        Assert.Contains(error, errors, StringComparison.Ordinal);
    }
}
