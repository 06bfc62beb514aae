/*
 * Builds one frame's touches from the left mouse button and from fingers fed by a host. Feed only
 * gathers state; Step then advances the clock, empties the list and passes each finger through
 * Advance, which adds its touches with their phases. Finger records outlive their touches, so the
 * tap history kept in them lets a later press count as a repeat. Touches exposes the very list
 * that Step refills, so its contents last only until the next Step.
 */
using System.Numerics;

namespace Scribomat.Engine.Input;

/// <summary>
/// Turns the mouse's left button (finger 0) and touches fed by a host into this frame's touches with
/// phases. A press and release between two frames gives Began in one frame and Ended in the next.
/// </summary>
internal sealed class TouchEmulation
{
    public const float TapSeconds = 0.5f;
    public const float TapDistance = 40f;

    private sealed class Finger
    {
        public int Id;
        public Vector2 Position;
        public Vector2 LastPosition;
        public bool Active;
        public bool EndNext;
        public int TapCount;
        public float BeganAt;
        /// <summary>
        /// Negative infinity makes the gap before the first press infinite, so that press cannot
        /// count as a quick repeat.
        /// </summary>
        public float LastTapEnd = float.NegativeInfinity;
        public Vector2 LastTapPosition;
        public int LastTapCount;

        // Fed fingers: state gathered between frames.
        public bool FedHeld;
        public bool FedDown;
        public bool FedUp;
    }

    private readonly List<Finger> fingers = new();
    private readonly List<Touch> touches = new();
    private float clock;

    public IReadOnlyList<Touch> Touches => touches;

    public void Feed(int fingerId, Vector2 position, bool down)
    {
        var f = Get(fingerId);
        f.Position = position;
        if (down && !f.FedHeld) { f.FedHeld = true; f.FedDown = true; }
        else if (!down && f.FedHeld) { f.FedHeld = false; f.FedUp = true; }
    }

    public void Step(float dt, bool mouseEnabled, Vector2 mouse, bool mouseHeld, bool mouseDown, bool mouseUp)
    {
        clock += dt;
        touches.Clear();
        if (mouseEnabled)
        {
            var m = Get(0);
            m.Position = mouse;
            Advance(m, dt, mouseHeld, mouseDown, mouseUp);
        }
        foreach (var f in fingers)
        {
            if (f.Id == 0 && mouseEnabled) continue;
            Advance(f, dt, f.FedHeld, f.FedDown, f.FedUp);
            f.FedDown = false;
            f.FedUp = false;
        }
    }

    private void Advance(Finger f, float dt, bool held, bool wentDown, bool wentUp)
    {
        // The Ended put off from the frame before. A new press in this frame carries on below, so
        // the list can hold Ended and then Began for one finger.
        if (f.EndNext)
        {
            f.EndNext = false;
            End(f, dt);
            if (!wentDown) return;
        }
        if (wentDown)
        {
            // A release at 1.2 s and a press at 1.5 s within 40 pixels are 0.3 s apart, so the
            // count goes from 1 to 2.
            bool quick = clock - f.LastTapEnd <= TapSeconds && Vector2.Distance(f.LastTapPosition, f.Position) <= TapDistance;
            f.TapCount = quick ? f.LastTapCount + 1 : 1;
            f.BeganAt = clock;
            f.Active = true;
            f.LastPosition = f.Position;
            touches.Add(new Touch(f.Id, f.Position, Vector2.Zero, dt, f.TapCount, TouchPhase.Began));
            if (wentUp && !held) f.EndNext = true;
            return;
        }
        if (!f.Active) return;
        // Not being held ends a touch even without a release flag, as when mouse touches are
        // switched off during a press.
        if (wentUp || !held)
        {
            End(f, dt);
            return;
        }
        var delta = f.Position - f.LastPosition;
        f.LastPosition = f.Position;
        touches.Add(new Touch(f.Id, f.Position, delta, dt, f.TapCount, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
    }

    private void End(Finger f, float dt)
    {
        var delta = f.Position - f.LastPosition;
        f.LastPosition = f.Position;
        f.Active = false;
        touches.Add(new Touch(f.Id, f.Position, delta, dt, f.TapCount, TouchPhase.Ended));
        // A long press is not a tap.
        bool tap = clock - f.BeganAt <= TapSeconds;
        f.LastTapEnd = clock;
        f.LastTapPosition = f.Position;
        // Storing 0 after a long press makes a quick press that follows count as 1.
        f.LastTapCount = tap ? f.TapCount : 0;
    }

    private Finger Get(int id)
    {
        foreach (var f in fingers)
            if (f.Id == id) return f;
        var made = new Finger { Id = id };
        fingers.Add(made);
        return made;
    }
}
