/*
 * Serves three plain-text pages that read no request fields and no database. Only the clock page
 * changes between calls, and it takes its time from the clock in the options.
 */
using System.Globalization;

namespace Scribomat.Service.Endpoints;

/// <summary>The reachability page, the service's clock and the privacy notice.</summary>
internal static class ServiceInfoEndpoints
{
    /// <summary>
    /// The invariant culture matters for the clock: "/" and ":" in a format string stand for the
    /// culture's own separators, so another culture could change the text the caller receives.
    /// </summary>
    public static void Map(WebApplication app, ServiceContext context)
    {
        app.MapGet("/" + WebServiceHost.ReachabilityPath, () => Reply.Text(WebServiceHost.ReachabilityText));
        // One clock for every caller: UTC, month-day-year and the 24-hour time.
        app.MapGet("/Sproutvault/ToveloTime2.php", () => Reply.Text(
            context.Options.Clock.GetUtcNow().ToString("MM-dd-yyyy/HH:mm:ss", CultureInfo.InvariantCulture)));
        app.MapGet("/TheMagicalScribomat/PrivacyPolicy.php", () => Reply.Text(PrivacyText));
    }

    /// <summary>
    /// This names what the service stores, so a change to the stored data needs a matching change
    /// here.
    /// </summary>
    private const string PrivacyText = """
        The Magical Scribomat - privacy

        The game's web service keeps a random player id, your coin balance, the scores, names and
        messages you send, the chat lines you write, your owl's name, chess moves and numbered game
        events. It keeps no e-mail address, no device id and no location. Ask the service's operator
        to remove your data by telling them your player id.
        """;
}
