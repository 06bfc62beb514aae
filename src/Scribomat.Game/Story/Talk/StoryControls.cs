using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Player;

namespace Scribomat.Game.Story.Talk;

/// <summary>
/// The player's controls as the story switches them: "PelaajaJutut" off stops walking, looking and the touch
/// controls and frees the cursor while a talk or a cut-scene runs.
/// </summary>
public static class StoryControls
{
    public const string ObjectName = "PelaajaJutut";

    public static SceneObject Build(SceneBuilder b, SceneObject player, string name = ObjectName)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(player);
        return b.Object(name).With<ControlsGate>(g =>
        {
            g.controller = player.GetComponent<FP_Controller>();
            g.turn = player.GetComponent<FP_FastTurn>();
            g.input = player.GetComponent<FP_Input>();
            g.touchControls = player.GetComponent<TouchControlsSwitch>()?.controls;
        });
    }
}
