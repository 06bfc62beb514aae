using System.Numerics;
using Scribomat.Engine;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Promo;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The login scene: the player names the character and enters the castle (through the launch advert when it is due).</summary>
public sealed class LoginRutiiniScene : SceneDefinition
{
    public const string SceneName = "LoginRutiini";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.RunServices();
        b.Camera("Main Camera", new Vector3(0, 1.5f, -5f), new Vector3(0, 1.3f, 0), new Color(0.1f, 0.07f, 0.13f));
        b.Light("Lamp", new Vector3(50, 10, 0), new Color(1f, 0.85f, 0.65f), 1f);
        b.Box("Desk", new Vector3(0, 0.4f, 1.5f), new Vector3(3.5f, 0.8f, 1.5f), new Color(0.4f, 0.25f, 0.12f));
        b.Box("Register Book", new Vector3(0, 0.85f, 1.4f), new Vector3(1.2f, 0.1f, 0.8f), new Color(0.55f, 0.12f, 0.14f));
        b.Box("Back Wall", new Vector3(0, 2.5f, 4f), new Vector3(10, 5, 0.2f), new Color(0.36f, 0.33f, 0.4f));

        var login = b.Object("Login");
        login.AddComponent<OpiPelaamaan>();
        var doors = login.AddComponent<TheDoors>();
        var hommat = login.AddComponent<loginHommat>();
        var advert = login.AddComponent<launchAd>();
        hommat.TheDoors = doors;
        advert.TheDoors = doors;

        b.Text("Welcome", "Welcome to the castle, apprentice!", new Rect(0, 0.06f, 1, 0.12f), 0.065f, SceneHelpers.Gold).Bold = true;
        var field = b.Object("PlayerNameField").AddComponent<NameField>();
        field.Caption = "Write your name in the register";
        field.Area = new Rect(0.25f, 0.38f, 0.5f, 0.11f);
        hommat.PlayerNameField = field;

        b.Button("EnterCastle", "Enter the castle", new Rect(0.33f, 0.62f, 0.34f, 0.12f), login,
            nameof(loginHommat.TallennaPelaajanNimi) + ";" + nameof(launchAd.LataaPeliTaiMainos));

        var black = b.Object("BlackScreen").With<ScreenCover>();
        black.SetActive(false);
        hommat.BlackScreen = black;
        var advertCover = b.Object("LaunchAdvertCover").With<ScreenCover>();
        advertCover.SetActive(false);
        advert.BlackCanvas = advertCover;
    }
}
