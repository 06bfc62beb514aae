using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Menus;

namespace Scribomat.Game.Castle.Monsters.Wolves;

/// <summary>One wolf of the pack: it notes when it has come near the player, bites on touch and runs off when told.</summary>
public sealed class wolfScriptCC : Component
{
    public const float GoneDistance = 70f;

    public BehaviourSurround? BehaviourSurround;
    public SceneObject? pelaaja;
    public SceneObject? WolfMasterGO;

    /// <summary>Distance to the player when last measured.</summary>
    public float dist;

    /// <summary>Has come within eight metres of the player.</summary>
    public bool lahietaisyydella;

    /// <summary>Has come within hearing (80 m) of the player.</summary>
    public bool musaetaisyydella;

    public bool fleeing;

    protected override void Start() => BehaviourSurround?.Surround();

    protected override void Update()
    {
        if (pelaaja != null && (!lahietaisyydella || !musaetaisyydella))
        {
            dist = Distance();
            if (dist < WolfMaster.NearDistance) lahietaisyydella = true;
            if (dist < WolfMaster.HearDistance) musaetaisyydella = true;
        }
        // A tester's shortcut: Space sends the pack away only with the debug keys on.
        if (Input.GetKeyUp(Key.Space) && World.Settings.GetBool(VFXONOFF.DebugKeysSetting, false)) Karkuun();
        if (!fleeing || pelaaja == null) return;
        dist = Distance();
        if (dist <= GoneDistance) return;
        World.Log.Write("Poistetaan susi");
        Destroy(SceneObject);
    }

    private float Distance() => System.Numerics.Vector3.Distance(pelaaja!.Transform.Position, Transform.Position);

    public void Puree() => BehaviourSurround?.Attack();

    public void Karkuun()
    {
        BehaviourSurround?.Flee();
        var own = GetComponent<Collider>();
        if (own != null) own.Enabled = false;
        fleeing = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Name != BodyNames.Player || fleeing) return;
        WolfMasterGO?.GetComponent<WolfMaster>()?.lataaGameOver();
    }
}
