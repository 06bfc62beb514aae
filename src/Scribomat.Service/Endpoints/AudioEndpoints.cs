namespace Scribomat.Service.Endpoints;

/// <summary>
/// Streams the music files: the jukebox tracks and the dormitory suite's piano tracks. Only plain
/// track names are looked up, so a request can never leave the audio folder.
/// </summary>
internal static class AudioEndpoints
{
    public const string JukeboxFolder = "jukebox";
    public const string PianoFolder = "adb";

    public static void Map(WebApplication app, ServiceContext context)
    {
        var folder = Path.GetFullPath(context.Options.AudioFolder ?? Path.Combine(AppContext.BaseDirectory, "audio"));
        app.MapGet("/TheMagicalScribomat/data/Audio/{file}", (string file) =>
            Track(Path.Combine(folder, JukeboxFolder), file.EndsWith(".mp3", StringComparison.Ordinal) ? file[..^4] : null));
        app.MapGet("/adb/{file}", (string file) =>
            Track(Path.Combine(folder, PianoFolder), file.EndsWith(".mp3", StringComparison.Ordinal) ? file[..^4] : file));
    }

    private static IResult Track(string folder, string? name)
    {
        if (name is null || !RequestFields.IsValidName(name))
        {
            return Results.NotFound();
        }
        var path = Path.Combine(folder, name + ".mp3");
        return File.Exists(path) ? Results.File(path, "audio/mpeg", enableRangeProcessing: true) : Results.NotFound();
    }
}
