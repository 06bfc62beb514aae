/*
 * Supplies the scene name and the cave's book; building is inherited from GuiBookWriteScene.
 */
using Scribomat.Game.Online.Guestbook;

namespace Scribomat.Game.Scenes.Online;

public sealed class CaveQuestbookWriteScene : GuiBookWriteScene
{
    public const string SceneName = "CAVEquestbookWrite";

    public override string Name => SceneName;

    protected override BookChoice Book => BookChoice.Cave;
}
