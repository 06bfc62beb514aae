namespace Scribomat.Service.Endpoints;

/// <summary>
/// Streams the music files: the jukebox tracks (and the jingles beside them) and the dormitory suite's piano
/// tracks. Only plain track names are looked up, so a request can never leave the audio folder.
/// </summary>
internal static class AudioEndpoints
{
    public const string JukeboxFolder = "jukebox";
    public const string PianoFolder = "adb";
    public const string ClipFolder = "clips";

    public static void Map(WebApplication app, ServiceContext context)
    {
        var folder = Path.GetFullPath(context.Options.AudioFolder ?? Path.Combine(AppContext.BaseDirectory, "audio"));
        string[] tracks = [Path.Combine(folder, JukeboxFolder), Path.Combine(folder, ClipFolder)];
        string[] pieces = [Path.Combine(folder, PianoFolder)];
        app.MapGet("/TheMagicalScribomat/data/Audio/{file}", (string file) =>
            Track(tracks, file.EndsWith(".mp3", StringComparison.Ordinal) ? file[..^4] : null));
        app.MapGet("/adb/{file}", (string file) =>
            Track(pieces, file.EndsWith(".mp3", StringComparison.Ordinal) ? file[..^4] : file));
    }

    private static IResult Track(string[] folders, string? name)
    {
        if (name is null || !RequestFields.IsValidName(name))
        {
            return Results.NotFound();
        }
        foreach (var folder in folders)
        {
            var path = Path.Combine(folder, name + ".mp3");
            if (File.Exists(path))
            {
                return Results.File(path, "audio/mpeg", enableRangeProcessing: true);
            }
        }
        return Results.NotFound();
    }
}
