/*
 * Checks what the service answers besides the main score boards: the clock, the fixed pages, the
 * lists of other games, the music files and the demo data. Tests run against a fresh TestService
 * and compare the replies in the format a client would split or parse. The demo test differs in
 * starting two services one after the other on a single database, to see what the second removes.
 */
using System.Globalization;
using System.Net;
using System.Text.RegularExpressions;

namespace Scribomat.Service.Tests;

public sealed class ServiceFilesTests
{
    [Fact]
    public async Task The_clock_the_reachability_page_and_the_privacy_notice_answer()
    {
        await using var service = await TestService.StartAsync();

        var time = await service.Get("Sproutvault/ToveloTime2.php");

        // The service takes its time from the test clock, so the exact text can be expected; the
        // parse below confirms the month-first format.
        Assert.Equal("03-14-2026/12:00:00", time);
        Assert.True(DateTime.TryParseExact(time, "MM-dd-yyyy/HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out _));
        Assert.Equal(WebServiceHost.ReachabilityText, await service.Get(WebServiceHost.ReachabilityPath));
        Assert.Contains("player id", await service.Get("TheMagicalScribomat/PrivacyPolicy.php"), StringComparison.Ordinal);
    }

    [Fact]
    public async Task The_other_games_lists_have_four_columns_and_the_potion_list_three()
    {
        await using var service = await TestService.StartAsync();

        foreach (var (request, cells) in new[] { ("STAFFNET/highscores.php?limit=10&show=human&daylimit=1000", 4), ("SKYDASH/displayScores.php", 4), ("SPROUTVAULT/displayScores.php?currency=1&limit=40&daylimit=60", 3) })
        {
            // The pattern takes the line feed together with any white space after it. An empty
            // last piece therefore proves that the list ends with a line feed.
            var rows = Regex.Split(await service.Get(request), "\n\\s*");
            Assert.Equal("", rows[^1]);
            Assert.All(rows[..^1], row => Assert.Equal(cells, Regex.Split(row, "\t\\s*").Length));
            // The first SKYDASH row is left out because it need not start with a position; the
            // rows after it must, as in "1." and a tab.
            Assert.All(rows[..^1].Skip(request.StartsWith("SKYDASH", StringComparison.Ordinal) ? 1 : 0), row => Assert.Matches("^[0-9]+\\.\t", row));
        }
    }

    /// <summary>
    /// The refused names cover a missing file, a name without its extension, encoded steps out of
    /// the folder, and a track asked for under the other path.
    /// </summary>
    [Theory]
    [InlineData("TheMagicalScribomat/data/Audio/hunt.mp3", HttpStatusCode.OK)]
    [InlineData("TheMagicalScribomat/data/Audio/alkumusiikki.mp3", HttpStatusCode.OK)]
    [InlineData("TheMagicalScribomat/data/Audio/linna.mp3", HttpStatusCode.OK)]
    [InlineData("TheMagicalScribomat/data/Audio/voitto.mp3", HttpStatusCode.OK)]
    [InlineData("adb/cnfdxcv", HttpStatusCode.OK)]
    [InlineData("adb/rtdfvcbvc.mp3", HttpStatusCode.OK)]
    [InlineData("TheMagicalScribomat/data/Audio/nosuch.mp3", HttpStatusCode.NotFound)]
    [InlineData("TheMagicalScribomat/data/Audio/hunt", HttpStatusCode.NotFound)]
    [InlineData("TheMagicalScribomat/data/Audio/..%2F..%2Fweb.db", HttpStatusCode.NotFound)]
    [InlineData("adb/..%2Fjukebox%2Fhunt", HttpStatusCode.NotFound)]
    [InlineData("adb/voitto", HttpStatusCode.NotFound)]
    public async Task Music_files_stream_from_the_audio_folder_and_nothing_outside_it(string request, HttpStatusCode status)
    {
        await using var service = await TestService.StartAsync();

        // The request goes through the plain client because the status code and headers are
        // needed. "%2F" stays encoded in the Uri, so the client does not resolve the ".." itself
        // and the service gets to see it.
        using var response = await service.Http.GetAsync(new Uri(request, UriKind.Relative));

        Assert.Equal(status, response.StatusCode);
        if (status == HttpStatusCode.OK)
        {
            Assert.Equal("audio/mpeg", response.Content.Headers.ContentType?.MediaType);
            var bytes = await response.Content.ReadAsByteArrayAsync();
            Assert.True(bytes.Length > 1000);
            // MP3 data begins either with a frame, whose first byte is 0xFF, or with an "ID3" tag.
            Assert.True(bytes[0] == 0xFF || (bytes[0] == (byte)'I' && bytes[1] == (byte)'D' && bytes[2] == (byte)'3'));
        }
    }

    [Fact]
    public async Task The_demo_seed_fills_the_first_boards_and_turning_it_off_removes_it()
    {
        // The folder outlives the first service so that the second one opens the same database.
        var folder = Path.Combine(Path.GetTempPath(), "scribomat-service-tests", Guid.NewGuid().ToString("N"));
        var database = Path.Combine(folder, "web.db");
        try
        {
            await using (var seeded = await TestService.StartAsync(options => { options.SeedDemoData = true; options.DatabasePath = database; }))
            {
                Assert.Contains("(demo)", await seeded.Get("QVR/display.php?level=0"), StringComparison.Ordinal);
                Assert.Contains("(demo)", await seeded.Get("QVR/displayCurrency.php?currency=0&limit=30&daylimit=72&reghours=0"), StringComparison.Ordinal);
                // Four lines mean that the seed also produced a world record.
                Assert.Equal(4, (await seeded.Get("QVR/startupscore.php")).Split('\n').Length);
                Assert.NotEqual("ERROR", await seeded.Get("QVR/getChessGameIds.php?uid=random&show=finished"));
                foreach (var book in new[] { 1, 2, 4 })
                {
                    Assert.Contains("(demo)\n", await seeded.Get("QVR/displayMessages.php?offset=0&limit=1&book=" + book), StringComparison.Ordinal);
                }
                // This row is not demo data, so it has to survive when the seed is removed.
                await seeded.PostScore("Real", "", "99", 0);
            }
            // Starts without asking for the seed. The demo rows must be gone by the first request,
            // which leaves Real at position 1 although its time is 99.
            await using var plain = await TestService.StartAsync(options => options.DatabasePath = database);
            Assert.Equal("1.\tReal\t99\n", await plain.Get("QVR/display.php?level=0"));
            Assert.Equal("No messages!", await plain.Get("QVR/displayMessages.php?offset=0&limit=1&book=1"));
            Assert.Equal("", await plain.Get("QVR/displayCurrency.php?currency=0&limit=30&daylimit=72&reghours=0"));
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                // Both services are disposed by now: the first at the end of its block, the second
                // on leaving the try block.
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
