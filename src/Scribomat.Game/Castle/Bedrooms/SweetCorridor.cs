using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Bedrooms;

/// <summary>The dormitory corridor: the player's name on their door, the portals put away and the corridor's lights on.</summary>
public sealed class SweetCorridor : Component
{
    public WorldText? PelaajanNimiOvessa;
    public SceneObject[] Portaalit = [];
    public SceneObject[] KaytavanValot = [];

    protected override void Start()
    {
        if (PelaajanNimiOvessa != null)
        {
            // A typed name is shown as it was typed.
            PelaajanNimiOvessa.RichText = false;
            PelaajanNimiOvessa.Text = World.DeviceStore.GetString(PlayerKeys.PlayerName);
        }
        foreach (var portal in Portaalit) portal.SetActive(false);
        foreach (var light in KaytavanValot) light.SetActive(true);
    }
}
