using Scribomat.Game.Core.Web;
using Scribomat.Service;

namespace Scribomat.Game.Tests;

/// <summary>The salts the game tests give the web service and the game alike, so every hashed call checks out.</summary>
internal static class ServiceSalts
{
    public const string Grant = "GrantSaltAbcdef";
    public const string Spend = "SpendSaltAbcdefGhijkl";
    public const string Event = "EventSaltAbcdefGhijklMno";
    public const string Score = "ScoreSaltAbcdefGhijklMnop";
    public const string Message = "MessageSlt";

    /// <summary>A web service with these salts on a fresh database in the folder, without demo data.</summary>
    public static WebServiceOptions ServiceOptions(string folder) => new()
    {
        DatabasePath = Path.Combine(folder, "web.db"),
        GrantSalt = Grant,
        SpendSalt = Spend,
        EventSalt = Event,
        ScoreSalt = Score,
        MessageSalt = Message,
        SeedDemoData = false,
    };

    /// <summary>Gives the game's settings the same salts.</summary>
    public static void AddTo(IDictionary<string, string> settings)
    {
        settings[WebSalts.GrantKey] = Grant;
        settings[WebSalts.SpendKey] = Spend;
        settings[WebSalts.EventKey] = Event;
        settings[WebSalts.ScoreKey] = Score;
        settings[WebSalts.MessageKey] = Message;
    }
}
