/*
 * Sets up tap-to-walk in the tower and two on-screen buttons that send the same walker to fixed
 * places. The places are empty scene objects, and each button's click passes its own to
 * siirryTahan.
 */
using System.Numerics;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Player.TapWalk;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The tower room's tap-to-walk, with buttons that walk the player to the middle of the room or to the far window.</summary>
public static class TowerTapWalk
{
    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var walker = b.TapWalk<NavigointiTornissa>(c.Rig);
        var middle = b.Object("Tower Middle").At(0, 0, 0);
        // Stops 2.5 short of the +Z edge: a depth of 12 gives z = 3.5.
        var window = b.Object("Tower Window").At(0, 0, c.Layout.Depth / 2 - 2.5f);
        var canvas = b.ScreenCanvas("SiirryCanvas", 12);
        (string Caption, Engine.Core.SceneObject Place)[] places = [("To the middle", middle), ("To the window", window)];
        for (var i = 0; i < places.Length; i++)
        {
            var (caption, place) = places[i];
            var button = b.Button("siirryTahan " + (i + 1), canvas, caption, null, null, new Vector2(200, 48));
            // Offsets of 40 and -18 leave a gap of 10 between buttons 48 high.
            button.GetComponent<RectTransform>()!.Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-16, 40 - i * 58), new Vector2(200, 48));
            // The handler captures place, declared inside the loop, so each button keeps its own
            // target.
            button.GetComponent<UiButton>()!.Clicked += () => walker.siirryTahan(place);
        }

    }
}
