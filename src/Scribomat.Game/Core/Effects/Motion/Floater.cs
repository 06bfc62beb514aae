namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>A floating book or piece of furniture: floats out of step with its neighbours for 400 seconds, then rests.</summary>
public sealed class Floater : Levitation
{
    public const float FloatSeconds = 400f;

    private float endTime;
    private float phase;

    protected override float LevitationTime => Time.RealtimeSinceStartup + phase;

    protected override void Start()
    {
        phase = World.Random.Range(0f, 10000f);
        HoldStart();
        endTime = Time.Time + FloatSeconds;
        Levitate = true;
    }

    public void StartToLevitate()
    {
        endTime = Time.Time + FloatSeconds;
        Levitate = true;
    }

    protected override void BeforeStep()
    {
        if (Time.Time < endTime) return;
        Transform.LocalPosition = startPosition;
        Levitate = false;
    }
}
