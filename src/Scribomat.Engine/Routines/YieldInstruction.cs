namespace Scribomat.Engine.Routines;

/// <summary>Something a routine can wait on; the routine resumes in the first frame it stops waiting.</summary>
public abstract class YieldInstruction
{
    /// <summary>Checked once a frame on the main thread.</summary>
    public abstract bool KeepWaiting { get; }
}
