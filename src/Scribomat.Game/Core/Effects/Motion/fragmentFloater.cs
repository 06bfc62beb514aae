namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>A fragment that starts to float when told, each time with a new random height.</summary>
public sealed class fragmentFloater : Levitation
{
    private float startTime;

    protected override float LevitationTime => Time.Time - startTime;

    public void StartToLevitate()
    {
        amplitude = World.Random.Range(0.14f, 4f);
        HoldStart();
        if (Levitate) return;
        startTime = Time.Time;
        Levitate = true;
    }
}
