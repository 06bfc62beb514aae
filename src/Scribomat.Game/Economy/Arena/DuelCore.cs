using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Arena;

/// <summary>A sparring wizard: one spell at a time at the target, fire or ice as the draw falls.</summary>
public sealed class DuelCore : Component
{
    public const string CastTrigger = "FrostShot";
    public const float CastDelay = 1f;

    public SceneObject? Player1;
    public string FrostShot = "";
    public string FireShot = "";
    public Transform? FrostShotStartPoint;
    public Transform? EnemyPoint;

    /// <summary>Fire for an odd draw of 1 to 99, ice for an even one: fire 50 times in 99.</summary>
    public static bool IsFire(int draw) => draw % 2 == 1;

    public void RandomSpell()
    {
        int draw = World.Random.Range(1, 100);
        World.Log.Write("Tulos on " + draw % 2);
        if (IsFire(draw)) CastFireSpell();
        else CastIceSpell();
    }

    public void CastFireSpell()
    {
        Cast();
        Invoke(nameof(FireSpell), CastDelay);
    }

    public void CastIceSpell()
    {
        Cast();
        Invoke(nameof(IceSpell), CastDelay);
    }

    private void Cast() => Player1?.GetComponentInChildren<Animator>()?.SetTrigger(CastTrigger);

    public void FireSpell() => StagedShot.Fire(World, FireShot, FrostShotStartPoint, EnemyPoint, StagedShot.Weak);

    public void IceSpell() => StagedShot.Fire(World, FrostShot, FrostShotStartPoint, EnemyPoint, StagedShot.Strong);
}
