using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Cutscenes;

/// <summary>The goblin's talk in the cave cut-scene: switched on when the scene says the goblin may speak.</summary>
public sealed class GoblinTalkMachine : VisualStateMachine
{
    public const string StartEvent = "StartGoblinDialogue";

    public SceneObject? Dialogi;

    public override void OnStateEvent(string name)
    {
        if (name == StartEvent) Dialogi?.SetActive(true);
    }
}
