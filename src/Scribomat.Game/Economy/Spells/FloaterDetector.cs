using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Player;

namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// A thing the levitation spell lifts: once hit it floats, bobbing for good, and tells the telemetry what kind of
/// thing was lifted. The weight puzzle's rock solves its puzzle on every hit.
/// </summary>
public sealed class FloaterDetector : Component
{
    public bool Piano;
    public bool Couch;
    public bool Guestbook;
    public bool Bookshelf;
    public bool Table;
    public bool Lamp;
    public bool Books;
    public bool Bed;
    public bool Containers;
    public bool Barrels;
    public bool Chair;
    public bool Anvil;
    public bool Food;
    public bool Pint;
    public bool PuzzleRock;
    public bool Levitate;
    public float verticalSpeed = 1f;
    public float amplitude = 1f;

    private Vector3 basePosition;
    private float startTime;

    protected override void Start()
    {
        basePosition = Transform.LocalPosition;
        // Floaters left at the default bob at heights of their own.
        if (amplitude == 1f) amplitude = World.Random.Range(0.69f, 1f);
    }

    public void StartToLevitate()
    {
        if (!Levitate)
        {
            startTime = Time.Time;
            Levitate = true;
            var telemetry = Gamevents.Find(World);
            foreach (var id in KindEvents()) telemetry?.postEventID(id);
        }

        if (PuzzleRock) World.Find(TurnIntoCat.ObjectName)?.SendMessage("WeightPuzzleSolved");
    }

    /// <summary>The events a first lift posts: one per kind flag in table order, then the rock's 215 or, for nothing, 205.</summary>
    public List<int> KindEvents()
    {
        var events = new List<int>();
        (bool Set, int Id)[] kinds =
        [
            (Piano, 200), (Couch, 201), (Guestbook, 202), (Bookshelf, 203), (Table, 204), (Lamp, 206), (Books, 207), (Bed, 208),
            (Containers, 209), (Barrels, 210), (Chair, 211), (Anvil, 212), (Food, 213), (Pint, 214),
        ];
        foreach (var (set, id) in kinds)
        {
            if (set) events.Add(id);
        }

        if (PuzzleRock) events.Add(215);
        else if (events.Count == 0) events.Add(205);
        return events;
    }

    protected override void FixedUpdate()
    {
        if (!Levitate) return;
        float lift = MathF.Abs(amplitude * MathF.Sin((Time.Time - startTime) * verticalSpeed));
        Transform.LocalPosition = new Vector3(basePosition.X, basePosition.Y + lift, basePosition.Z);
    }
}
