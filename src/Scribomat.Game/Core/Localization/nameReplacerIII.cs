
/*
 * Fills the stored player name into the texts of the listed objects once, when the component
 * starts; a name stored later does not reach texts already replaced.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Localization;

/// <summary>Puts the player's name where a label says "PELAAJA, a" (or drops it when the player has none).</summary>
public sealed class nameReplacerIII : Component
{
    public SceneObject[] stringToReplace = [];

    protected override void Start()
    {
        var name = World.DeviceStore.GetString(PlayerKeys.PlayerName);
        Debug.Log("Pelaaja nimi on" + name);
        // The searched text takes in the sentence's first letter, so "PELAAJA, are" becomes "Mia,
        // are", or "Are" when the name is empty or a placeholder.
        string with = name is "" or "Name" or "Unknown" ? "A" : name + ", a";
        foreach (var o in stringToReplace)
        {
            var label = o?.GetComponent<WorldText>();
            if (label != null) label.Text = label.Text.Replace("PELAAJA, a", with, StringComparison.Ordinal);
            var screen = o?.GetComponent<Scenes.ScreenText>();
            if (screen != null) screen.Text = screen.Text.Replace("PELAAJA, a", with, StringComparison.Ordinal);
        }
    }
}
