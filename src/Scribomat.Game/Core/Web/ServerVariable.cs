
using Scribomat.Engine.Web;

namespace Scribomat.Game.Core.Web;

/// <summary>A server variable by name: <c>QVR/getVariable.php?name=...</c>, replied as plain text.</summary>
public static class ServerVariable
{
    public const string Path = "QVR/getVariable.php";

    public static WebRequest Get(string name) => new WebQuery(Path).Add("name", name).Send();

    /// <summary>The whole body as a decimal integer, or null when it is not one.</summary>
    public static int? ParseInt(string body) =>
        int.TryParse(body, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : null;
}
