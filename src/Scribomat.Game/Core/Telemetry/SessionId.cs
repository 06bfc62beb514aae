using System.Globalization;

namespace Scribomat.Game.Core.Telemetry;

/// <summary>The session id: local date and time as 14 digits, the hour on the 12-hour clock (01 to 12).</summary>
public static class SessionId
{
    public static string From(DateTime local) => local.ToString("yyyyMMddhhmmss", CultureInfo.InvariantCulture);
}
