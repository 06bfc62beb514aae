/*
 * Fetches one server variable in a routine begun at Start and activates the note once the reply
 * arrives; a failed request or a value of 1 or less leaves the note as it was.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Online.Chat;

/// <summary>The chat scene's note, shown while the server variable "chatissueII" is above 1.</summary>
public sealed class ChatIssue : Component
{
    public const string Variable = "chatissueII";

    public SceneObject? ChatNote;

    protected override void Start() => StartRoutine(Read());

    private IEnumerator Read()
    {
        using var request = ServerVariable.Get(Variable);
        yield return request;
        if (request.Error == null && ServerVariable.ParseInt(request.Text) > 1) ChatNote?.SetActive(true);
    }

    public void CloseChatNote() => ChatNote?.SetActive(false);
}
