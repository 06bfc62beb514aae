using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Navigation;

namespace Scribomat.Game.Player;

/// <summary>
/// Shrinks another player's avatar for a minute when a shrinking shot passes through it: small and slow, then it
/// grows back to its size and walks at its own speed again. A hit while small or growing only moves the end.
/// </summary>
public sealed class KutistaPelaaja : Component
{
    public const float Seconds = 60f;
    public const float Smallest = 0.35f;
    public const float ShrinkRate = 0.4f;
    public const float GrowRate = 0.5f;
    public const float ShrunkSpeed = 1f;

    public NavMeshAgent? agent;
    public float scaleFactor = 1f;
    public bool shrinking;
    public bool growing;
    public float endTime;

    /// <summary>The agent's own speed, given back when the avatar has grown back.</summary>
    public float normalSpeed;

    protected override void Start()
    {
        agent ??= GetComponent<NavMeshAgent>();
        normalSpeed = agent?.Speed ?? 0f;
        TakasNormaaliksi();
    }

    public void KutistaNyt()
    {
        Debug.Log("KutistaNyt");
        if (!shrinking && !growing)
        {
            if (agent is not null) agent.Speed = ShrunkSpeed;
            scaleFactor = 1f;
            shrinking = true;
        }

        endTime = Time.Time + Seconds;
    }

    public void TakasNormaaliksi()
    {
        if (agent is not null) agent.Speed = normalSpeed;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (shrinking)
        {
            if (scaleFactor > Smallest)
            {
                scaleFactor -= ShrinkRate * dt;
                Transform.LocalScale = new Vector3(scaleFactor);
            }

            if (Time.Time > endTime)
            {
                shrinking = false;
                growing = true;
            }
        }
        else if (growing)
        {
            if (scaleFactor < 1.1f)
            {
                scaleFactor += GrowRate * dt;
                Transform.LocalScale = new Vector3(scaleFactor);
            }

            if (scaleFactor > 1f)
            {
                scaleFactor = 1f;
                Transform.LocalScale = Vector3.One;
                growing = false;
                TakasNormaaliksi();
            }
        }
    }
}
