using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Loading;
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Core.Menus;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Scenes.Menus;

/// <summary>
/// The no-connection screen: the saved place to go back to stays as it was, "Try again" goes back to it through the
/// room loader, and Continue goes to the Scribomat room.
/// </summary>
public sealed class EiNettiaScene : SceneDefinition
{
    public const string SceneName = "eiNettia";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.Object("RoomAtStart").With<RoomAtStart>(r => r.room = 0);
        var title = b.MenuScreen("No internet connection", 0.06f);
        title.SceneObject.AddComponent<MenuWordLabel>().sanaJokaKaannetaan = "TranslateInternet";
        b.ParchmentPanel("Sheet", new Rect(0.25f, 0.24f, 0.5f, 0.36f));
        b.Text("Help", "The castle needs the internet for this. Check your connection and try again, or go on in the Scribomat room.",
            new Rect(0.28f, 0.27f, 0.44f, 0.3f), 0.036f, MenuLook.Ink);
        b.Object("NettiTsekki").With<nettiTsekki>(n => n.NettiTsekkiChat = true);
        var back = b.Object("NettiTsekkiBack").AddComponent<nettiTsekkiBack>();
        b.MenuButton("TryAgain", "Try again", new Rect(0.36f, 0.64f, 0.28f, 0.1f), back.SceneObject, nameof(nettiTsekkiBack.palaaTakas));
        b.Object("LockContinue").With<lockContinue>(l =>
        {
            l.kuvio = MenuLook.CornerLeft;
            l.kuvio2 = MenuLook.CornerRight;
            l.skin2 = MenuLook.FrameSkin();
        });
    }
}
