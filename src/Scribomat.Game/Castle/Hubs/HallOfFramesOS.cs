namespace Scribomat.Game.Castle.Hubs;

/// <summary>The hall of fame's ways out.</summary>
public sealed class HallOfFramesOS : RoomController
{
    public void SiirryTakasKaytavaan() => Go(nameof(SiirryTakasKaytavaan));

    public void SiirryMainMenu() => Go(nameof(SiirryMainMenu));
}
