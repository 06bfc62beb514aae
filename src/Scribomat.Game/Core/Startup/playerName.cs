using Scribomat.Engine.Core;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Startup;

/// <summary>The name screen: edits a copy of the player's name (at most 14 characters) and saves it on Continue.</summary>
public sealed class playerName : Component
{
    public const int MaxLength = 14;

    public string stringToEdit = "";
    public GuiSkin? GUIanna;
    public bool eteenpain;

    protected override void Start()
    {
        eteenpain = true;
        if (string.IsNullOrEmpty(globalVariables.minneTakas)) globalVariables.minneTakas = PlannedScenes.Promotion;
        var s = World.DeviceStore;
        s.SetString(PlayerKeys.PlayerName2, s.GetString(PlayerKeys.PlayerName));
        stringToEdit = s.GetString(PlayerKeys.PlayerName2);
    }

    protected override void OnGui()
    {
        if (GUIanna != null) Gui.Skin = GUIanna;
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        var style = (GUIanna ?? Gui.Skin).TextField.Clone();
        style.FontSize = w / 15;
        style.RichText = false;
        stringToEdit = Gui.TextField(new Rect(0, 0, w, h / 4.8f), stringToEdit, MaxLength, style);
    }

    public void ContinueNappi()
    {
        World.DeviceStore.SetString(PlayerKeys.PlayerName, stringToEdit);
        globalVariables.pelaajanNimi = stringToEdit;
        eteenpain = false;
        World.Scenes.LoadScene(globalVariables.minneTakas ?? PlannedScenes.Promotion);
    }
}
