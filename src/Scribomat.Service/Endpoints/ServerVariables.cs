using System.Collections.Frozen;

namespace Scribomat.Service.Endpoints;

/// <summary>
/// Server switches the game reads by name. An operator sets a value in the database table
/// <c>variables</c> (read live) or in the settings (at start); without either the default holds.
/// </summary>
internal static class ServerVariables
{
    public const string MainIssue = "mainissue";

    /// <summary>Every variable the game reads, with a value that keeps the feature in its quiet state.</summary>
    public static readonly FrozenDictionary<string, string> Defaults = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["chat"] = "1",                              // 1 chat open, 2 closed
        ["adsthedoors"] = "1",                       // 2 would put adverts at doors
        ["typeloadad"] = "1",                        // above 1 shows a launch advert
        ["eventonem"] = "1",                         // 2 turns the celebration on
        ["typedaylimit"] = "30",                     // day window of the leaderboards
        ["chatissueII"] = "1",                       // above 1 shows the chat note
        ["scribomat_ad_interval_typing"] = "14",     // returns to the sentence chooser between adverts
        ["scribomat_ad_interval_general"] = "4",     // chat and guestbook visits between adverts
        ["staffboutcanvas"] = "1",                   // above 1 shows the duel corner
        [MainIssue] = "Welcome to the chat of the Magical Scribomat! Be kind, keep names and words clean, and have fun.",
    }.ToFrozenDictionary(StringComparer.Ordinal);

    public static void Map(WebApplication app, ServiceContext context)
    {
        app.MapGet("/QVR/getVariable.php", (HttpRequest request) => Get(request, context));
        app.MapGet("/IRONDOOR/getVariable.php", (HttpRequest request) => Get(request, context));
        app.MapGet("/mainissue.txt", () => Reply.Text(Lookup(context, MainIssue) ?? ""));
    }

    public static string? Lookup(ServiceContext context, string name)
    {
        var stored = context.Database.Read(connection =>
            connection.Text("SELECT value FROM variables WHERE name = $name", ("$name", name)));
        if (stored is not null)
        {
            return stored;
        }
        if (context.Options.Variables.TryGetValue(name, out var configured))
        {
            return configured;
        }
        return Defaults.GetValueOrDefault(name);
    }

    private static IResult Get(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var name = fields.Name("name");
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        return Lookup(context, name) is { } value ? Reply.Text(value) : Reply.Error();
    }
}
