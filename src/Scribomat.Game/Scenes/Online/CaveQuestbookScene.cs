using Scribomat.Game.Online.Guestbook;

namespace Scribomat.Game.Scenes.Online;

/// <summary>The book in the cave, read on its stand among the rocks.</summary>
public sealed class CaveQuestbookScene : BookReadScene
{
    public const string SceneName = "CAVEquestbook";

    public override string Name => SceneName;

    protected override BookChoice Book => BookChoice.Cave;
}
