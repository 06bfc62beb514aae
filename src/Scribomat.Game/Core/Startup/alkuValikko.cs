/*
 * Connects the start menu's buttons and switches to scene loads and to stored options. Start reads
 * the two switches from the device store; flipping one changes its field first and then runs the
 * handler that writes the field back, where 0 means on and 1 means off. The buttons that leave the
 * menu lay the black screen over it when the network check reports online, then change scene
 * directly or through the doors object.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Online;
using Scribomat.Game.Scenes.Startup;

namespace Scribomat.Game.Core.Startup;

/// <summary>The start menu's handlers: first level, continue, chat, music, and the online and effects toggles.</summary>
public sealed class alkuValikko : Component
{
    public string BlackScreen = GameTemplates.BlackScreen;
    public TheDoors? TheDoors;

    /// <summary>The online toggle: on while "Multiplayer" is 0.</summary>
    public bool toggle2;

    /// <summary>The visual-effects toggle: on while "VFX" is 0.</summary>
    public bool toggleVFX;

    /// <summary>
    /// The doors object set on the component wins over the shared instance; with neither, the calls
    /// made through this property do nothing.
    /// </summary>
    private TheDoors? Doors => TheDoors ?? Core.Doors.TheDoors.instance;

    protected override void Start()
    {
        toggle2 = World.DeviceStore.GetInt(OnlineKeys.Multiplayer) == 0;
        toggleVFX = World.DeviceStore.GetInt(OptionKeys.VFX) == 0;
    }

    private void CoverWhenOnline()
    {
        if (NetworkCheck.IsOnline(World)) GameTemplates.Instantiate(World, BlackScreen);
    }

    public void LataaEkaKentta()
    {
        var s = World.DeviceStore;
        // The travel and sound values are stored before the doors object is called, so that they
        // are already in place for whatever it loads.
        s.SetInt(TravelKeys.ALoadAlussaTilanne, 0);
        CoverWhenOnline();
        s.SetInt(SoundKeys.TSound, 2);
        s.SetInt(TravelKeys.Room, 0);
        s.SetString(TravelKeys.RoomTarget, TheScribomatRoom.SceneName);
        Doors?.LataaEkaKentta();
    }

    public void JatkaPeliaNormaalisti()
    {
        CoverWhenOnline();
        World.Scenes.LoadScene(LatariScene.SceneName);
    }

    public void LataaChat()
    {
        CoverWhenOnline();
        World.Scenes.LoadScene(ChatScene.SceneName);
    }

    /// <summary>Forwards to the jukebox when there is one.</summary>
    public void MusicOnOff() => World.FindIncludingInactive(Games.Music.Jukeboxi.ObjectName)?.SendMessage(nameof(Games.Music.Jukeboxi.MusicOnOff));

    public void event2ValueChanged()
    {
        // Stores the field as it stands, so toggle2 must be changed before this runs: on writes 0
        // and off writes 1, the reverse of what a flag usually means. The hub object, if found, is
        // then told to connect or disconnect to match.
        World.DeviceStore.SetInt(OnlineKeys.Multiplayer, toggle2 ? 0 : 1);
        var hub = World.FindIncludingInactive("EPICGAMES");
        hub?.SendMessage(toggle2 ? "Connect" : "Disconnect");
    }

    public void VisualFXChanged() => World.DeviceStore.SetInt(OptionKeys.VFX, toggleVFX ? 0 : 1);

    /// <summary>Flips the online toggle (its on-screen switch).</summary>
    public void ToggleOnline()
    {
        toggle2 = !toggle2;
        event2ValueChanged();
    }

    public void ToggleVisualEffects()
    {
        toggleVFX = !toggleVFX;
        VisualFXChanged();
    }
}
