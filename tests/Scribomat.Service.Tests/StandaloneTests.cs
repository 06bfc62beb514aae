namespace Scribomat.Service.Tests;

public sealed class StandaloneTests
{
    [Fact]
    public async Task Serve_writes_missing_salts_into_its_settings_file_once_and_stops_on_request()
    {
        var folder = Path.Combine(Path.GetTempPath(), "scribomat-service-tests", Guid.NewGuid().ToString("N"));
        var settings = Path.Combine(folder, "settings.json");
        Directory.CreateDirectory(folder);
        await File.WriteAllTextAsync(settings, "{\"web.salt.grant\": \"" + TestService.GrantSalt + "\", \"window.width\": 1024}");
        try
        {
            string[] args = ["serve", "--urls", "http://127.0.0.1:0", "--db", Path.Combine(folder, "web.db"), "--settings", settings, "--no-seed", "--quiet"];
            using (var stop = new CancellationTokenSource(TimeSpan.FromSeconds(2)))
            {
                Assert.Equal(0, await WebServiceHost.RunStandaloneAsync(args, cancellationToken: stop.Token));
            }
            var first = await File.ReadAllTextAsync(settings);
            using (var stop = new CancellationTokenSource(TimeSpan.FromSeconds(1)))
            {
                Assert.Equal(0, await WebServiceHost.RunStandaloneAsync(args, cancellationToken: stop.Token));
            }

            Assert.Equal(first, await File.ReadAllTextAsync(settings));
            var saved = Engine.Configuration.Settings.Load(folder, [], new Dictionary<string, string>());
            Assert.Equal(TestService.GrantSalt, saved.Get("web.salt.grant"));
            Assert.Equal("1024", saved.Get("window.width"));
            foreach (var (key, length) in new[] { ("web.salt.spend", 21), ("web.salt.event", 24), ("web.salt.score", 25), ("web.salt.message", 10) })
            {
                Assert.Matches($"^[A-Za-z]{{{length}}}$", saved.Get(key));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task Serve_refuses_unknown_arguments()
    {
        Assert.Equal(2, await WebServiceHost.RunStandaloneAsync(["--port", "80"]));
    }
}
