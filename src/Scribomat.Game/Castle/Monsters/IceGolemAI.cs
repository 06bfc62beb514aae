using System.Collections;
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>
/// The ice golem: it swings at every pillar it passes and at the player, never twice within two seconds; the
/// first swing at the player ends the visit a little later.
/// </summary>
public sealed class IceGolemAI : Component
{
    public const string PillarName = "HuitaiseTrigger";
    public const string PlayerBody = "Player";
    public const string SwingTrigger = "Huitaise";
    public const float SwingGap = 2f;
    public const float GameOverDelay = 2.1f;
    public const int LakeRoom = 132;

    public Animator? animator;

    /// <summary>The arm that swings where there is no animation.</summary>
    public Transform? arm;

    public float nextSwing;
    public bool caught;

    public int Swings { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        var name = other.SceneObject.Name;
        if (name is not (PillarName or PlayerBody) || Time.Time <= nextSwing) return;
        nextSwing = Time.Time + SwingGap;
        Swings++;
        animator?.SetTrigger(SwingTrigger);
        if (arm != null) StartRoutine(Swing(arm));
        if (name != PlayerBody || caught) return;
        caught = true;
        Invoke(nameof(GameOverGolem), GameOverDelay);
    }

    private static IEnumerator Swing(Transform a)
    {
        for (float t = 0; t < 0.6f; t += 1f / 60f)
        {
            a.LocalRotation = Rotations.FromEuler(MathF.Sin(t / 0.6f * MathF.PI) * -100f, 0, 0);
            yield return null;
        }
        a.LocalRotation = Quaternion.Identity;
    }

    public void GameOverGolem()
    {
        World.Log.Write("GAME OVER GOLEM");
        var store = World.DeviceStore;
        foreach (var root in QuestKeys.Blueroots.Take(3)) store.SetInt(root, 0);
        // Offline the door hub refuses: the lake starts again rather than leaving the player caught.
        if (!NetworkCheck.IsOnline(World))
        {
            store.SetInt(TravelKeys.Room, LakeRoom);
            World.Scenes.LoadScene(CastleScenes.LandOfIceAreaOne);
            return;
        }
        TheDoors.instance?.GameOverGolem();
    }
}
