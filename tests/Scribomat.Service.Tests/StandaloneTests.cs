namespace Scribomat.Service.Tests;

public sealed class StandaloneTests
{
    [Fact]
    public async Task Serve_writes_missing_salts_into_its_settings_file_once_and_stops_on_request()
    {
        var folder = Path.Combine(Path.GetTempPath(), "scribomat-service-tests", Guid.NewGuid().ToString("N"));
        var settings = Path.Combine(folder, "service.settings");
        Directory.CreateDirectory(folder);
        await File.WriteAllTextAsync(settings, "# hosted\nweb.salt.grant = " + TestService.GrantSalt + "\n");
        try
        {
            string[] args = ["serve", "--urls", "http://127.0.0.1:0", "--db", Path.Combine(folder, "web.db"), "--settings", settings, "--no-seed", "--quiet"];
            using (var stop = new CancellationTokenSource(TimeSpan.FromSeconds(2)))
            {
                Assert.Equal(0, await WebServiceHost.RunStandaloneAsync(args, cancellationToken: stop.Token));
            }
            var first = await File.ReadAllLinesAsync(settings);
            using (var stop = new CancellationTokenSource(TimeSpan.FromSeconds(1)))
            {
                Assert.Equal(0, await WebServiceHost.RunStandaloneAsync(args, cancellationToken: stop.Token));
            }

            Assert.Equal(first, await File.ReadAllLinesAsync(settings));
            Assert.Contains("web.salt.grant = " + TestService.GrantSalt, first);
            Assert.Single(first, line => line.StartsWith("web.salt.grant", StringComparison.Ordinal));
            foreach (var (key, length) in new[] { ("web.salt.spend", 21), ("web.salt.event", 24), ("web.salt.score", 25), ("web.salt.message", 10) })
            {
                Assert.Matches($"^{key.Replace(".", "\\.", StringComparison.Ordinal)} = [A-Za-z]{{{length}}}$", Assert.Single(first, line => line.StartsWith(key, StringComparison.Ordinal)));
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
