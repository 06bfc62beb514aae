using Scribomat.Engine.UI.Text;
using Scribomat.Engine.Web;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>
/// What a page request answered: a failure (the transport's, or the service's "ERROR"), the end of the book
/// (exactly "No messages!"), or a message, read up to its bound.
/// </summary>
public readonly record struct MessageReply(MessageReplyKind Kind, string Text)
{
    public const string NoMessages = "No messages!";
    public const string Refused = "ERROR";

    public bool Failed => Kind == MessageReplyKind.Failed;

    public bool IsEnd => Kind == MessageReplyKind.NoMessages;

    public static MessageReply Of(WebRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (request.Error is { } error) return new MessageReply(MessageReplyKind.Failed, error);
        var text = request.Text;
        if (text == Refused) return new MessageReply(MessageReplyKind.Failed, text);
        if (text == NoMessages) return new MessageReply(MessageReplyKind.NoMessages, text);
        return new MessageReply(MessageReplyKind.Message, TextCut.Head(text, PlayerText.ReplyLength));
    }
}
