/*
 * Starts the desktop program in ways it must refuse, then checks the exit code, the single error
 * line and what is left in the data folder. The cases stand in a table, and the theory receives
 * only a name and looks the case up again. A case builds its arguments and its expected text from
 * the fixture of the running test, because the paths and ports exist only then. That fixture owns
 * a temporary folder and the occupied sockets, so it must outlive the run. A separate fact covers
 * the game itself, which has to play on when the web service's database is damaged.
 */
using System.Net;
using System.Net.Sockets;

namespace Scribomat.Desktop.Tests;

/// <summary>
/// A start the program cannot make ends with its exit code and one line saying why, never a stack trace, and writes
/// nothing into the data folder but the kept-aside copy of a damaged file.
/// </summary>
public sealed class StartupErrorTests : IDisposable
{
    private const int Refused = 1;
    private const int BadArgument = 2;
    private const string DamagedBytes = "these bytes were never an SQLite database, nor any other";

    /// <summary>
    /// Keyed by name, so two cases of one name would make ToDictionary throw before any case runs.
    /// Port 0 lets the system pick a free port, so in the port cases only the port under test can
    /// clash.
    /// </summary>
    private static readonly Dictionary<string, StartupCase> Cases = new StartupCase[]
    {
        new("data names a file", Refused, f => ["--data", f.AFile, "--headless", "--frames", "1", "--offline"], f => "is a file, not a folder"),
        new("data under a file", Refused, f => ["--data", Path.Combine(f.AFile, "data"), "--headless", "--frames", "1", "--offline"], f => "cannot be created"),
        new("data folder unwritable", Refused, f => ["--data", f.Unwritable(), "--headless", "--frames", "1", "--offline"], f => "cannot be written"),
        new("damaged database (serve)", Refused, f => [.. f.Serve("http://127.0.0.1:0", 0)], f => "is damaged", Damaged: true),
        new("web port taken (serve)", Refused, f => [.. f.Serve("http://127.0.0.1:" + f.TakenTcpPort(), 0)], f => "127.0.0.1:" + f.TakenTcpPort()),
        // The room service binds the host the web service listens on.
        new("room port taken (serve)", Refused, f => [.. f.Serve("http://127.0.0.1:0", f.TakenUdpPort())], f => "cannot bind 127.0.0.1:" + f.TakenUdpPort()),
        new("unknown option", BadArgument, f => ["--data", f.Data, "--bogus"], f => "--bogus"),
        new("frames not a number", BadArgument, f => ["--data", f.Data, "--frames", "many"], f => "--frames"),
        new("set without value", BadArgument, f => ["--data", f.Data, "--set", "novalue"], f => "KEY=VALUE"),
        new("rooms without port", BadArgument, f => ["--data", f.Data, "--rooms", "somewhere"], f => "HOST:PORT"),
        new("web not http", BadArgument, f => ["--data", f.Data, "--web", "ftp://example.org"], f => "http"),
        new("unknown scene", BadArgument, f => ["--data", f.Data, "--scene", "NoSuchScene", "--offline"], f => "NoSuchScene"),
        new("serve one of two only", BadArgument, f => ["serve", "--data", f.Data, "--rooms-only", "--web-only"], f => "exclude each other"),
        new("serve port out of range", BadArgument, f => ["serve", "--data", f.Data, "--rooms-port", "70000"], f => "--rooms-port"),
        new("game option given to serve", BadArgument, f => ["serve", "--data", f.Data, "--scene", "Hall"], f => "--scene"),
    }.ToDictionary(c => c.Name);

    private readonly StartupFixture fixture = new();

    /// <summary>
    /// MemberData needs a public static member. Plain names can stand in the public signature of
    /// the theory, which the private record with its delegates could not.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    public void Dispose() => fixture.Dispose();

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_refused_start_says_why_in_one_line_and_leaves_the_data_folder_as_it_was(string name)
    {
        var c = Cases[name];
        // The bytes must be in place before the run, under the file name the web service opens.
        if (c.Damaged) File.WriteAllText(Path.Combine(fixture.Data, "web-service.db"), DamagedBytes);

        var run = DesktopProgram.RunApart(TimeSpan.FromSeconds(60), c.Args(fixture));

        Assert.True(c.ExitCode == run.ExitCode, run.ToString());
        // Dropping empty entries keeps the newline at the end of the message from counting as a
        // second line.
        var lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 1, "not one line:\n" + run);
        Assert.StartsWith("scribomat: ", lines[0], StringComparison.Ordinal);
        Assert.Contains(c.Message(fixture), lines[0], StringComparison.Ordinal);
        // Stack trace lines in .NET begin with this text; both streams are searched, so a trace
        // printed to standard output fails too.
        Assert.DoesNotContain("   at ", run.Output + run.Errors, StringComparison.Ordinal);

        // In the first case this file is itself the data path, so its content shows that the
        // program did not overwrite it.
        Assert.Equal("keep", File.ReadAllText(fixture.AFile));
        var left = Directory.GetFileSystemEntries(fixture.Data).Select(Path.GetFileName).ToList();
        if (c.Damaged)
        {
            // A single entry means the damaged file no longer stands under its old name and no new
            // database or log was put beside the copy.
            var kept = Assert.Single(left);
            Assert.StartsWith("web-service.db.damaged-", kept, StringComparison.Ordinal);
            Assert.Equal(DamagedBytes, File.ReadAllText(Path.Combine(fixture.Data, kept!)));
        }
        else
        {
            Assert.Empty(left);
        }
    }

    /// <summary>
    /// Runs without the offline option, so the web service is tried and fails. Exit code 0 then
    /// proves that the failure did not stop the game, and the log has to name both the database and
    /// its copy.
    /// </summary>
    [Fact]
    public void The_game_goes_on_without_a_web_service_whose_database_is_damaged_and_logs_why()
    {
        File.WriteAllText(Path.Combine(fixture.Data, "web-service.db"), DamagedBytes);

        var run = DesktopProgram.RunApart(TimeSpan.FromSeconds(60), "--data", fixture.Data, "--headless", "--frames", "2", "--set", "audio.enabled=false");

        Assert.True(run.ExitCode == 0, run.ToString());
        // Searched by pattern because the folder also holds at least the log here. The result is a
        // full path, which the check of the log below relies on.
        var kept = Assert.Single(Directory.GetFiles(fixture.Data, "web-service.db.damaged-*"));
        Assert.Equal(DamagedBytes, File.ReadAllText(kept));
        var log = File.ReadAllText(Path.Combine(fixture.Data, "log.txt"));
        Assert.Contains("Could not start web service: The database " + Path.Combine(fixture.Data, "web-service.db") + " is damaged", log, StringComparison.Ordinal);
        Assert.Contains("kept as " + kept, log, StringComparison.Ordinal);
        Assert.Contains("playing without it", log, StringComparison.Ordinal);
    }

    /// <summary>
    /// Args and Message are delegates, so nothing touches the disk or opens a socket until a test
    /// passes in its fixture. Message gives a fragment that the error line must contain, not the
    /// whole line.
    /// </summary>
    private sealed record StartupCase(string Name, int ExitCode, Func<StartupFixture, string[]> Args, Func<StartupFixture, string> Message, bool Damaged = false);

    /// <summary>A data folder, a file beside it, and ports held for as long as the test runs.</summary>
    private sealed class StartupFixture : IDisposable
    {
        /// <summary>
        /// The GUID gives each fixture its own folder, so tests running side by side cannot disturb
        /// each other.
        /// </summary>
        private readonly string root = Path.Combine(Path.GetTempPath(), "scribomat-startup-" + Guid.NewGuid().ToString("N"));
        private TcpListener? tcp;
        private UdpClient? udp;
        private string? unwritable;

        public StartupFixture()
        {
            // Creating the data folder also creates the root above it, which the file written next
            // needs.
            Directory.CreateDirectory(Data);
            File.WriteAllText(AFile, "keep");
        }

        public string Data => Path.Combine(root, "data");

        public string AFile => Path.Combine(root, "a-file");

        public string[] Serve(string urls, int roomsPort) =>
            ["serve", "--data", Data, "--urls", urls, "--rooms-port", roomsPort.ToString(System.Globalization.CultureInfo.InvariantCulture), "--no-seed"];

        /// <summary>
        /// Binds to port 0, reads back the port the system chose and keeps listening until Dispose.
        /// Later calls return the same port, so the arguments and the expected message of a case
        /// agree.
        /// </summary>
        public int TakenTcpPort()
        {
            if (tcp == null)
            {
                tcp = new TcpListener(IPAddress.Loopback, 0);
                tcp.Start();
            }
            return ((IPEndPoint)tcp.LocalEndpoint).Port;
        }

        public int TakenUdpPort()
        {
            // Held like the TCP port: created once, then reused. It is bound to the loopback
            // address, the same host the room service is told to bind.
            udp ??= new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            return ((IPEndPoint)udp.Client.LocalEndPoint!).Port;
        }

        /// <summary>
        /// A folder this process cannot write in. Root ignores mode bits, so there a read-only folder is still
        /// writable and /proc, which no one may add files to, stands in.
        /// </summary>
        public string Unwritable()
        {
            if (unwritable != null) return unwritable;
            var folder = Path.Combine(root, "read-only");
            Directory.CreateDirectory(folder);
            // Read and execute still let the folder be listed and entered, while creating a file
            // in it is refused.
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            if (!CanWrite(folder)) return unwritable = folder;
            // Fails the test rather than passing a writable folder on, which would make the
            // expected refusal meaningless.
            Assert.True(OperatingSystem.IsLinux() && !CanWrite("/proc"), "no folder this user cannot write in");
            return unwritable = "/proc";
        }

        public void Dispose()
        {
            tcp?.Stop();
            udp?.Dispose();
            var folder = Path.Combine(root, "read-only");
            // Gives the write bit back first, so the mode set by Unwritable cannot hinder the
            // recursive delete.
            if (Directory.Exists(folder) && !OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            try { Directory.Delete(root, recursive: true); }
            catch (IOException) { }
        }

        private static bool CanWrite(string folder)
        {
            try
            {
                // Tries a real write, since mode bits alone do not tell what this user may do.
                // CreateNew with a fresh name cannot touch an existing file, and DeleteOnClose
                // removes the probe when the stream is disposed on return.
                using var probe = new FileStream(Path.Combine(folder, ".test-probe-" + Guid.NewGuid().ToString("N")), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
