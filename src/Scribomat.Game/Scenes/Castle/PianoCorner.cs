using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Games.Piano;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// A playable piano: "[F] Play the piano" in front of it opens the keyboard over the scene, its notes go to the
/// room and the room's notes are heard from it. The Scribomat room has an upright one, the music room a grand.
/// </summary>
public static class PianoCorner
{
    public const string ButtonLabel = "Play the piano";
    public const string TriggerName = "Trigger Piano";
    public const string PanelName = "PianoOMatic";
    public const string SwitchName = "Pianonsoitto";
    public const string NetName = "PianoVerkko";

    /// <summary>The Scribomat room's upright piano at the point, keys facing the heading (degrees).</summary>
    public static Pianonsoitto Upright(SceneBuilder b, SceneObject actionPanel, Vector3 feet, float heading)
    {
        ArgumentNullException.ThrowIfNull(b);
        var kit = new PropKit(b, Palettes.WarmWood, 88);
        kit.Piano(feet, heading);
        return Playable(b, actionPanel, feet, heading);
    }

    /// <summary>A grand piano of the scene's kit at the point, keys facing the heading (degrees), playable.</summary>
    public static Pianonsoitto Grand(SceneBuilder b, PropKit kit, SceneObject actionPanel, Vector3 feet, float heading)
    {
        ArgumentNullException.ThrowIfNull(kit);
        kit.GrandPiano(feet, heading);
        return Playable(b, actionPanel, feet, heading);
    }

    /// <summary>The music room's grand piano, placed by its dressing, made playable.</summary>
    public static void MusicRoom(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var grand = b.World.FindIncludingInactive("GrandPiano");
        if (grand == null) return;
        Playable(b, c.Rig.ActionPanel, grand.Transform.Position, grand.Transform.EulerAngles.Y);
    }

    private static Pianonsoitto Playable(SceneBuilder b, SceneObject actionPanel, Vector3 feet, float heading)
    {
        var forward = Rotations.FromEuler(0, heading, 0);
        b.Object(PianoTouchScript.VoicesObject);
        var remote = b.Object(pianoPlaySound.ObjectName).At(feet + new Vector3(0, 1f, 0)).AddComponent<pianoPlaySound>();
        var net = b.Object(NetName).With<NetView>(v => v.SceneKey = pianoVerkko.ViewKey).AddComponent<pianoVerkko>();
        net.pianoPlaySound = remote;

        var host = b.Object(SwitchName).AddComponent<Pianonsoitto>();
        var panel = b.Object(PanelName);
        var keys = panel.AddComponent<PianoTouchScript>();
        keys.pianoVerkko = net;
        keys.Pianonsoitto = host;
        panel.SetActive(false);
        host.PianoOMatic = panel;

        var button = b.ActionButton(actionPanel, ButtonLabel, host.SceneObject, nameof(Pianonsoitto.AvaaPianoScene));
        b.TriggerBox(TriggerName, feet + Vector3.Transform(new Vector3(0, 1.3f, 1.3f), forward), new Vector3(2.4f, 2.6f, 1.8f))
            .With<triggerLukittuOvi>(t =>
            {
                t.ActionPanel = actionPanel;
                t.lukittuOviNappiCanvasUI = button;
            });
        return host;
    }
}
