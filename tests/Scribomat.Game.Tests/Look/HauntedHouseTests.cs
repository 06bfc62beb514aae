/*
 * Builds one closed room with a haunted shelf, a rattling cupboard, a flying tome, four breakable
 * pots and a lamp, and runs it for up to a minute of game time. The first two tests check limits
 * on each frame and also gather the largest movement seen, so that props which never move fail as
 * well. The third puts the tome at a pot by hand and reads which of the pot's parts are active.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Props;
using Scribomat.Game.Scenes.Castle.Ambience;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Tests.Look;

/// <summary>The haunted house's props together in a closed room: what moves keeps its shape and stays in the room.</summary>
public sealed class HauntedHouseTests
{
    /// <summary>
    /// The walls run round a floor of 12 by 12 metres centred on the origin, which is where the
    /// limits of 6 for the tome come from. A frame is 1/30 second, so 900 frames are 30 seconds.
    /// </summary>
    private static Scribomat.Engine.Hosts.HeadlessHost Room() => EffectStage.Open(b =>
    {
        b.Floor("Floor", Vector3.Zero, 12f, 12f, Color.Gray, 0.4f);
        foreach (var (from, to) in new[] { (new Vector3(-6, 0, -6), new Vector3(6, 0, -6)), (new Vector3(6, 0, -6), new Vector3(6, 0, 6)), (new Vector3(6, 0, 6), new Vector3(-6, 0, 6)), (new Vector3(-6, 0, 6), new Vector3(-6, 0, -6)) })
            b.Wall("Wall", from, to, 4f, Color.Gray, 0.4f);
        HauntedHouseProps.HauntedShelf(b, new Vector3(0f, 0f, 5.5f), 180f);
        var cupboard = new PropKit(b, Palettes.Haunted, 3).Cupboard(new Vector3(-5.4f, 0f, 0f), 90f);
        // The hinges are gathered into a list before Rattle gets them, so nothing it adds can
        // disturb the walk over the children.
        foreach (var hinge in cupboard.Transform.Children.Select(t => t.SceneObject).Where(o => o.Name is PropNames.HingeLeft or PropNames.HingeRight).ToList())
            HauntedHouseProps.Rattle(b, hinge, hinge.Name == PropNames.HingeLeft);
        HauntedHouseProps.FlyingTome(b, new Vector3(0f, 0.5f, 0f));
        for (int i = 0; i < 4; i++) HauntedHouseProps.BreakablePot(b, new Vector3(-3f + 2f * i, 0f, -2f));
        HauntedHouseProps.FaultyLamp(b, new Vector3(0f, 3f, 0f));
        ScareSounds.Add(b, Vector3.Zero, darkForest: false);
    }, frameTime: 1f / 30f);

    [Fact]
    public void A_cupboards_rattling_doors_swing_about_their_hinges_and_stay_upright_and_outside_the_case()
    {
        using var host = Room();
        var panels = new[] { PropNames.HingeLeft, PropNames.HingeRight }.Select(n => host.World.Find(n)!.Transform.Find("Door")!).ToArray();
        // The cupboard stands by the wall at negative x, turned by 90 degrees, so its front looks
        // along positive x. The dot product with this axis tells how far a door's middle stands
        // out from its hinge.
        var front = Vector3.UnitX;
        float widest = 0f;
        for (int frame = 0; frame < 900; frame++)
        {
            host.Step();
            foreach (var panel in panels)
            {
                Assert.True(Vector3.Dot(panel.Up, Vector3.UnitY) > 0.999f, panel.Name + " tipped: up " + panel.Up);
                // Open or shut, a door never goes into the case behind its hinge.
                var hinge = panel.Parent!.Position;
                // Measured level: the panel's middle stands above its hinge.
                Assert.True(Vector3.Dot(panel.Position - hinge, front) > -0.01f, panel.Name + " went into the case");
                widest = MathF.Max(widest, Vector3.Dot(panel.Position - hinge, front));
            }
        }
        Assert.True(widest > 0.15f, "the doors hardly opened: " + widest);
    }

    [Fact]
    public void The_tome_is_thrown_about_inside_the_room_and_the_books_trade_places()
    {
        using var host = Room();
        var tome = host.World.Find("Flying Tome")!.Transform;
        var books = Enumerable.Range(0, 6).Select(k => host.World.Find("Haunted Book " + k)!.Transform).ToArray();
        var shelved = books.Select(t => t.Position).ToArray();
        float highest = 0f;
        // A book counts as moved once it has been more than 0.1 metres off its first place in some
        // frame, even if it later returns.
        var moved = new HashSet<int>();
        for (int frame = 0; frame < 30 * 60; frame++)
        {
            host.Step();
            Assert.InRange(tome.Position.X, -6f, 6f);
            Assert.InRange(tome.Position.Z, -6f, 6f);
            Assert.True(tome.Position.Y > -0.2f, "the tome fell through the floor");
            highest = MathF.Max(highest, tome.Position.Y);
            for (int k = 0; k < books.Length; k++)
                if (Vector3.Distance(books[k].Position, shelved[k]) > 0.1f) moved.Add(k);
        }
        Assert.True(highest > 0.8f, "the tome was never thrown up: " + highest);
        Assert.True(moved.Count >= 3, moved.Count + " books left their places");
        // Rays pass through it, so it never stands in a view check.
        var eye = new Vector3(0f, 1.6f, -5.5f);
        bool hitSomething = Physics.Raycast(eye, tome.Position - eye, out var hit, 20f);
        // && binds tighter than ||, so hit is read only when the ray has struck something.
        // Striking another prop, or nothing within 20 metres, passes; only the tome or its reach
        // stopping the ray fails.
        Assert.False(hitSomething && hit.SceneObject.Name.StartsWith("Flying Tome", StringComparison.Ordinal) || hitSomething && hit.SceneObject.Name == "Tome Reach");
    }

    [Fact]
    public void A_pot_the_tome_flies_into_breaks_and_can_be_walked_over()
    {
        using var host = Room();
        var pot = host.World.Find(RikkiTrigger.BreakableName)!;
        var tome = host.World.Find("Flying Tome")!;
        // Taking away the speed keeps an earlier throw from carrying the tome off before the pot
        // notices it.
        tome.GetComponent<Rigidbody>()!.Velocity = Vector3.Zero;
        tome.Transform.Position = pot.Transform.Position + new Vector3(0f, 0.5f, 0f);
        host.Step(3);
        Assert.False(host.World.FindIncludingInactive("Pot Whole")!.ActiveInHierarchy);
        Assert.False(host.World.FindIncludingInactive("Pot Solid")!.ActiveInHierarchy);
        Assert.True(host.World.FindIncludingInactive("Pot Shards")!.ActiveInHierarchy);
    }
}
