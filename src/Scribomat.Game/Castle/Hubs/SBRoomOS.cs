using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Input;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Player;

namespace Scribomat.Game.Castle.Hubs;

/// <summary>
/// The Scribomat room's menu: the bedroom, the castle, the broom and wand shops, the writing machine, the
/// questbook, chess and the piano, each through the master loader. Its panel opens from the room's HUD button.
/// </summary>
public sealed class SBRoomOS : RoomController
{
    public const string ObjectName = "SBRoomOS";

    /// <summary>The key that opens and closes the panel on the desktop.</summary>
    public const Key PanelKey = Key.R;

    /// <summary>The room menu's panel and its information sheet.</summary>
    public SceneObject? Paneeli;
    public SceneObject? Info;

    protected override void Update()
    {
        base.Update();
        if (!Input.GetKeyDown(PanelKey) || World.Gui.HasKeyboardFocus) return;
        if (Paneeli is { ActiveSelf: true }) SuljePaneeli();
        else AvaaPaneeli();
    }

    /// <summary>Opens the panel and lets the cursor go so its buttons can be clicked.</summary>
    public void AvaaPaneeli()
    {
        Paneeli?.SetActive(true);
        World.FindObjectOfType<CursorCapture>()?.Release();
    }

    public void SuljePaneeli()
    {
        Paneeli?.SetActive(false);
        Info?.SetActive(false);
    }

    public void NaytaInfo() => Info?.SetActive(true);

    public void Makuuhuoneeseen() => Go(nameof(Makuuhuoneeseen));

    public void EnterTheCastle() => Go(nameof(EnterTheCastle));

    public void OstaLuutaNappi() => Go(nameof(OstaLuutaNappi));

    /// <summary>To the writing machine's level chooser: the first tutorial and the writing quest move on.</summary>
    public void ExitTheRoom() => Go(nameof(ExitTheRoom), s =>
    {
        Gamevents.Find(World)?.ScribomatOpened();
        if (s.GetInt(QuestKeys.AlunTutoriaali) <= 1) s.SetInt(QuestKeys.AlunTutoriaali, 2);
        if (s.GetInt(WritingKeys.MaaginenKynomattiII) < 1) s.SetInt(WritingKeys.MaaginenKynomattiII, 1);
    });

    public void WriteInTheQuestbook() => Go(nameof(WriteInTheQuestbook), _ => Gamevents.Find(World)?.QuestbookOpened());

    public void OstaTaikasauvaNappi() => Go(nameof(OstaTaikasauvaNappi));

    public void PlayChess() => Go(nameof(PlayChess));

    /// <summary>The room's own door to the castle, opened for good.</summary>
    public void UnlockTheDoor() => Go(nameof(UnlockTheDoor), s =>
    {
        s.SetInt(LockKeys.LukkoEkaHuone, 1);
        Debug.Log("Avataan ovi");
    });

    public void playPiano() => Go(nameof(playPiano));
}
