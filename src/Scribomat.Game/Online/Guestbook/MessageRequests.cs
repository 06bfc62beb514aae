using Scribomat.Engine.Core;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>
/// The two requests of the message store: one message at an offset of a book, newest first, and a new message,
/// hashed over the uid, nickname and message as typed and the message salt.
/// </summary>
public static class MessageRequests
{
    public const string DisplayPath = "QVR/displayMessages.php";
    public const string AddPath = "QVR/addMessage.php";

    /// <summary>The query part of a page request: "?offset=N&amp;limit=1" and the book, when one is named.</summary>
    public static string PageQuery(int offset, int? book) =>
        "?offset=" + WebText.Int(offset) + "&limit=1" + (book is { } b ? "&book=" + WebText.Int(b) : "");

    /// <summary>Asks for one page.</summary>
    public static WebRequest Page(World world, int offset, int? book) =>
        WebRequest.Get(world, WebSystem.Of(world).Address(DisplayPath + PageQuery(offset, book)));

    public static WebQuery Add(string uid, string nickname, string message, int? book, string salt)
    {
        var query = new WebQuery(AddPath).Add("uid", uid).Add("nickname", nickname).Add("message", message);
        if (book is { } b) query.Add("book", b);
        return query.Hash(salt, "uid", "nickname", "message");
    }

    /// <summary>Sends a new message with the world's salt.</summary>
    public static WebRequest Send(World world, string uid, string nickname, string message, int? book)
    {
        var web = WebSystem.Of(world);
        return WebRequest.Get(world, Add(uid, nickname, message, book, WebSalts.Of(world).Message).Url(web));
    }

    /// <summary>A write counts as sent only when the service said "OK".</summary>
    public static bool Sent(WebRequest request) => request.Error == null && request.Text == "OK";
}
