/*
 * Supplies the scene name and the cave's book; the inherited Build does the rest.
 */
using Scribomat.Game.Online.Guestbook;

namespace Scribomat.Game.Scenes.Online;

public sealed class CaveQuestbookInfoScene : BookInfoScene
{
    public const string SceneName = "CAVEquestbookInfo";

    public override string Name => SceneName;

    protected override BookChoice Book => BookChoice.Cave;
}
