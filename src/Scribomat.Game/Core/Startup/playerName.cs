using Scribomat.Engine.Core;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Startup;

/// <summary>The name screen: edits a copy of the player's name (at most 14 characters) and saves it on Continue.</summary>
public sealed class playerName : Component
{
    public const int MaxLength = 14;

    public string stringToEdit = "";
    public GuiSkin? GUIanna;
    public bool eteenpain;

    private bool focused;
    private readonly GuiStyle frame = new() { Background = new Engine.Rendering.Color(0.3f, 0.18f, 0.07f) };

    protected override void Start()
    {
        eteenpain = true;
        if (string.IsNullOrEmpty(globalVariables.minneTakas)) globalVariables.minneTakas = Game.Scenes.Menus.PromotionScene.SceneName;
        var s = World.DeviceStore;
        s.SetString(PlayerKeys.PlayerName2, s.GetString(PlayerKeys.PlayerName));
        stringToEdit = s.GetString(PlayerKeys.PlayerName2);
    }

    /// <summary>The caption over the field, in the menu language.</summary>
    public static string Caption(int language) => language switch
    {
        1 => "Tu nombre",
        2 => "Nimesi",
        3 => "Il tuo nome",
        _ => "Your name",
    };

    /// <summary>
    /// The top band of the screen, framed parchment: the caption at its top and the field under it, which has the
    /// keyboard from the first frame so the player can type at once.
    /// </summary>
    protected override void OnGui()
    {
        if (GUIanna != null) Gui.Skin = GUIanna;
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        var skin = GUIanna ?? Gui.Skin;
        float band = h / 4.8f;
        Gui.Box(new Rect(0, 0, w, band), "", skin.Box);
        var caption = skin.Label.Clone();
        caption.FontSize = Math.Max(10, (int)(band * 0.2f));
        caption.Alignment = TextAnchor.MiddleCenter;
        Gui.Label(new Rect(0, band * 0.04f, w, band * 0.28f), Caption(globalVariables.pelinMenunKieli), caption);
        var style = skin.TextField.Clone();
        style.FontSize = w / 15;
        style.RichText = false;
        int id = World.Gui.NextControlId() + 1;
        if (!focused)
        {
            World.Gui.KeyboardControl = id;
            focused = true;
        }
        var field = new Rect(w / 20, band * 0.32f, w - w / 10, band * 0.62f);
        Gui.Box(new Rect(field.X - 3, field.Y - 3, field.Width + 6, field.Height + 6), "", frame);
        stringToEdit = Gui.TextField(field, stringToEdit, MaxLength, style);
    }

    public void ContinueNappi()
    {
        World.DeviceStore.SetString(PlayerKeys.PlayerName, stringToEdit);
        globalVariables.pelaajanNimi = stringToEdit;
        eteenpain = false;
        World.Scenes.LoadScene(globalVariables.minneTakas ?? Game.Scenes.Menus.PromotionScene.SceneName);
    }
}
