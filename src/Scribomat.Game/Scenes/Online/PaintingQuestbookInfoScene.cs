/*
 * Binds the shared BookInfoScene to the painting's book under its own scene name, and marks it as
 * downloadable.
 */
using Scribomat.Game.Online.Guestbook;

namespace Scribomat.Game.Scenes.Online;

public sealed class PaintingQuestbookInfoScene : BookInfoScene
{
    public const string SceneName = "PAINTINGquestbookInfo";

    public override string Name => SceneName;

    public override bool Downloadable => true;

    protected override BookChoice Book => BookChoice.Painting;
}
