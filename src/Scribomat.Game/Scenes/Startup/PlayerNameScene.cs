using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Startup;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The name screen: a text field over the top of the screen and Continue.</summary>
public sealed class PlayerNameScene : SceneDefinition
{
    public const string SceneName = "playerName";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.MenuCamera(new Color(0.08f, 0.06f, 0.12f));
        var screen = b.Object("PlayerName").With<playerName>();
        b.Text("Hint", "Type your name (at most 14 letters)", new Rect(0, 0.3f, 1, 0.1f), 0.045f, SceneHelpers.Parchment);
        b.Button("Continue", "Continue", new Rect(0.6f, 0.8f, 0.3f, 0.11f), screen, nameof(playerName.ContinueNappi))
            .SceneObject.AddComponent<Core.Localization.MenuWordLabel>().sanaJokaKaannetaan = "TranslateContinue";
    }
}
