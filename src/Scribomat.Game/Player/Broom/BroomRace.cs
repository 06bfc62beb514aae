using System.Globalization;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player.Broom;

/// <summary>
/// A race on the race rig: a count-in with the rig held and its controls away, then rings to fly through in order
/// against the clock. The last ring, leaving the course or running out of time ends it, back on foot at the stand.
/// </summary>
public sealed class BroomRace : Component
{
    public const float CountIn = 3f;
    public const float RingRadius = 2.6f;
    public const float TimeLimit = 120f;
    public const string OutOfCourse = "Out of the course";
    public const string OutOfTime = "Out of time";

    public Transform[] Rings = [];

    /// <summary>The light that waits in the next ring.</summary>
    public Transform? Beacon;

    public UiText? Status;
    public RaceResult? Result;
    public uusiLuuta? Stand;

    /// <summary>The course: within <see cref="Reach"/> of its centre across, between the floor and the ceiling.</summary>
    public Vector3 Centre;

    public float Reach = 32f;
    public float Floor = 0.6f;
    public float Ceiling = 40f;

    public int next;
    public bool racing;
    public float startedAt;

    private float countFrom;

    /// <summary>Seconds on the clock since the start, or 0 before it.</summary>
    public float Elapsed => racing ? World.Time.Time - startedAt : 0f;

    protected override void OnEnable()
    {
        next = 0;
        racing = false;
        countFrom = World.Time.Time;
        if (GetComponent<flyControls>() is { } fly) fly.Enabled = false;
        if (GetComponent<Rigidbody>() is { } body) body.Velocity = Vector3.Zero;
        var setup = GetComponent<asennaRaceBroom>();
        setup?.KontrollitPois();
        setup?.KameraPaalle();
        MoveBeacon();
        if (Status is not null) Status.Text = Count(CountIn);
    }

    protected override void Update()
    {
        if (Status is null) return;
        if (!racing)
        {
            var left = CountIn - (World.Time.Time - countFrom);
            if (left > 0f)
            {
                Status.Text = Count(left);
                return;
            }

            Go();
        }

        Status.Text = "Ring " + Math.Min(next + 1, Rings.Length) + "/" + Rings.Length + "   " + Seconds(Elapsed);
    }

    protected override void FixedUpdate()
    {
        if (!racing) return;
        var at = Transform.Position;
        if (next < Rings.Length && Vector3.Distance(at, Rings[next].Position) < RingRadius)
        {
            next++;
            MoveBeacon();
            if (next == Rings.Length)
            {
                End(Finish(Elapsed));
                return;
            }
        }

        var across = (at - Centre) with { Y = 0 };
        if (across.Length() > Reach || at.Y < Floor || at.Y > Ceiling) End(OutOfCourse);
        else if (Elapsed > TimeLimit) End(OutOfTime);
    }

    private void Go()
    {
        racing = true;
        startedAt = World.Time.Time;
        GetComponent<asennaRaceBroom>()?.KontrollitPaalle();
        if (GetComponent<flyControls>() is { } fly) fly.Enabled = true;
    }

    /// <summary>The race is over: the networked broom goes and the rider steps down at the stand.</summary>
    public void End(string outcome)
    {
        racing = false;
        World.Log.Write("Race: " + outcome);
        Result?.Show(outcome);
        flyControls.DropNetworkedBroom(World);
        Stand?.Laskeudu();
    }

    /// <summary>The finish's line, the best time kept when it is beaten.</summary>
    private string Finish(float time)
    {
        var store = World.DeviceStore;
        var best = store.GetFloat(ItemKeys.BroomRaceBest);
        var line = "Finished in " + Seconds(time);
        if (best > 0f && best <= time) return line + " (best " + Seconds(best) + ")";
        store.SetFloat(ItemKeys.BroomRaceBest, time);
        return line + ", a new best!";
    }

    private void MoveBeacon()
    {
        if (Beacon is null) return;
        Beacon.SceneObject.SetActive(next < Rings.Length);
        if (next < Rings.Length) Beacon.Position = Rings[next].Position;
    }

    private static string Count(float left) => left > 0f ? ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture) : "GO!";

    private static string Seconds(float s) => s.ToString("0.0", CultureInfo.InvariantCulture) + " s";
}
