/*
 * Each update turns the character to the player, then opens or ends its script through a
 * DialogueManager as the player crosses the talk distance. The talking flag makes each crossing
 * act once. Ending goes through EndDialogue, which also loads the scene outside the mage tower, so
 * walking off changes the scene.
 */
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Triggers;

namespace Scribomat.Game.Story.Dialogue;

/// <summary>A small talking character: it turns to the player, starts its script when the player comes near and ends it when the player walks off.</summary>
public sealed class DemoAI : Component
{
    public const string LuckyScript = "Demo Dialogue 3";
    public const string LuckyVariable = "randVariable";
    public const string HelloCall = "OutputString";
    public const float TalkDistance = 5f;

    public string filename = DialogueTemplate_Legacy.DefaultScript;
    public bool talking;

    protected override void Start()
    {
        if (filename != LuckyScript) return;
        // The shared call list outlives scenes, so the owner lets InvokeCall pass over this
        // binding once the component is destroyed.
        DialogueManager.Shared(World).globalCalls.Add(new DialogueCall(HelloCall, _ => World.Log.Write("Hello!")) { owner = this });
    }

    protected override void Update()
    {
        var player = World.Find(BodyNames.Model);
        if (player == null) return;
        var to = player.Transform.Position - Transform.Position;
        // Height is dropped for the turn only; it still counts in the distance below.
        to.Y = 0;
        if (to.LengthSquared() > 1e-6f) Transform.Rotation = Rotations.LookRotation(to);
        float distance = Vector3Distance(player);
        var manager = World.FindObjectOfType<DialogueManager>();
        if (manager == null) return;
        if (distance < TalkDistance && !talking)
        {
            manager.DisplayDialogue(filename);
            talking = true;
            if (filename == LuckyScript) manager.variables[LuckyVariable] = World.Random.Range(1, 100).ToString(CultureInfo.InvariantCulture);
        }
        else if (distance > TalkDistance && talking)
        {
            manager.EndDialogue();
            talking = false;
        }
    }

    private float Vector3Distance(SceneObject player) => System.Numerics.Vector3.Distance(player.Transform.Position, Transform.Position);
}
