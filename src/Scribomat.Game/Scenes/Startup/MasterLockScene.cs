/*
 * Builds the lock gate: a camera, a gold line of text, two bare marker objects, the offline panel
 * and an OK button, all wired to one VidmoAdsOneLock. That component shares its object with
 * TheDoors and gets its references after the parts exist. What happens at the gate is decided
 * there; this scene only lays out the pieces.
 */
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Promo;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The lock gate: counts the passage and sends the player on; offline it offers the way back.</summary>
public sealed class MasterLockScene : SceneDefinition
{
    public const string SceneName = "MasterLock";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.RunServices();
        b.MenuCamera(SceneHelpers.Night);
        var gateObject = b.Object("MasterLock");
        var doors = gateObject.AddComponent<TheDoors>();
        var graphics = b.Text("Gate Graphics", "The door is locked... but it opens for you.", new Rect(0, 0.4f, 1, 0.12f), 0.05f, SceneHelpers.Gold).SceneObject;
        var open = b.Object("theDoorIsOpen");
        var unlock = b.Object("unlockTheDoor");
        var panel = b.Object("NotOnlinePanel");
        var notice = panel.AddComponent<ScreenText>();
        notice.Text = "No internet connection";
        notice.Area = new Rect(0.2f, 0.3f, 0.6f, 0.2f);
        notice.FontFraction = 0.05f;
        panel.SetActive(false);
        var gate = gateObject.AddComponent<VidmoAdsOneLock>();
        // The button calls OkeiNettiHomma on the gate object by name, so the gate component must
        // sit there. Being given the panel as well, OK belongs to the offline notice.
        b.Button("OK", "OK", new Rect(0.4f, 0.56f, 0.2f, 0.1f), gateObject, nameof(VidmoAdsOneLock.OkeiNettiHomma), panel);
        gate.grafiikka = graphics;
        gate.theDoorIsOpen = open;
        gate.unlockTheDoor = unlock;
        gate.NotOnlinePanel = panel;
        gate.TheDoors = doors;
    }
}
