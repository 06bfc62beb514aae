/*
 * Tells MessageReply.Of's outcomes apart; Failed is zero, so a default MessageReply counts as
 * failed.
 */
namespace Scribomat.Game.Online.Guestbook;

public enum MessageReplyKind
{
    Failed,
    NoMessages,
    Message,
}
