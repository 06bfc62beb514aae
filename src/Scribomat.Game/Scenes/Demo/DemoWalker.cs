using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>
/// A plain first-person walker for the engine demo: the movement axes walk its capsule, the mouse (with the
/// right button held) turns it,
/// gravity keeps it on the floor; it opens the door whose trigger it walks into, keeps its follower coming
/// after it, and shows what happened in a corner of the screen.
/// </summary>
public sealed class DemoWalker : Component
{
    private CharacterController? controller;
    private float fall;
    private float yaw;
    private float nextFollow;
    private Vector3 doorClosed;

    public float Speed { get; set; } = 3f;

    /// <summary>Degrees of turn per unit of the mouse axis.</summary>
    public float TurnSpeed { get; set; } = 2f;

    public float Gravity { get; set; } = 15f;

    /// <summary>The agent sent to where the walker is a few times a second.</summary>
    public string FollowerName { get; set; } = "Follower";

    /// <summary>The panel lifted while the walker stands in the door trigger.</summary>
    public string DoorName { get; set; } = "Door";

    public string DoorTriggerName { get; set; } = "Door Trigger";

    /// <summary>The projectile whose hit the walker reports, and the world label that also shows it.</summary>
    public string SpellName { get; set; } = "Spell";

    public string HitLabelName { get; set; } = "Hit Label";

    public NavMeshAgent? Follower { get; private set; }

    public SceneObject? Door { get; private set; }

    public bool DoorOpen { get; private set; }

    public SpellEffectSettings? Spell { get; private set; }

    public WorldText? HitLabel { get; private set; }

    /// <summary>The last hit the projectile reported.</summary>
    public string HitReport { get; private set; } = "";

    protected override void Start()
    {
        controller = GetComponent<CharacterController>();
        Follower = World.Find(FollowerName)?.GetComponent<NavMeshAgent>();
        Door = World.Find(DoorName);
        Spell = World.Find(SpellName)?.GetComponent<SpellEffectSettings>();
        HitLabel = World.Find(HitLabelName)?.GetComponent<WorldText>();
        yaw = Rotations.ToEuler(Transform.Rotation).Y;
        if (Door != null) doorClosed = Door.Transform.Position;
        // Effects forget their listeners when they wake, so listen once the scene is up.
        if (Spell != null) Spell.Hit += ReportHit;
    }

    private void ReportHit(SpellHit hit)
    {
        HitReport = "Projectile hit " + hit.Name;
        if (HitLabel != null) HitLabel.Text = HitReport;
    }

    protected override void Update()
    {
        if (controller == null) return;
        float dt = Time.DeltaTime;
        var input = World.Input;
        // Turning waits for the right button, so a cursor entering the window does not swing the view.
        if (input.GetMouseButton(1)) yaw += input.GetAxis("Mouse X") * TurnSpeed;
        Transform.Rotation = Rotations.FromEuler(0, yaw, 0);
        var walk = Transform.Right * input.GetAxis("Horizontal") + Transform.Forward * input.GetAxis("Vertical");
        if (walk.LengthSquared() > 1) walk = Vector3.Normalize(walk);
        fall = controller.IsGrounded ? 1f : fall + Gravity * dt;
        controller.Move((walk * Speed - Vector3.UnitY * fall) * dt);

        if (EngineObject.IsLive(Follower) && Time.Time >= nextFollow && Follower.IsOnNavMesh)
        {
            nextFollow = Time.Time + 0.25f;
            Follower.SetDestination(Transform.Position);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name != DoorTriggerName || Door == null) return;
        DoorOpen = true;
        Door.Transform.Position = doorClosed + Vector3.UnitY * 2.1f;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Name != DoorTriggerName || Door == null) return;
        DoorOpen = false;
        Door.Transform.Position = doorClosed;
    }

    protected override void OnGui()
    {
        Gui.Label(new Rect(12, 10, 520, 24), "WASD to walk, right mouse button and mouse to turn");
        Gui.Label(new Rect(12, 34, 520, 24), DoorOpen ? "Door open" : "Door closed");
        if (HitReport.Length > 0) Gui.Label(new Rect(12, 58, 520, 24), HitReport);
    }
}
