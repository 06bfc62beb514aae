/*
 * Binds the writing layout of GuiBookWriteScene to the painting's book, and marks the scene as
 * downloadable.
 */
using Scribomat.Game.Online.Guestbook;

namespace Scribomat.Game.Scenes.Online;

public sealed class PaintingQuestbookWriteScene : GuiBookWriteScene
{
    public const string SceneName = "PAINTINGquestbookWrite";

    public override string Name => SceneName;

    public override bool Downloadable => true;

    protected override BookChoice Book => BookChoice.Painting;
}
