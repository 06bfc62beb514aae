using System.Numerics;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Map;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Scenes.Map;

/// <summary>The notice a place shows on its first visit: its name across the top of the screen, marking it on the map.</summary>
public static class DiscoveryNotices
{
    public const string ObjectName = "DISCOVER";

    public static void DiscoveryNotice(this SceneBuilder b, MapTable.Place place)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(place);
        var canvas = b.Canvas(ObjectName, 28);
        var text = b.Text("Discovered Text", canvas, new Vector2(0.2f, 0.7f), new Vector2(0.8f, 0.84f), "", 40, TextAnchor.MiddleCenter, WritingUi.Gold);
        canvas.With<DISCOVER>(d =>
        {
            d.discoveredPlace = place.DiscoverKey;
            d.discoveredString = "<size=24>Discovered</size>\n" + place.Notice;
            d.CanvasText = text.GetComponent<UiText>();
        });
    }
}
