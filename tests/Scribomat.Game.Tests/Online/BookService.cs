/*
 * Talks to the web service over HTTP without a game: Post signs a message, adds it under a fresh
 * uid and returns that uid, and Get returns the raw reply.
 */
using System.Security.Cryptography;
using System.Text;
using Scribomat.Service;

namespace Scribomat.Game.Tests.Online;

/// <summary>Messages put into the real web service's books as another player's game would, each from a uid of its own.</summary>
internal static class BookService
{
    /// <summary>
    /// Tests may run side by side, so the counter is raised atomically to keep the uids distinct.
    /// </summary>
    private static int next;

    public static async Task<string> Post(WebServiceHost service, string nickname, string message, int? book = 1)
    {
        var uid = "other" + Interlocked.Increment(ref next);
        using var http = new HttpClient { BaseAddress = service.BaseAddress };
        // The hash covers the raw values in this order, while the query carries them escaped. A
        // null book leaves its parameter out.
        var hash = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(uid + nickname + message + ServiceSalts.Message)));
        var query = "QVR/addMessage.php?uid=" + uid + "&nickname=" + Uri.EscapeDataString(nickname) + "&message=" + Uri.EscapeDataString(message)
            + (book is { } b ? "&book=" + b : "") + "&hash=" + hash;
        var reply = await http.GetStringAsync(new Uri(query, UriKind.Relative));
        Assert.Equal("OK", reply);
        return uid;
    }

    public static async Task<string> Get(WebServiceHost service, string pathAndQuery)
    {
        using var http = new HttpClient { BaseAddress = service.BaseAddress };
        return await http.GetStringAsync(new Uri(pathAndQuery, UriKind.Relative));
    }
}
