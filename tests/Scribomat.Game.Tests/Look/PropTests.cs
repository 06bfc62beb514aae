/*
 * Tests castle props on small stages that run without a display. Each test builds its objects in
 * the callback of EffectStage.Open, which already runs the components' start, then steps whole
 * frames and reads the components' fields or the scene objects. Behaviour that depends on chance
 * is checked either by replaying the stage's seed or by running long enough to see many picks. Row
 * and Breakable build the repeated objects, and each test owns and disposes its host.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Props;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Tests.Look;

/// <summary>The haunted shelf and cupboard, the scare sounds, breakable things and the challenge maze's counter.</summary>
public sealed class PropTests
{
    /// <summary>
    /// Places the objects one unit apart along x at height 1, named name0, name1 and so on. ToArray
    /// makes them at once and just once; a lazy sequence would build them again at each reading.
    /// </summary>
    private static Transform[] Row(Scribomat.Engine.Scenes.SceneBuilder b, string name, int count, float z) =>
        Enumerable.Range(0, count).Select(k => b.Object(name + k).At(k, 1f, z).Transform).ToArray();

    [Fact]
    public void Haunted_books_trade_places_by_a_shuffle_over_the_whole_shelf_and_glide_there()
    {
        const int books = 5;
        using var host = EffectStage.Open(b => b.Object("Shelf").With<GhostBooks>(g =>
        {
            g.kirjojenMaara = books;
            // The three rows are built at different depths (z 0, 3 and 6), so books and targets
            // can only match the slots if the component moves them there.
            g.kirjojenPaikat = Row(b, "Slot", books, 0f);
            g.kirjat = Row(b, "Book", books, 3f);
            g.kirjojenPaikatKohde = Row(b, "Target", books, 6f);
            g.arr = Enumerable.Range(0, books).ToArray();
            g.vaihtumisnopeus = 4;
        }));
        var shelf = host.Component<GhostBooks>("Shelf");
        // No frame has been stepped here yet: books and targets must stand on their slots as soon
        // as the stage is open.
        for (int k = 0; k < books; k++)
        {
            Assert.Equal(shelf.kirjojenPaikat[k].Position, shelf.kirjat[k].Position);
            Assert.Equal(shelf.kirjojenPaikat[k].Position, shelf.kirjojenPaikatKohde[k].Position);
        }

        // The first shuffle comes on the next frame: a wait of 2 or 3 seconds, then one partner per place from all five.
        var replay = new GameRandom(EffectStage.Seed);
        // The draws must be taken in the component's own order, the wait before the partners, or
        // each later number of the replay would differ.
        int wait = replay.Range(2, 4);
        var expected = Enumerable.Range(0, books).ToArray();
        // Four swaps, from the last place down to place 1. If i = 4 draws j = 1, then 0,1,2,3,4
        // becomes 0,4,2,3,1; drawing j = i leaves the order as it is.
        for (int i = books - 1; i > 0; i--)
        {
            int j = replay.Range(0, books);
            (expected[i], expected[j]) = (expected[j], expected[i]);
        }
        float before = host.World.Time.Time;
        host.Step();
        Assert.Equal(expected, shelf.arr);
        // The next shuffle is timed from the frame that made this one.
        Assert.Equal(host.World.Time.Time + wait, shelf.seuraavaKaanne, 4);
        Assert.True(before < host.World.Time.Time);

        var start = shelf.kirjat.Select(t => t.Position).ToArray();
        // The 80 frames must end within the wait of at least 2 seconds, or a second shuffle would
        // replace the order checked below.
        for (int frame = 0; frame < 80; frame++)
        {
            var last = shelf.kirjat.Select(t => t.Position).ToArray();
            host.Step();
            // Measured frame by frame, so a jump fails even if the book ends in the right place.
            // The small margin allows for float rounding.
            for (int k = 0; k < books; k++)
                Assert.True(Vector3.Distance(last[k], shelf.kirjat[k].Position) <= GhostBooks.Glide + 1e-5f, "book " + k + " jumped");
        }
        for (int k = 0; k < books; k++)
        {
            // The value at k is the slot of book k: a 3 at index 0 sends book 0 to slot 3. The
            // match is exact, so the glide has to end on the slot and not merely near it.
            Assert.Equal(shelf.kirjojenPaikat[expected[k]].Position, shelf.kirjat[k].Position);
            if (expected[k] == k) Assert.Equal(start[k], shelf.kirjat[k].Position);
        }
    }

    [Fact]
    public void A_single_haunted_book_never_moves()
    {
        using var host = EffectStage.Open(b => b.Object("Shelf").With<GhostBooks>(g =>
        {
            g.kirjojenMaara = 1;
            g.kirjojenPaikat = Row(b, "Slot", 1, 0f);
            g.kirjat = Row(b, "Book", 1, 3f);
            g.kirjojenPaikatKohde = Row(b, "Target", 1, 6f);
            g.arr = [0];
            g.vaihtumisnopeus = 3;
        }));
        // The position is read after opening, because opening itself moves books from where they
        // were built onto their slots.
        var book = host.World.Find("Book0")!.Transform;
        var at = book.Position;
        // Eight seconds outlast two waits of 3 seconds, so shuffles have had time to come due.
        host.StepSeconds(8f);
        Assert.Equal(at, book.Position);
    }

    /// <summary>
    /// The hinge side picks the end that the range is tied to, 360 for right and 0 for left. The
    /// second flag picks its width, 180 degrees or 90: right-hinged without it gives 270 to 360.
    /// </summary>
    [Theory]
    [InlineData(true, true, 180f, 360f)]
    [InlineData(true, false, 270f, 360f)]
    [InlineData(false, true, 0f, 180f)]
    [InlineData(false, false, 0f, 90f)]
    public void The_cupboard_door_swings_only_within_the_range_of_its_hinge(bool hingeRight, bool halfWay, float min, float max)
    {
        using var host = EffectStage.Open(b => b.Object("Door").With<HHHeilutaKaapinOvea>(d =>
        {
            d.saranaOikealla = hingeRight;
            d.sataKahdeksankytASTETTA = halfWay;
        }), frameTime: 1f / 30f);
        var door = host.Component<HHHeilutaKaapinOvea>("Door");
        var targets = new HashSet<float>();
        // 600 frames of 1/30 second make the 20 seconds named in the last message.
        for (int frame = 0; frame < 600; frame++)
        {
            host.Step();
            targets.Add(door.targetAngle);
            Assert.InRange(door.targetAngle, min, max);
            Assert.InRange(door.swingSpeed, 0.01f, 14f);
            var angles = door.Transform.LocalEulerAngles;
            // Y is set to zero before comparing, so the swing itself is ignored and only a change
            // in X or Z counts as tipping.
            Assert.True(Vector3.Distance(angles with { Y = 0f }, new Vector3(270f, 0f, 0f)) < 0.05f, "the door tipped: " + angles);
            // Left-hinged doors start closed at 0 and so never pass the far end of their range.
            if (!hingeRight) Assert.InRange(angles.Y, 0f, max + 0.01f);
        }
        // Without this count, a door that kept one target inside the range would pass the loop
        // above.
        Assert.True(targets.Count >= 5, "the door picked only " + targets.Count + " targets in 20 seconds");
    }

    /// <summary>
    /// The last row finds one scroll too many: the counter goes on to -1, while texts and exit stay
    /// as they were at 4.
    /// </summary>
    [Theory]
    [InlineData(0, "Collect four <color=#FFB832FF>(4)</color> scrolls", "", false)]
    [InlineData(1, "Collect three <color=#FFB832FF>(3)</color> more scrolls", "", false)]
    [InlineData(2, "Collect two <color=#FFB832FF>(2)</color> more scrolls", "", false)]
    [InlineData(3, "Collect one <color=#FFB832FF>(1)</color> more scroll", "", false)]
    [InlineData(4, "Get to the exit!", "Hold down to see exit", true)]
    [InlineData(5, "Get to the exit!", "Hold down to see exit", true)]
    public void The_maze_counts_the_scrolls_down_and_opens_the_exit_at_the_last(int found, string situation, string button, bool open)
    {
        using var host = EffectStage.Open(b =>
        {
            // The two exits start the wrong way round for a maze with scrolls left, so the rows
            // below 4 pass only if the component switches them itself.
            var auki = b.Object("Exit open");
            var kiinni = b.Object("Exit closed").Inactive();
            var situationLabel = b.Object("Situation").AddComponent<ScreenText>();
            var buttonLabel = b.Object("Button").AddComponent<ScreenText>();
            b.Object("Maze").With<challengeEvents>(c =>
            {
                c.tilanneInfo = situationLabel;
                c.nappiInfo = buttonLabel;
                c.auki = auki;
                c.kiinni = kiinni;
            });
        });
        var maze = host.Component<challengeEvents>("Maze");
        for (int i = 0; i < found; i++) maze.ScrollFound();
        host.Step();
        // The stored value is 4 in each row, however many scrolls were found.
        Assert.Equal(4, host.World.DeviceStore.GetInt(QuestKeys.ChallengeMaze));
        Assert.Equal(situation, host.Component<ScreenText>("Situation").Text);
        Assert.Equal(button, host.Component<ScreenText>("Button").Text);
        // One of the two exits is inactive in each row, so the lookup has to include inactive
        // objects.
        Assert.Equal(open, host.World.FindIncludingInactive("Exit open")!.ActiveSelf);
        Assert.Equal(!open, host.World.FindIncludingInactive("Exit closed")!.ActiveSelf);
        Assert.Equal(4 - found, maze.scrollejaViela);
    }

    /// <summary>
    /// Builds a body with three children, of which only the pieces start inactive. It is kinematic,
    /// so gravity leaves it in place, and it starts at z = -6, away from the trigger volume.
    /// </summary>
    private static SceneObject Breakable(Scribomat.Engine.Scenes.SceneBuilder b, string name, float x, bool withPieces)
    {
        var thing = b.Object(name).At(x, 1f, -6f).With<SphereCollider>(c => c.Radius = 0.3f).With<Rigidbody>(r => r.IsKinematic = true);
        var whole = b.Object(name + " whole", thing);
        var pieces = b.Object(name + " pieces", thing).Inactive();
        var trigger = b.Object(name + " trigger", thing);
        thing.With<RikkiFrak>(f =>
        {
            f.Solidi = whole;
            // The pieces object exists either way and only the reference is left null, so the test
            // can still check that it stays hidden.
            f.Palaset = withPieces ? pieces : null;
            f.Trigger1 = trigger;
        });
        return thing;
    }

    [Theory]
    [InlineData(RikkiTrigger.BreakableName, true, true)]
    [InlineData("Vase", true, false)]
    [InlineData(RikkiTrigger.BreakableName, false, false)]
    public void Only_the_breakable_body_breaks_in_the_volume_and_only_when_it_has_pieces(string name, bool withPieces, bool breaks)
    {
        using var host = EffectStage.Open(b =>
        {
            b.TriggerBox("Floor trigger", new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f)).With<RikkiTrigger>();
            Breakable(b, name, 0f, withPieces);
            // The bystander has pieces but another name, and enters together with the tested body;
            // it must stay whole in all rows.
            Breakable(b, "Bystander", 1f, withPieces: true);
        });
        // The bodies first spend two frames outside, so that the move below is an entry into the
        // volume. They land one unit apart with radius 0.3 and don't touch.
        host.Step(2);
        foreach (var o in new[] { name, "Bystander" }) host.World.Find(o)!.Transform.Position = new Vector3(o == name ? 0f : 1f, 1f, 0f);
        host.Step(5);
        foreach (var (o, broken) in new[] { (name, breaks), ("Bystander", false) })
        {
            Assert.Equal(!broken, host.World.FindIncludingInactive(o + " whole")!.ActiveSelf);
            Assert.Equal(!broken, host.World.FindIncludingInactive(o + " trigger")!.ActiveSelf);
            Assert.Equal(broken, host.World.FindIncludingInactive(o + " pieces")!.ActiveSelf);
        }
    }

    [Fact]
    public void Scare_sounds_in_the_dark_forest_start_at_once_never_repeat_a_clip_and_use_all_four()
    {
        var played = new List<string>();
        using var host = EffectStage.Open(b =>
        {
            var clips = Enumerable.Range(1, 4).Select(k => AudioGenerator.Tone("scare" + k, 200f * k, 0.1f)).ToArray();
            b.Object("Forest").With<AudioSource>().With<HouseSOUNDS>(h =>
            {
                h.DarkForest = true;
                (h.pelotus1, h.pelotus2, h.pelotus3, h.pelotus4) = (clips[0], clips[1], clips[2], clips[3]);
            });
            // Subscribed while the stage is being built, since the first sound is logged before
            // Open returns.
            b.World.Log.Logged += e =>
            {
                if (e.Message.StartsWith("SOITA: ", StringComparison.Ordinal)) played.Add(e.Message);
            };
        }, frameTime: 0.25f);
        // Exactly one sound has been logged before any step, and the field holds the number of its
        // clip.
        Assert.Equal(["SOITA: pelotus" + host.Component<HouseSOUNDS>("Forest").soitettuViimeksi], played);
        host.StepSeconds(300f);
        Assert.True(played.Count > 20, played.Count + " sounds in five minutes");
        // Pairs each message with the next one. The message carries the clip's name, so two equal
        // neighbours would mean a repeat.
        Assert.All(played.Zip(played.Skip(1)), p => Assert.NotEqual(p.First, p.Second));
        Assert.Equal(4, played.Distinct().Count());
    }
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kits_static_parts_are_drawn_once_whether_or_not_its_builder_merges_them(bool mergedByBuilder)
    {
        // Adds up the triangle data of the living merged batches only; parts drawn outside a batch
        // don't count.
        static int BatchedTriangles(Scribomat.Engine.Hosts.HeadlessHost host) => host.World.Objects
            .Where(o => o.IsAlive && o.Name.StartsWith(Scribomat.Engine.Rendering.Geometry.StaticBatcher.BatchPrefix, StringComparison.Ordinal))
            .Sum(o => o.GetComponent<Scribomat.Engine.Rendering.MeshRenderer>()?.Mesh?.Triangles.Length ?? 0);

        static PropKit Tables(Scribomat.Engine.Scenes.SceneBuilder b)
        {
            var kit = new PropKit(b, Scribomat.Game.Castle.Data.Palettes.Library, 4);
            kit.Table(Vector3.Zero, 0f, 1.4f, 0.9f, 0.85f);
            // The second table goes in through a fork while only the parent kit is returned, so
            // the fork's parts count only if the parent's Baked() lists them.
            kit.Fork(9).Table(new Vector3(3f, 0f, 0f), 0f, 1.4f, 0.9f, 0.85f);
            return kit;
        }

        // Counted on a stage of its own, so its parts can't add to the batches of the host
        // measured below.
        var expected = 0;
        // Their large faces are merged in cells.
        using (EffectStage.Open(b => expected = Tables(b).Baked().Sum(p => Scribomat.Engine.Rendering.Geometry.PrimitiveGeometry.Tiled(p.Mesh, p.Transform).Triangles.Length))) { }
        using var host = EffectStage.Open(b =>
        {
            var kit = Tables(b);
            // With false, the test merges nothing and opening the stage has to do it. With true,
            // the parts are already merged, and merging them again would double the count.
            if (mergedByBuilder) Scribomat.Engine.Rendering.Geometry.StaticBatcher.Combine(b.World, [], kit.Baked());
        });
        // An empty kit would make both sides 0 and pass the comparison.
        Assert.True(expected > 0);
        Assert.Equal(expected, BatchedTriangles(host));
    }
}
