using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Story;

/// <summary>A volume round a story character that shows one button on the action panel while the player stands in it.</summary>
public static class TalkTrigger
{
    public const float Reach = 8f;

    /// <summary>The trigger, its button calling <paramref name="method"/> on <paramref name="host"/>.</summary>
    public static SceneObject Make(SceneBuilder b, BlockoutContext c, string name, Vector3 at, string label, SceneObject host, string method,
        float reach = Reach, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var button = b.ActionButton(c.Rig.ActionPanel, label, host, method);
        return b.TriggerBox(name, at + new Vector3(0, 1.5f, 0), new Vector3(reach, 3f, reach), parent).With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });
    }

    /// <summary>The button a trigger made here shows.</summary>
    public static SceneObject Button(SceneObject trigger)
    {
        ArgumentNullException.ThrowIfNull(trigger);
        return trigger.GetComponent<triggerLukittuOvi>()!.lukittuOviNappiCanvasUI!;
    }
}
