using Scribomat.Game.Castle.Data;
using Scribomat.Game.Online.Guestbook;

namespace Scribomat.Game.Scenes.Online;

/// <summary>The book in the painting, read under its starry sky.</summary>
public sealed class PaintingQuestbookScene : BookReadScene
{
    public const string SceneName = CastleScenes.PAINTINGquestbook;

    public override string Name => SceneName;

    public override bool Downloadable => true;

    protected override BookChoice Book => BookChoice.Painting;
}
