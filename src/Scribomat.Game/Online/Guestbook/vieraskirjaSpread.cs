/*
 * Loads two pages of messages in turn and keeps the book hidden until the loading has ended. Start
 * runs Show as a routine, which waits for page 0 and writes it on the left, then waits for page 1
 * and writes it on the right. A failed request is logged and the book still opens, with whatever
 * was written by then.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>The open book on the lectern: the two newest messages of the default book, one on each page, shown once both have come.</summary>
public sealed class vieraskirja : Component
{
    public const string Heading = "Questbook\n\n";

    public SceneObject? naytaVieraskirja;
    public WorldText? viestikenttaVasen;
    public WorldText? viestikenttaOikea;

    protected override void Start() => StartRoutine(Show());

    private IEnumerator Show()
    {
        naytaVieraskirja?.SetActive(false);
        using var first = MessageRequests.Page(World, 0, null);
        yield return first;
        var reply = MessageReply.Of(first);
        // Without the first page the second is not requested, and the book opens with neither page
        // written here.
        if (reply.Failed)
        {
            Debug.Log("There was an error getting the messages: " + reply.Text);
            naytaVieraskirja?.SetActive(true);
            yield break;
        }
        WorldPage.Write(World, viestikenttaVasen, Heading, reply.Text);
        using var second = MessageRequests.Page(World, 1, null);
        yield return second;
        reply = MessageReply.Of(second);
        if (reply.Failed) Debug.Log("There was an error getting the messages: " + reply.Text);
        else WorldPage.Write(World, viestikenttaOikea, Heading, reply.Text);
        naytaVieraskirja?.SetActive(true);
    }
}
