using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Economy.Spells;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>
/// A dungeon monster's life under the wand: a frost shot freezes it for a while, other spells wear its energy
/// down (one hit in a fifth of a second counts), and when the energy is gone it lies dazed and can no longer be hit.
/// </summary>
public sealed class enemyState : Component, ISpellMonster
{
    public const float FullEnergy = 104f;
    public const float FrozenTime = 2.9f;
    public const float HitGap = 0.2f;
    public const int DefeatedEvent = 273;
    public const string RestingName = "Lepoa";

    public const int Active = 0;
    public const int Frozen = 1;
    public const int Defeated = 2;

    public Animator? monsterAnimator;
    public SceneObject? Velho;
    public float EnemyEnergy;
    public int state;
    public float thawTime;
    public float nextHitTime;

    protected override void Start()
    {
        EnemyEnergy = FullEnergy;
        state = Active;
    }

    public void jaadyta()
    {
        World.Log.Write("JAADYTTAA");
        if (monsterAnimator != null) monsterAnimator.Speed = 0f;
        state = Frozen;
        thawTime = Time.Time + FrozenTime;
    }

    protected override void Update()
    {
        if (state != Frozen || Time.Time <= thawTime) return;
        state = Active;
        if (monsterAnimator != null) monsterAnimator.Speed = 1f;
    }

    public void energiaaPois(float amount, int kind)
    {
        if (Time.Time <= nextHitTime || state == Defeated) return;
        EnemyEnergy -= amount;
        nextHitTime = Time.Time + HitGap;
        if (EnemyEnergy < 0)
        {
            monsterAnimator?.SetTrigger("dazed");
            state = Defeated;
            SceneObject.Tag = "Untagged";
            if (GetComponent<Collider>() is { } body) body.Enabled = false;
            SceneObject.Name = RestingName;
            SceneObject.Layer = 0;
            Gamevents.Find(World)?.postEventID(DefeatedEvent);
            return;
        }
        monsterAnimator?.SetTrigger(kind == 2 ? "hit Kakkonen" : "hit");
    }
}
