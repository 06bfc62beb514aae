using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Dialogue;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>
/// Two talking characters at the back of the demo room and a little walker to take to them: near one, its script
/// opens in the plain renderer; walking off ends it.
/// </summary>
public static class DemoTalkers
{
    public const string WalkerName = BodyNames.Model;
    public const string ManagerName = "DemoDialogue";
    public const string WizardName = "DemoWizard";
    public const string RumulName = "DemoRumul";

    public static void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var ground = b.SolidBox("Walking Floor", new Vector3(0, -0.05f, 0), new Vector3(12, 0.1f, 12), new Color(0.95f, 0.9f, 0.85f));
        ground.GetComponent<MeshRenderer>()!.Enabled = false;
        var walker = b.Primitive(WalkerName, PrimitiveShape.Capsule, new Vector3(0f, 1f, -3.5f), new Vector3(0.5f, 1f, 0.5f), new Color(0.85f, 0.7f, 0.3f))
            .With<CharacterController>().With<DemoWalker>();
        walker.Tag = "Untagged";
        b.Object(ManagerName).With<DefaultRenderer>().With<DialogueManager>();
        Talker(b, StoryCast.Wizard, WizardName, new Vector3(-4.2f, 0, 4.3f), DialogueTemplate_Legacy.DefaultScript);
        Talker(b, StoryCast.Rumul, RumulName, new Vector3(4.6f, 0, 1.6f), DemoAI.LuckyScript);
    }

    private static void Talker(SceneBuilder b, string who, string name, Vector3 at, string script) =>
        StoryCast.Build(b, who, at, 180f, objectName: name).With<DemoAI>(a => a.filename = script);
}
