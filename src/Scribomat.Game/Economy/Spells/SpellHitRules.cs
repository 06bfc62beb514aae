using Scribomat.Engine.Core;
using Scribomat.Engine.Kits;
using Scribomat.Game.Castle.Hubs;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// What a spell's projectile does to the world when it hits: by the projectile's name and the name or tag of what it
/// hit. Only effects made here from a template carry a template's name; a copy made from another player's cast is
/// named "NETTILOITSU" and changes nothing.
/// </summary>
public sealed class SpellHitRules : Component, ISpellHitHandler
{
    public const string FrostShot = "FrostShot(Clone)";
    public const string LightningStrike = "LightningStrike(Clone)";
    public const string WhirlingShot = "WhirlingShot(Clone)";
    public const string FirePhoenix = "FirePhoenix(Clone)";
    public const string LevitationShot = "QueueShotTrail(Clone)";
    public const string FrogShot = "GreenToxicBallMobile(Clone)";

    public const string MeltingIce = "sulavaJaaFBX";
    public const string FrozenKey = "sulavaAvain";

    public void OnSpellHit(SpellHit hit)
    {
        if (!hit.HasTransform) return;
        Apply(World, hit.Projectile.Name, hit.HitObject!);
    }

    /// <summary>Every rule that matches a projectile of this name hitting this object, in order.</summary>
    public static void Apply(World world, string projectile, SceneObject hit)
    {
        bool strikes = projectile is LightningStrike or WhirlingShot or FirePhoenix;
        if (hit.Name is "Rooster" or "Pig" && strikes) hit.SendMessage("hitti");

        if (hit.Tag == "Enemy" && hit.Name == "Monsteri" && hit.GetComponent<ISpellMonster>() is { } monster)
        {
            if (projectile == FrostShot) monster.jaadyta();
            switch (projectile)
            {
                case LightningStrike:
                    monster.energiaaPois(12f, 1);
                    break;
                case WhirlingShot:
                    monster.energiaaPois(22f, 1);
                    break;
                case FirePhoenix:
                    monster.energiaaPois(42f, 1);
                    break;
            }
        }

        if (hit.Name is "FireDoorCollider" or "ESTE" && projectile == FrostShot)
        {
            world.DeviceStore.SetInt(QuestKeys.FirePuzzle, 2);
            world.Find(hugeOS.ObjectName)?.GetComponent<hugeOS>()?.tuliLiekkiSolved();
        }

        if (projectile == WhirlingShot && hit.Name is MeltingIce or FrozenKey)
            world.Find(hit.Name)?.GetComponent<ISpellMeltable>()?.StartMelting();

        if (projectile == LevitationShot) hit.GetComponent<FloaterDetector>()?.StartToLevitate();
        if (projectile == FrogShot) hit.GetComponent<FrogSpellDetector>()?.kutista();
    }
}
