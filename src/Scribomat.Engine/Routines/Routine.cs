using System.Collections;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Routines;

/// <summary>
/// A running routine: an iterator stepped once a frame. It can yield null (next frame), a wait, another
/// routine or a nested iterator (run at once). It ends with its owner: a destroyed or deactivated owner
/// never resumes it.
/// </summary>
public sealed class Routine : YieldInstruction
{
    private readonly Stack<IEnumerator> stack = new();
    private object? waitingOn;
    internal int LastStepFrame = -1;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsFinished { get; private set; }

    public override bool KeepWaiting => !IsFinished;

    internal bool WaitsForEndOfFrame => waitingOn is WaitForEndOfFrame;

    public void Stop()
    {
        if (IsFinished) return;
        IsFinished = true;
        stack.Clear();
        waitingOn = null;
        Owner.Routines.Remove(this);
    }

    /// <summary>True when the thing it waits on lets it go on.</summary>
    internal bool Ready => waitingOn switch
    {
        null => true,
        YieldInstruction y => !y.KeepWaiting,
        _ => true,
    };

    internal void Step(World world)
    {
        LastStepFrame = world.Time.FrameCount;
        waitingOn = null;
        while (!IsFinished)
        {
            if (stack.Count == 0) { Stop(); return; }
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                world.Log.Error("Routine of " + Owner + " failed: " + ex);
                Stop();
                return;
            }
            // The step stopped its own routine (its object switched off or gone): nothing is left to go on with.
            if (IsFinished) return;
            if (!moved)
            {
                stack.Pop();
                continue;
            }
            var y = top.Current;
            if (y is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }
            waitingOn = y;
            return;
        }
    }
}
