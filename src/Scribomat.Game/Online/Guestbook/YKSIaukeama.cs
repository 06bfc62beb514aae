using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>
/// One spread of the two newest messages (of the painting's book with <see cref="SecretRoom"/>), each page its heading
/// line, an empty line and the rest; a failed request stops the view.
/// </summary>
public sealed class YKSIaukeama : Component
{
    public bool SecretRoom;
    public WorldText? vasenSivu;
    public WorldText? oikeaSivu;

    /// <summary>Both pages have been asked for and answered, or the view stopped at a failure.</summary>
    public bool done;

    protected override void Start() => StartRoutine(Show());

    private IEnumerator Show()
    {
        int? book = SecretRoom ? MessageBook.Painting : null;
        foreach (var (offset, page) in new[] { (0, vasenSivu), (1, oikeaSivu) })
        {
            using var request = MessageRequests.Page(World, offset, book);
            yield return request;
            var reply = MessageReply.Of(request);
            if (reply.Failed) break;
            int cut = reply.Text.IndexOf('\n', StringComparison.Ordinal);
            var heading = PlayerText.Shown(World, cut < 0 ? reply.Text : reply.Text[..cut], WorldPage.LineWidth) + "\n\n";
            WorldPage.Write(World, page, heading, cut < 0 ? "" : reply.Text[(cut + 1)..]);
        }
        done = true;
    }
}
