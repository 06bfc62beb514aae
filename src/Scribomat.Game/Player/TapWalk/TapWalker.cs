using System.Collections;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Routines;

namespace Scribomat.Game.Player.TapWalk;

/// <summary>
/// Walks the player to a pointed place along the navigation mesh: a right click, or two taps (clicks) within the
/// double-tap time. While the agent walks the stop button shows and the touch looks are frozen; a walking key ends
/// the agent's walk and gives the player back to the keys.
/// </summary>
public abstract class TapWalker : Component
{
    public const float TapTime = 0.2f;
    public const float DoubleTapWait = 0.3f;

    public SceneObject? stopButton;
    public bool stopButtonVisible;
    public TWRoomLookScript?[] looks = [];

    public float napautusAika;
    public Touch viimeinenKosketus;

    private Routine? check;

    protected NavMeshAgent? Agent => GetComponent<NavMeshAgent>();

    public bool Walking { get; private set; }

    protected override void Update()
    {
        if (WalkKeyHeld())
        {
            if (Walking) pysahdy();
            return;
        }

        if (Input.GetMouseButtonDown(1)) GoToPointed(Input.MousePosition);
        Taps();
        WalkState();
    }

    /// <summary>The stop button: the walk ends where the player stands.</summary>
    public void pysahdy()
    {
        Agent?.ResetPath();
        EndWalk();
        stopButton?.SetActive(false);
        stopButtonVisible = false;
    }

    /// <summary>A walk the room's signpost sends: a fresh path, no stop button, turning along the way.</summary>
    public void WalkToStation(Vector3 station)
    {
        Agent?.ResetPath();
        stopButton?.SetActive(false);
        stopButtonVisible = false;
        WalkTo(station);
    }

    /// <summary>What a pointed hit sends the player to; null walks nowhere.</summary>
    protected abstract Vector3? Target(RaycastHit hit);

    public void GoToPointed(Vector2 screen)
    {
        var camera = World.FindWithTag("MainCamera")?.GetComponent<Camera>();
        if (camera is null) return;
        var ray = camera.ScreenPointToRay(screen);
        if (!Physics.Raycast(ray, out var hit, float.PositiveInfinity, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Collide)) return;
        // Door and button volumes are not where the floor is: look through them unless they are a walk target.
        var through = hit.Collider.IsTrigger && Target(hit) is null;
        if (through && !Physics.Raycast(ray, out hit, float.PositiveInfinity, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)) return;
        if (Target(hit) is { } target) WalkTo(target);
    }

    protected void WalkTo(Vector3 target)
    {
        var agent = Agent;
        if (agent is null) return;
        agent.Enabled = true;
        agent.Warp(Transform.Position - (Vector3.UnitY * agent.BaseOffset));
        agent.UpdateRotation = true;
        Walking = agent.SetDestination(target);
        if (!Walking) EndWalk();
    }

    private void EndWalk()
    {
        Walking = false;
        var agent = Agent;
        if (agent is not null) agent.Enabled = false;
        SetLooks(true);
    }

    private void Taps()
    {
        if (Input.TouchCount == 0) return;
        napautusAika += Time.DeltaTime;
        var touch = Input.GetTouch(0);
        viimeinenKosketus = touch;
        if (touch.Phase == TouchPhase.Ended && napautusAika < TapTime)
        {
            if (check is not null) StopRoutine(check);
            check = StartRoutine(DoubleTap(touch.Position));
        }
        else if (touch.Phase != TouchPhase.Ended)
        {
            return;
        }

        napautusAika = 0f;
    }

    private IEnumerator DoubleTap(Vector2 at)
    {
        yield return new WaitForSeconds(DoubleTapWait);
        Tapped(viimeinenKosketus.TapCount);
        if (viimeinenKosketus.TapCount == 2) GoToPointed(at);
        check = null;
    }

    /// <summary>What a finished tap check found; the tower logs it.</summary>
    protected virtual void Tapped(int count)
    {
    }

    private void WalkState()
    {
        var agent = Agent;
        if (!Walking || agent is null || agent.PathPending) return;
        if (agent.RemainingDistance <= agent.StoppingDistance && (!agent.HasPath || agent.Velocity == Vector3.Zero))
        {
            EndWalk();
            if (stopButtonVisible)
            {
                stopButton?.SetActive(false);
                stopButtonVisible = false;
            }

            return;
        }

        SetLooks(false);
        if (!stopButtonVisible)
        {
            stopButton?.SetActive(true);
            stopButtonVisible = true;
        }
    }

    private void SetLooks(bool allowed)
    {
        foreach (var look in looks)
        {
            if (look is not null) look.saaKatsoa = allowed;
        }
    }

    private bool WalkKeyHeld() =>
        Input.GetKey(Key.W) || Input.GetKey(Key.A) || Input.GetKey(Key.S) || Input.GetKey(Key.D) ||
        Input.GetKey(Key.Up) || Input.GetKey(Key.Down) || Input.GetKey(Key.Left) || Input.GetKey(Key.Right) ||
        GetComponent<FP_Input>()?.MoveInput().LengthSquared() > 0.01f;
}
