/*
 * Plays a staged duel through timed calls. FireTie, FireVsIcePlayer1 and FireVsIcePlayer2 each go
 * through Begin, which sets the aim points and starts both cast animations, then schedule a launch
 * method that sends two shots through StagedShot. The two endings with a loser also schedule that
 * wizard's hit animation. DuelWatch activates this object for the first watch and switches its
 * cameras.
 */
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Arena;

/// <summary>
/// A staged match between two wizards: from the far view to the close one a second after it starts, then one of three
/// endings, a tie or one wizard hit, each cast a second after it begins and the hit a second after that.
/// </summary>
public sealed class MatchCore : Component
{
    public const string CastTrigger = "Loitsu";
    public const string HitTrigger = "Hit";
    public const float LaunchDelay = 1f;
    /// <summary>
    /// Counted from the start of the ending, not from the launch, so the shots have 2 - 1 = 1
    /// second in flight before the hit animation; at DuelShot.Speed that covers 14 units.
    /// </summary>
    public const float HitDelay = 2f;

    public SceneObject? Player1, Player2;
    public Transform? Player1StartPoint, Player2StartPoint;
    public Transform? Player1HitPoint, Player2HitPoint;
    public SceneObject? EnemyPoint, EnemyPoint2, MiddlePoint;
    public string FrostShot = "";
    public string FireShot = "";
    public SceneObject? CameraFar, CameraClose;

    protected override void Start() => Invoke(nameof(SwitchToCloseCamera), 1f);

    public void SwitchToCloseCamera()
    {
        CameraFar?.SetActive(false);
        CameraClose?.SetActive(true);
    }

    public void FireTie()
    {
        Begin(enemy: true, enemy2: true);
        Invoke(nameof(LaunchTieShots), LaunchDelay);
    }

    /// <summary>
    /// Player 1 casts ice and is the one hit, by player 2's fire; FireVsIcePlayer2 mirrors this.
    /// </summary>
    public void FireVsIcePlayer1()
    {
        Begin(enemy: true, enemy2: false);
        Invoke(nameof(LaunchShotsPlayer1Hit), LaunchDelay);
        Invoke(nameof(HitPlayer1), HitDelay);
    }

    public void FireVsIcePlayer2()
    {
        Begin(enemy: false, enemy2: true);
        Invoke(nameof(LaunchShotsPlayer2Hit), LaunchDelay);
        Invoke(nameof(HitPlayer2), HitDelay);
    }

    private void Begin(bool enemy, bool enemy2)
    {
        EnemyPoint?.SetActive(enemy);
        EnemyPoint2?.SetActive(enemy2);
        MiddlePoint?.SetActive(false);
        Animate(Player1, CastTrigger);
        Animate(Player2, CastTrigger);
    }

    /// <summary>
    /// A missing figure or Animator only skips the animation; the scheduled shots still go out.
    /// </summary>
    private static void Animate(SceneObject? figure, string trigger) => figure?.GetComponentInChildren<Animator>()?.SetTrigger(trigger);

    public void LaunchTieShots()
    {
        StagedShot.Fire(World, FireShot, Player1StartPoint, EnemyPoint2?.Transform, StagedShot.Weak);
        StagedShot.Fire(World, FireShot, Player2StartPoint, EnemyPoint?.Transform, StagedShot.Weak);
    }

    public void LaunchShotsPlayer1Hit()
    {
        // The ice shot ends at its caster's aim point, EnemyPoint, while the fire shot flies on to
        // player 1's own hit point.
        StagedShot.Fire(World, FrostShot, Player1StartPoint, EnemyPoint?.Transform, StagedShot.Strong);
        StagedShot.Fire(World, FireShot, Player2StartPoint, Player1HitPoint, StagedShot.Weak);
    }

    public void LaunchShotsPlayer2Hit()
    {
        StagedShot.Fire(World, FireShot, Player1StartPoint, Player2HitPoint, StagedShot.Weak);
        StagedShot.Fire(World, FrostShot, Player2StartPoint, EnemyPoint2?.Transform, StagedShot.Strong);
    }

    public void HitPlayer1() => Animate(Player1, HitTrigger);

    public void HitPlayer2() => Animate(Player2, HitTrigger);
}
