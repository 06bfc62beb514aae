/*
 * Binds the shared BookInfoScene to the room's book under its own scene name.
 */
using Scribomat.Game.Online.Guestbook;

namespace Scribomat.Game.Scenes.Online;

public sealed class QuestbookInfoScene : BookInfoScene
{
    public const string SceneName = "questbookInfo";

    public override string Name => SceneName;

    protected override BookChoice Book => BookChoice.Room;
}
