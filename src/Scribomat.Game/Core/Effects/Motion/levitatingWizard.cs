namespace Scribomat.Game.Core.Effects.Motion;

/// <summary>The wizard who hovers from the moment the scene starts.</summary>
public sealed class levitatingWizard : Levitation
{
    private float startTime;

    protected override float LevitationTime => Time.Time - startTime;

    protected override void Start()
    {
        HoldStart();
        startTime = Time.Time;
        Levitate = true;
    }
}
