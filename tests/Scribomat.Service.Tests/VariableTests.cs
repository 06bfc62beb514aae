/*
 * Checks where the value of a game variable comes from: a built-in default, then the settings,
 * then the variables table, with the later source winning. Two tests ask a running service over
 * HTTP; the third calls WebServiceOptions.FromSettings directly and needs no service.
 */
namespace Scribomat.Service.Tests;

public sealed class VariableTests
{
    /// <summary>
    /// Request and exact body expected from a service with no variables configured. The last row
    /// goes through another folder, IRONDOOR.
    /// </summary>
    public static TheoryData<string, string> GameVariables => new()
    {
        { "QVR/getVariable.php?name=chat", "1" },
        { "QVR/getVariable.php?name=adsthedoors", "1" },
        { "QVR/getVariable.php?name=typeloadad", "1" },
        { "QVR/getVariable.php?name=eventonem", "1" },
        { "QVR/getVariable.php?name=typedaylimit", "30" },
        { "QVR/getVariable.php?name=chatissueII", "1" },
        { "QVR/getVariable.php?name=scribomat_ad_interval_typing", "14" },
        { "QVR/getVariable.php?name=staffboutcanvas", "1" },
        { "IRONDOOR/getVariable.php?name=scribomat_ad_interval_general", "4" },
    };

    [Theory]
    [MemberData(nameof(GameVariables))]
    public async Task Every_variable_the_game_reads_has_a_default(string request, string value)
    {
        await using var service = await TestService.StartAsync();

        Assert.Equal(value, await service.Get(request));
    }

    [Fact]
    public async Task Settings_override_defaults_and_the_database_overrides_both()
    {
        await using var service = await TestService.StartAsync(options =>
        {
            // "chat" is set only here, so it must come back as 2. "eventonem" is 2 here but 1 in
            // the table, so an answer of 1 shows that the table beats the settings.
            options.Variables["chat"] = "2";
            options.Variables["eventonem"] = "2";
        });
        // The rows go in after the service has started, so it has to pick them up without a
        // restart.
        await service.Host.Database.WriteAsync(connection =>
            Storage.SqlCommands.Run(connection, "INSERT INTO variables (name, value) VALUES ('eventonem', '1'), ('mainissue', 'Chat closed for maintenance')"));

        Assert.Equal("2", await service.Get("QVR/getVariable.php?name=chat"));
        Assert.Equal("1", await service.Get("QVR/getVariable.php?name=eventonem"));
        Assert.Equal("Chat closed for maintenance", await service.Get("mainissue.txt"));
        // An unknown name still answers with status 200, as Get requires; only the body tells.
        Assert.Equal("ERROR", await service.Get("QVR/getVariable.php?name=nosuchthing"));
    }

    [Fact]
    public async Task Variables_and_limits_are_read_from_settings_keys()
    {
        var settings = new Dictionary<string, string>
        {
            [WebServiceOptions.Keys.GrantSalt] = TestService.GrantSalt,
            ["web.variable.typedaylimit"] = "45",
            ["web.limit.grant"] = "500",
        };

        // Takes a lookup, which gives null for a missing key, and the list of keys present. The
        // name after "web.variable." becomes the key in Variables, and "500" is parsed to a
        // number.
        var options = WebServiceOptions.FromSettings(key => settings.GetValueOrDefault(key), settings.Keys);

        Assert.Equal(TestService.GrantSalt, options.GrantSalt);
        Assert.Equal("45", options.Variables["typedaylimit"]);
        Assert.Equal(500, options.Limits.MaxGrantAmount);
    }
}
