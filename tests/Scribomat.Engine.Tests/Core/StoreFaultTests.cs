/*
 * Plays one game per fault in a child process and checks the store file from outside. The two
 * sides take turns: the child prints a line and waits, the test breaks, checks or mends the
 * folder, and Continue lets the child go on. Prepare sets up what is wrong before the start, Break
 * what goes wrong during play, and Mend removes the obstacle where there is one. The Outcome
 * chosen for a fault decides what is expected at each stage.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Scribomat.Engine.Storage;

namespace Scribomat.Engine.Tests.Core;

/// <summary>
/// Damaged store files and failing folders, each under a headless game in a child process that obeys file
/// modes as a player's game does: the game never stops, a file it cannot load is kept aside (or left as it
/// is when it cannot be moved), a save that fails keeps the last good file and is tried again at the next
/// change, and each fault writes one log line however many frames it lasts.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class StoreFaultTests : IDisposable
{
    private const string Good = "{\"format\":1,\"values\":{\"old\":{\"i\":1}}}";
    /// <summary>
    /// Parses as JSON, but x holds null where a number belongs. The intact value old must not be
    /// loaded either, so the game reports 0 for it.
    /// </summary>
    private const string Damaged = "{\"format\":1,\"values\":{\"old\":{\"i\":1},\"x\":{\"f\":null}}}";
    /// <summary>
    /// Read and enter for everyone, mode 555: files in the folder can be opened, but none can be
    /// created, renamed or deleted. WritableFolder adds writing for the owner.
    /// </summary>
    private const UnixFileMode ReadOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
    private const UnixFileMode WritableFolder = ReadOnlyFolder | UnixFileMode.UserWrite;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "scribomat-store-faults-" + Guid.NewGuid().ToString("N"));

    public StoreFaultTests() => Directory.CreateDirectory(folder);

    /// <summary>
    /// The first four are in place before the game starts; the last three strike after it has
    /// loaded a good file.
    /// </summary>
    public enum Fault
    {
        NullValue,
        UnreadableFile,
        FolderInPlaceOfTheFile,
        DamagedFileInAReadOnlyFolder,
        FolderMadeReadOnlyMidGame,
        FileMadeImmutableMidGame,
        FolderInPlaceOfTheTemporaryFile,
    }

    private enum Outcome
    {
        KeptAsideAndStartsAsNew,
        LeftAsItIsAndNeverOverwritten,
        LastGoodFileKeptAndSavedAtTheNextChange,
    }

    private string StorePath => Path.Combine(folder, "device-store.json");

    private string TemporaryPath => StorePath + AtomicFile.TemporarySuffix;

    /// <summary>
    /// Runs each member of Fault. A new member falls into the default branches: a good file at the
    /// start, nothing broken or mended, and the last good file expected to be kept.
    /// </summary>
    public static TheoryData<Fault> Faults => new(Enum.GetValues<Fault>());

    [SkippableTheory]
    [MemberData(nameof(Faults))]
    public void TheGameRunsOn_WithOneLogLinePerFault(Fault fault)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "file modes and attributes are set the Linux way");
        Skip.IfNot(StoreWriterProcess.ModesApply, "running as root without setpriv, nothing can make a file unreadable to the game");
        var outcome = fault switch
        {
            Fault.NullValue or Fault.UnreadableFile or Fault.FolderInPlaceOfTheFile => Outcome.KeptAsideAndStartsAsNew,
            Fault.DamagedFileInAReadOnlyFolder => Outcome.LeftAsItIsAndNeverOverwritten,
            _ => Outcome.LastGoodFileKeptAndSavedAtTheNextChange,
        };
        if (fault == Fault.FileMadeImmutableMidGame) Skip.IfNot(CanMakeImmutable(), "chattr +i needs root and a file system that keeps the attribute");
        var original = Prepare(fault);

        using var game = StoreWriterProcess.Start(obeyModes: true, "play", folder);
        Assert.Equal(outcome == Outcome.LastGoodFileKeptAndSavedAtTheNextChange ? "loaded old=1" : "loaded old=0", game.ReadLine());
        // The child has loaded the store and is waiting, so the fault cannot hit the load itself.
        Break(fault);
        game.Continue();

        Assert.Equal("changed", game.ReadLine());
        CheckWhileBroken(outcome, original);
        Mend(fault);
        game.Continue();

        Assert.Equal("idle", game.ReadLine());
        // Mended, but nothing changed since: no save is tried yet.
        CheckWhileBroken(outcome, original);
        game.Continue();

        Assert.Equal("done", game.ReadLine());
        Assert.Equal(0, game.WaitForExit());
        if (outcome == Outcome.LeftAsItIsAndNeverOverwritten)
        {
            // The folder is writable again by now, yet the game must still not save over a file it
            // could neither load nor set aside.
            Assert.Equal(Damaged, File.ReadAllText(StorePath));
        }
        else
        {
            var saved = new KeyValueStore(StorePath);
            Assert.Null(saved.LoadProblem);
            Assert.Equal(outcome == Outcome.LastGoodFileKeptAndSavedAtTheNextChange ? 1 : 0, saved.GetInt("old"));
            // While the fault lasted the file kept its old content, so finding all three values
            // shows that the save after the last change also carried the earlier ones.
            Assert.Equal((1, 2, 3), (saved.GetInt("a"), saved.GetInt("b"), saved.GetInt("c")));
        }
        Assert.Single(game.ErrorLines, l => l.Contains("device-store.json", StringComparison.Ordinal));
    }

    /// <summary>Sets up the data folder before the game starts; returns the store file's content.</summary>
    private string? Prepare(Fault fault)
    {
        switch (fault)
        {
            case Fault.NullValue:
                File.WriteAllText(StorePath, Damaged);
                return Damaged;
            case Fault.UnreadableFile:
                File.WriteAllText(StorePath, Good);
                // Good content without any permission: the game cannot read it and starts as new,
                // but the copy set aside must still hold this text.
                File.SetUnixFileMode(StorePath, UnixFileMode.None);
                return Good;
            case Fault.FolderInPlaceOfTheFile:
                Directory.CreateDirectory(StorePath);
                // The file inside shows later that the folder was moved whole and not emptied or
                // replaced.
                File.WriteAllText(Path.Combine(StorePath, "inside.txt"), "kept");
                return null;
            case Fault.DamagedFileInAReadOnlyFolder:
                File.WriteAllText(StorePath, Damaged);
                File.SetUnixFileMode(folder, ReadOnlyFolder);
                return Damaged;
            default:
                File.WriteAllText(StorePath, Good);
                return Good;
        }
    }

    private void Break(Fault fault)
    {
        switch (fault)
        {
            case Fault.FolderMadeReadOnlyMidGame: File.SetUnixFileMode(folder, ReadOnlyFolder); break;
            // An immutable file cannot be replaced or renamed even though its folder is writable,
            // which sets this case apart from the read-only folder.
            case Fault.FileMadeImmutableMidGame: Assert.Equal(0, Run("chattr", "+i", StorePath)); break;
            case Fault.FolderInPlaceOfTheTemporaryFile: Directory.CreateDirectory(TemporaryPath); break;
        }
    }

    private void Mend(Fault fault)
    {
        switch (fault)
        {
            case Fault.DamagedFileInAReadOnlyFolder or Fault.FolderMadeReadOnlyMidGame: File.SetUnixFileMode(folder, WritableFolder); break;
            case Fault.FileMadeImmutableMidGame: Assert.Equal(0, Run("chattr", "-i", StorePath)); break;
            // Deletes without recursion, so it throws if anything was put into the folder
            // meanwhile.
            case Fault.FolderInPlaceOfTheTemporaryFile: Directory.Delete(TemporaryPath); break;
        }
    }

    /// <summary>
    /// Called twice, before and after the mending, and has to hold both times, because mending
    /// alone must not cause a save.
    /// </summary>
    private void CheckWhileBroken(Outcome outcome, string? original)
    {
        switch (outcome)
        {
            case Outcome.KeptAsideAndStartsAsNew:
                var aside = Assert.Single(Directory.GetFileSystemEntries(folder, "device-store.json" + DamagedFile.Suffix + "*"));
                if (original == null)
                {
                    Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside.txt")));
                }
                else
                {
                    // The mode moves along with the file, so one set aside as unreadable must be
                    // opened up before the test can read it.
                    File.SetUnixFileMode(aside, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                    Assert.Equal(original, File.ReadAllText(aside));
                }
                var fresh = new KeyValueStore(StorePath);
                Assert.Equal((0, 1, 2), (fresh.GetInt("old"), fresh.GetInt("a"), fresh.GetInt("b")));
                break;
            case Outcome.LeftAsItIsAndNeverOverwritten:
                Assert.Equal(original, File.ReadAllText(StorePath));
                Assert.Empty(Directory.GetFileSystemEntries(folder, "device-store.json" + DamagedFile.Suffix + "*"));
                break;
            default:
                Assert.Equal(original, File.ReadAllText(StorePath));
                // File.Exists is false for a folder, so this also holds while a folder occupies
                // the temporary path.
                Assert.False(File.Exists(TemporaryPath), "a failed save leaves no temporary file");
                break;
        }
    }

    /// <summary>
    /// Tries the attribute on a throwaway file. It must also come off again, as an immutable file
    /// could not be deleted in the finally block.
    /// </summary>
    private bool CanMakeImmutable()
    {
        var probe = Path.Combine(folder, "probe");
        File.WriteAllText(probe, "");
        try
        {
            return Run("chattr", "+i", probe) == 0 && Run("chattr", "-i", probe) == 0;
        }
        finally
        {
            File.Delete(probe);
        }
    }

    /// <summary>
    /// Returns the exit code, or -1 if the program cannot be started, so a missing chattr leads to
    /// a skipped case and not to an exception.
    /// </summary>
    private static int Run(string program, params string[] args)
    {
        var psi = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        try
        {
            using var p = Process.Start(psi)!;
            // Empties the error pipe before waiting; a child blocked on a full pipe would never
            // exit.
            p.StandardError.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return -1;
        }
    }

    public void Dispose()
    {
        if (OperatingSystem.IsLinux())
        {
            // Undoes what a test that stopped between Break and Mend leaves behind. Deleting needs
            // a writable folder and a file that is not immutable. The result of chattr is ignored,
            // since the attribute is usually not set.
            File.SetUnixFileMode(folder, WritableFolder);
            if (File.Exists(StorePath)) Run("chattr", "-i", StorePath);
        }
        Directory.Delete(folder, recursive: true);
    }
}
