namespace Scribomat.Game.Castle.Hubs;

/// <summary>The hall of fame's ways out.</summary>
public sealed class HallOfFramesOS : RoomController
{
    public void SiirryTakasKaytavaan() => DirectRoute(10, "TheScribomatCastle");

    public void SiirryMainMenu() => World.Scenes.LoadScene("mainMenu");
}
