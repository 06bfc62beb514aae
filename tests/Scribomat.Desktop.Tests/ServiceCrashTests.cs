/*
 * Posts scores from many tasks to a web service in a child process, kills it in mid-traffic, then
 * starts another on the same data folder and asks for each answered id. An id enters the shared
 * bag only once its response has arrived, so the bag holds exactly what the service acknowledged.
 * The posters must all have ended before the bag is checked.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Scribomat.Desktop.Tests.Hosts;

namespace Scribomat.Desktop.Tests;

/// <summary>The standalone web service killed without warning while scores pour in keeps every score it answered.</summary>
public sealed class ServiceCrashTests : IDisposable
{
    private const int Posters = 32;
    private const int AnsweredBeforeTheKill = 400;
    private const string ScoreSalt = "CrashTestScoreSaltAbcdefg";

    private readonly string data = Path.Combine(Path.GetTempPath(), "scribomat-crash-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }

    [ProgramFact]
    public async Task Scores_answered_before_a_kill_are_all_there_after_a_restart()
    {
        var answered = new ConcurrentBag<long>();
        // The service gets the same salt that the posters hash with below.
        using (var service = ServeProcess.StartWeb(data, "--set", "web.limit.writes=0", "--set", "web.salt.score=" + ScoreSalt))
        {
            using var http = new HttpClient { BaseAddress = service.Address, Timeout = TimeSpan.FromSeconds(30) };
            using var enough = new CancellationTokenSource();
            var posters = Enumerable.Range(0, Posters).Select(poster => Task.Run(async () =>
            {
                for (var i = 0; !enough.IsCancellationRequested; i++)
                {
                    // Poster number and counter together make every name in the run different.
                    var name = $"Crash {poster} {i}";
                    // The same text goes into the hash and the address, so both must keep this
                    // format: i = 5 gives "10.05" and i = 10 gives "10.1".
                    var time = (10 + (i * 0.01)).ToString("0.##", CultureInfo.InvariantCulture);
                    var hash = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(name + time + "7" + ScoreSalt)));
                    string body;
                    try
                    {
                        body = await http.GetStringAsync(new Uri($"QVR/addscore.php?name={Uri.EscapeDataString(name)}&score={time}&level=7&hash={hash}&platform=3", UriKind.Relative));
                    }
                    catch (HttpRequestException)
                    {
                        // The kill cut the request off: it was never answered.
                        return;
                    }
                    answered.Add(long.Parse(body, CultureInfo.InvariantCulture));
                    // Several posters may pass the threshold together, so the bag can end up with
                    // more than 400 ids.
                    if (answered.Count >= AnsweredBeforeTheKill) enough.Cancel();
                }
            })).ToArray();
            // Killed while the posters are still sending.
            await Task.WhenAny(Task.WhenAll(posters), Task.Delay(Timeout.Infinite, enough.Token).ContinueWith(_ => { }, TaskScheduler.Default));
            service.Kill();
            // Waits for requests cut off by the kill and rethrows any other poster failure, such
            // as an answer that is not a number.
            await Task.WhenAll(posters);
        }

        Assert.True(answered.Count >= AnsweredBeforeTheKill, "only " + answered.Count + " scores were answered");
        using (var restarted = ServeProcess.StartWeb(data))
        {
            using var http = new HttpClient { BaseAddress = restarted.Address };
            var missing = new List<long>();
            foreach (var id in answered)
            {
                var position = long.Parse(await http.GetStringAsync(new Uri("QVR/getposition.php?id=" + id, UriKind.Relative)), CultureInfo.InvariantCulture);
                // A position below 1 is taken to mean that the service does not know the id.
                if (position < 1) missing.Add(id);
            }
            Assert.True(missing.Count == 0, $"{missing.Count} of {answered.Count} answered scores are gone, e.g. id {missing.FirstOrDefault()}");
        }
    }

}
