/*
 * Builds the login page around one object, login, whose components handle the name, the doors and
 * the launch advert. loginHommat and launchAd share one TheDoors and each get a black cover of
 * their own. The buttons all target login and call these components by handler name.
 */
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Games.Music;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Menus;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The login scene: the player names the character and enters the castle (through the launch advert when it is due).</summary>
public sealed class LoginRutiiniScene : SceneDefinition
{
    public const string SceneName = "LoginRutiini";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.RunServices();
        b.AreaMusic();
        MenuLook.NightCastle(b);
        b.ParchmentPanel("Register", new Rect(0.2f, 0.22f, 0.6f, 0.36f));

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
        // Lies inside the parchment, which spans 0.2 to 0.8 across and 0.22 to 0.58 in height;
        // hence the dark ink for caption and text.
        field.Area = new Rect(0.25f, 0.38f, 0.5f, 0.11f);
        field.CaptionColor = MenuLook.Ink;
        field.FieldColor = new Color(1f, 0.97f, 0.88f, 0.9f);
        field.TextColor = MenuLook.Ink;
        // TallennaPelaajanNimi is on loginHommat, so that component needs the field in which the
        // name is typed.
        hommat.PlayerNameField = field;

        // Two handler names joined by a semicolon, one on loginHommat and one on launchAd. Saving
        // the name is listed first, ahead of the step that leaves for the game or the advert.
        b.MenuButton("EnterCastle", "Enter the castle", new Rect(0.33f, 0.62f, 0.34f, 0.12f), login,
            nameof(loginHommat.TallennaPelaajanNimi) + ";" + nameof(launchAd.LataaPeliTaiMainos));
        b.MenuButton("ChooseCharacter", "Choose your character", new Rect(0.2f, 0.78f, 0.28f, 0.09f), login, nameof(loginHommat.ValitseHahmo)).FontFraction = 0.034f;
        var resume = b.MenuButton("ContinueMyGame", "Continue my game", new Rect(0.52f, 0.78f, 0.28f, 0.09f), login, nameof(loginHommat.AloitaPeli));
        resume.FontFraction = 0.034f;
        // Gives loginHommat the button object itself, so that it can act on the button as well as
        // answer its click.
        hommat.ContinueButton = resume.SceneObject;

        var black = b.Object("BlackScreen").With<ScreenCover>();
        // Both covers start switched off, as they would otherwise hide the page; each is handed to
        // the component that uses it.
        black.SetActive(false);
        hommat.BlackScreen = black;
        var advertCover = b.Object("LaunchAdvertCover").With<ScreenCover>();
        advertCover.SetActive(false);
        advert.BlackCanvas = advertCover;
    }
}
