/*
 * Starts the web service for a test and offers its requests as short calls. StartAsync makes a
 * temporary folder, starts the host on it and wraps both with an HTTP client. The writing calls
 * sign their values with the salts from ServiceSalts, and everything goes through Get.
 * DisposeAsync must run at the end to stop the host and remove the folder.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Scribomat.Service;

namespace Scribomat.Game.Tests.Writing;

/// <summary>The real web service on a free loopback port with a temporary database and the writing tests' salts.</summary>
internal sealed class WebService : IAsyncDisposable
{
    private readonly string folder;

    private WebService(WebServiceHost host, string folder)
    {
        Host = host;
        this.folder = folder;
        Http = new HttpClient { BaseAddress = host.BaseAddress, Timeout = TimeSpan.FromSeconds(20) };
    }

    public WebServiceHost Host { get; }

    public HttpClient Http { get; }

    public string BaseAddress => Host.BaseAddress.ToString();

    public static async Task<WebService> StartAsync()
    {
        var folder = TestFolder.New("scribomat-writing-tests");
        var host = await WebServiceHost.StartAsync(ServiceSalts.ServiceOptions(folder));
        return new WebService(host, folder);
    }

    /// <summary>
    /// The status code is not checked, so a refusal comes back as its body text.
    /// </summary>
    public async Task<string> Get(string pathAndQuery)
    {
        using var response = await Http.GetAsync(new Uri(pathAndQuery, UriKind.Relative));
        return await response.Content.ReadAsStringAsync();
    }

    public Task<string> NewUid() => Get("QVR/giveUid.php");

    /// <summary>
    /// Throws when the service answers with anything but a number.
    /// </summary>
    public async Task<int> Balance(string uid) => int.Parse(await Get("QVR/bank.php?uid=" + E(uid)), CultureInfo.InvariantCulture);

    /// <summary>
    /// The hash covers the unescaped values joined without separators: uid "u1" and amount 5 give
    /// "u15" plus the salt.
    /// </summary>
    public Task<string> Grant(string uid, int amount) =>
        Get($"QVR/addCoins.php?uid={E(uid)}&amount={amount}&hash={Md5(uid + amount + ServiceSalts.Grant)}");

    /// <summary>Another player's score on a level (uid form).</summary>
    public Task<string> PostScore(string name, string time, int level)
    {
        // The uid is derived from the name, so the same name always posts under the same one. The
        // time stays text, so the hash and the query carry identical digits.
        var uid = "seed" + Md5(name)[..12];
        return Get($"QVR/addscore.php?name={E(name)}&uid={E(uid)}&score={time}&level={level}&hash={Md5(name + uid + time + level + ServiceSalts.Score)}&platform=1");
    }

    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string E(string text) => Uri.EscapeDataString(text);

    public async ValueTask DisposeAsync()
    {
        // The host is stopped before the folder is deleted, because its database lies in there.
        Http.Dispose();
        await Host.DisposeAsync();
        TestFolder.Delete(folder);
    }
}
