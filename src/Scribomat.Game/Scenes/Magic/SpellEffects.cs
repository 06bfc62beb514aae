/*
 * Registers builders for the spell visuals and the small objects that go with them, under keys
 * from SpellTable or the constants here. Register passes them through Add, which leaves an
 * existing key alone. Apart from the empty effect, a spell's builder begins with Root for hit
 * rules and light, dresses it with meshes through Shining or See and with Particles, and ends with
 * Fading for its timing. Shots differ: they carry a SpellProjectile in place of a fade, and Shot
 * also registers the burst that the projectile names as its impact.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Effects.Motion;
using Scribomat.Game.Creatures.Owl;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Magic;

/// <summary>
/// The effects of the spells, made of glowing shapes, particles and a coloured light: shots that fly to where the
/// wand aimed and burst where they hit, and ground spells that spread over some metres and fade. Also the hit
/// marker, the empty effect, the transformation, the flame remover, the frog and the owl seed.
/// </summary>
public static class SpellEffects
{
    public const string Marker = "OsumaCube";
    public const string Teleport = "Teleport1";
    public const string FlameRemover = "LiekinPoistaja";
    public const string Frog = "Frog";

    /// <summary>The big frog a chair becomes, that Puff watches for at the dock.</summary>
    public const string Superfrog = "Superfrog";
    public const string Seed = MagicWand.SeedTemplate;
    /// <summary>
    /// Joined to a shot's name to make its impact key. Shot uses it when it sets up the projectile
    /// and again when it registers the burst, and the two must agree or the hit names a template
    /// that is not there.
    /// </summary>
    public const string ImpactSuffix = "Hit";

    /// <summary>The name of the trigger on the shrinking shot that shrinks the avatar it passes through.</summary>
    public const string ShrinkTrigger = "Kutista";

    private static readonly Color Fire = new(1f, 0.45f, 0.1f);
    /// <summary>
    /// Shared by the ice shot, the ice ring, one of the ground spells and the flame remover, so a
    /// change here recolours all four.
    /// </summary>
    private static readonly Color Frost = new(0.55f, 0.85f, 1f);
    private static readonly Color Storm = new(0.75f, 0.8f, 1f);
    private static readonly Color Float = new(0.8f, 0.6f, 1f);
    private static readonly Color Blast = new(1f, 0.75f, 0.4f);
    private static readonly Color Toxic = new(0.35f, 0.95f, 0.3f);
    private static readonly Color Calm = new(0.5f, 0.75f, 1f);
    private static readonly Color Stone = new(0.55f, 0.5f, 0.45f);

    /// <summary>Adds the spell templates the catalogue does not have yet.</summary>
    public static void Register(TemplateCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        // The marker is added late in this method, so a run that stopped before it is not taken
        // for a finished one: the next call goes through again and Add skips what is already
        // there.
        if (catalogue.Contains(Marker)) return;

        // After the glow and core colours come speed and size. Speed also bounds the range, as a
        // shot's lifetime is capped at 8 seconds: 16 gives up to 128 units here, and 40 gives up
        // to 320 for lightning.
        Shot(catalogue, SpellTable.Fire, Fire, new Color(1f, 0.85f, 0.4f), 16f, 0.45f);
        Shot(catalogue, SpellTable.Ice, Frost, Color.White, 18f, 0.4f);
        Shot(catalogue, SpellTable.Lightning, Storm, Color.White, 40f, 0.3f, crackle: true);
        Shot(catalogue, SpellTable.Levitation, Float, new Color(0.95f, 0.9f, 1f), 14f, 0.35f, trail: 1.2f);
        Shot(catalogue, SpellTable.Impact, Blast, Color.White, 22f, 0.5f, burst: 2f);
        Shot(catalogue, SpellTable.Phoenix, Fire, new Color(1f, 0.9f, 0.3f), 15f, 0.5f, wings: true);
        Shot(catalogue, SpellTable.Frog, Toxic, new Color(0.8f, 1f, 0.5f), 12f, 0.45f);
        Shot(catalogue, SpellTable.Tranquility, Calm, Color.White, 10f, 0.5f, trail: 1.5f);
        Shot(catalogue, 20, new Color(0.85f, 0.35f, 1f), new Color(1f, 0.8f, 1f), 13f, 0.45f, shrinks: true);
        Shot(catalogue, 22, new Color(1f, 0.95f, 0.6f), Color.White, 30f, 0.3f, trail: 0.8f);
        Shot(catalogue, 23, new Color(0.7f, 0.8f, 1f), Color.White, 20f, 0.35f);

        Add(catalogue, SpellTable.TemplateOf(SpellTable.FireRing), b => FireRing(b, SpellTable.TemplateOf(SpellTable.FireRing)));
        Add(catalogue, SpellTable.TemplateOf(SpellTable.Golem), Golem);
        Add(catalogue, SpellTable.TemplateOf(SpellTable.FireDragon), Dragon);
        Add(catalogue, SpellTable.TemplateOf(SpellTable.IceRing), IceRing);

        // The two numbers after the colour are the radius and the hold time. Growing in and fading
        // out add 1.6 seconds, so this one lasts 5.6.
        Ground(catalogue, 21, new Color(1f, 0.4f, 0.15f), 2.5f, 4f);
        Ground(catalogue, 24, new Color(0.35f, 0.8f, 0.35f), 2.5f, 4f, spikes: 9);
        Ground(catalogue, 25, Frost, 2f, 4f, spikes: 7);
        Ground(catalogue, 27, new Color(0.85f, 0.6f, 0.3f), 3f, 3f, rune: true);
        Ground(catalogue, 29, new Color(0.6f, 0.6f, 0.8f), 1.5f, 2f);
        Ground(catalogue, 30, new Color(0.6f, 0.85f, 0.95f), 2.5f, 5f, mist: true);
        Ground(catalogue, 31, new Color(0.55f, 0.45f, 0.4f), 3f, 4f, rain: true);
        Ground(catalogue, 32, new Color(1f, 0.9f, 0.5f), 1.5f, 2f);
        Ground(catalogue, 33, new Color(1f, 0.9f, 0.45f), 1.5f, 4f, pillar: true);
        Ground(catalogue, 34, new Color(0.35f, 0.3f, 0.6f), 2f, 2f, mist: true);
        Add(catalogue, SpellTable.TemplateOf(26), b => Wisp(b, SpellTable.TemplateOf(26)));
        Add(catalogue, SpellTable.TemplateOf(28), b => SparkWall(b, SpellTable.TemplateOf(28)));
        Add(catalogue, SpellTable.TemplateOf(35), b => Halo(b, SpellTable.TemplateOf(35)));

        Add(catalogue, SpellTable.EmptyTemplate, b => b.Object(SpellTable.EmptyTemplate).With<PoistaLoitsuKohta>(p => p.Wait = 0.5f));
        Add(catalogue, Marker, MarkerCube);
        Add(catalogue, Teleport, b => Burst(b, Teleport, new Color(0.75f, 0.45f, 1f), 60, 1.2f, 1.5f, column: true));
        Add(catalogue, FlameRemover, FlameRemoverRing);
        Add(catalogue, Frog, FrogFigure);
        Add(catalogue, Superfrog, b =>
        {
            var frog = FrogFigure(b);
            frog.Transform.LocalScale = new Vector3(2.4f);
            return frog;
        });
        Add(catalogue, Seed, SeedBody);
    }

    private static void Add(TemplateCatalogue catalogue, string name, Func<SceneBuilder, SceneObject> build)
    {
        if (!catalogue.Contains(name)) catalogue.Add(name, build);
    }

    /// <summary>Every effect: the hit rules, and a coloured point light.</summary>
    private static SceneObject Root(SceneBuilder b, string name, Color glow, float range, float intensity, Vector3 lightAt)
    {
        var root = b.Object(name);
        root.AddComponent<SpellHitRules>();
        b.Object("Glow", root).At(lightAt).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = glow;
            l.Range = range;
            l.Intensity = intensity;
        });
        return root;
    }

    private static SceneObject Shining(SceneObject o, Color color, float strength = 1f)
    {
        // The object must carry a MeshRenderer of its own: the ! checks nothing, and without one
        // the next line throws. Being unlit keeps the colour the same in dark and bright scenes,
        // and a strength over 1 pushes the glow higher.
        var r = o.GetComponent<MeshRenderer>()!;
        r.Material.Emission = color.Times(strength);
        r.Material.Unlit = true;
        return o;
    }

    private static SceneObject See(SceneObject o, Color color, float alpha)
    {
        var r = o.GetComponent<MeshRenderer>()!;
        // Alpha sets how much shows through, and the transparent queue draws the mesh after the
        // solid ones so that they can be seen behind it.
        r.Material.Color = color.WithAlpha(alpha);
        r.Material.Emission = color.Times(0.8f);
        r.Material.RenderQueue = Material.TransparentQueue;
        return o;
    }

    private static void Particles(SceneObject o, Color color, float rate, float life, float speed, float size, Action<ParticleSystem>? more = null) =>
        o.With<ParticleSystem>(p =>
        {
            // A particle fades to clear and shrinks to a fifth of its size, so it goes out without
            // a pop. Lifetimes start at 60% of the given life, so particles born together do not
            // all vanish together.
            p.StartColor = color;
            p.EndColor = color.WithAlpha(0f);
            p.EmissionRate = rate;
            p.StartLifetime = life;
            p.StartLifetimeMin = life * 0.6f;
            p.StartSpeed = speed;
            p.StartSize = size;
            p.EndSize = size * 0.2f;
            p.MaxParticles = 240;
            // Runs last, so a caller can override the values above as well as add a shape.
            more?.Invoke(p);
        });

    /// <summary>Grows in, holds, then dims and shrinks away.</summary>
    private static void Fading(SceneObject root, float grow, float hold, float fade) =>
        root.With<SpellFade>(f =>
        {
            f.Grow = grow;
            f.Hold = hold;
            f.Fade = fade;
        });

    // Shots

    private static void Shot(TemplateCatalogue catalogue, int cast, Color glow, Color core, float speed, float size,
        bool crackle = false, float trail = 0.5f, float burst = 1f, bool wings = false, bool shrinks = false)
    {
        var name = SpellTable.TemplateOf(cast);
        Add(catalogue, name, b =>
        {
            var root = Root(b, name, glow, 7f, 2.2f, Vector3.Zero);
            root.With<SpellEffectSettings>();
            root.With<SpellProjectile>(p =>
            {
                p.Speed = speed;
                p.HitRadius = 0.2f;
                // Only a key is stored. The burst is registered outside this builder, so it is in
                // the catalogue even when no shot has been built yet.
                p.ImpactTemplate = name + ImpactSuffix;
                p.DestroyAfterHit = 0f;
                p.MaxLifetime = 8f;
            });
            Shining(b.Sphere("Core", Vector3.Zero, size * 0.55f, core), core, 1.2f).Under(root);
            See(b.Sphere("Halo", Vector3.Zero, size, glow), glow, 0.45f).Under(root);
            Particles(root, glow, 70f, trail, 0.4f, size * 0.6f, p =>
            {
                p.Shape = ParticleShape.Sphere;
                p.ShapeRadius = size * 0.3f;
            });
            if (crackle)
            {
                // Goes on a child object because the root already has a ParticleSystem of its own.
                Particles(b.Object("Sparks", root), Color.White, 50f, 0.25f, 3f, 0.08f, p =>
                {
                    p.Shape = ParticleShape.Sphere;
                    p.ShapeRadius = 0.1f;
                });
            }

            if (wings)
            {
                // Runs for -1 and 1, so one expression places and tilts both wings as mirror
                // images. At size 0.5 a wing is centred 0.45 out and is 0.6 long, so it spans 0.15
                // to 0.75 before the tilt.
                for (int side = -1; side <= 1; side += 2)
                {
                    See(b.Box("Wing", new Vector3(side * size * 0.9f, size * 0.15f, -size * 0.2f), new Vector3(size * 1.2f, 0.05f, size * 0.6f), glow), glow, 0.6f)
                        .Under(root).Turned(0f, 0f, side * 15f);
                }
            }

            if (shrinks)
            {
                // Passing through another player's avatar shrinks it, here and in every room copy of this shot.
                b.Object(ShrinkTrigger, root).With<SphereCollider>(c =>
                {
                    c.IsTrigger = true;
                    c.Radius = 0.5f;
                });
            }

            return root;
        });
        // The burst factor scales count and reach together: the default 1 gives 40 particles and a
        // reach of 0.9, while the impact spell's 2 gives 80 and 1.8. The length stays at 0.8
        // seconds.
        Add(catalogue, name + ImpactSuffix, b => Burst(b, name + ImpactSuffix, glow, (int)(40 * burst), 0.9f * burst, 0.8f));
    }

    /// <summary>A flash of particles and light where a shot lands, or where the player turns.</summary>
    private static SceneObject Burst(SceneBuilder b, string name, Color glow, int count, float reach, float seconds, bool column = false)
    {
        // The reach scales the light's range, the flash sphere and, outside a column, the
        // particles' speed. A column lifts light and flash by 1, as it rises from the ground
        // instead of spreading from a point.
        var root = Root(b, name, glow, 5f * reach, 3f, new Vector3(0f, column ? 1f : 0f, 0f));
        // A column streams 40 particles a second for half the effect's time, on top of the
        // starting burst. Otherwise the rate is 0 and they all leave at once.
        Particles(root, glow, column ? 40f : 0f, seconds * 0.6f, column ? 1.5f : 4f * reach, 0.18f, p =>
        {
            p.Shape = column ? ParticleShape.Box : ParticleShape.Sphere;
            p.BoxSize = new Vector3(1f, 0.2f, 1f);
            p.ShapeRadius = 0.2f;
            p.Burst = count;
            p.Looping = false;
            p.Duration = seconds * 0.5f;
            p.Drag = 2f;
        });
        See(b.Sphere("Flash", new Vector3(0f, column ? 1f : 0f, 0f), reach * 0.6f, glow), glow, 0.35f).Under(root);
        // There is no growing in, so the flash has its full size at once, and the shares 0.3 and
        // 0.7 add up to the whole of seconds.
        Fading(root, 0f, seconds * 0.3f, seconds * 0.7f);
        return root;
    }

    /// <summary>The ice ring's frost before Rahjin's house: a volume that puts out the first fire it meets, and the brands near the player.</summary>
    private static SceneObject FlameRemoverRing(SceneBuilder b)
    {
        // Builds on a finished burst with its light, particles and fade, so only the trigger and
        // the story components are added here. The fade is over after 0.45 + 1.05 = 1.5 seconds.
        var root = Burst(b, FlameRemover, Frost, 70, 1.5f, 1.5f);
        root.With<SphereCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = FlameRemoverReach;
        });
        root.AddComponent<Game.Story.DarkForest.LiekinPoistaja>();
        root.AddComponent<Game.Story.DarkForest.IceRingOnTheFires>();
        return root;
    }

    /// <summary>How far round the player the ice ring reaches a fire.</summary>
    public const float FlameRemoverReach = 2.5f;

    // Ground spells

    private static void Ground(TemplateCatalogue catalogue, int cast, Color glow, float radius, float seconds,
        int spikes = 0, bool rune = false, bool mist = false, bool rain = false, bool pillar = false)
    {
        var name = SpellTable.TemplateOf(cast);
        Add(catalogue, name, b =>
        {
            var root = Root(b, name, glow, radius * 3f, 2.5f, new Vector3(0f, 1.2f, 0f));
            // A flat disc, raised to lie 0.02 to 0.04 above the ground so that the two surfaces do
            // not flicker. Its width is a diameter, hence radius times 2.
            See(b.Primitive("Circle", PrimitiveShape.Cylinder, new Vector3(0f, 0.03f, 0f), new Vector3(radius * 2f, 0.02f, radius * 2f), glow), glow, 0.4f).Under(root);
            // The rate follows the circle's area, so wide and narrow spells look equally dense: a
            // radius of 1.5 gives 27 a second and 3 gives 108. With 1.4 seconds of life that is
            // about 151 alive at most, under the cap of 240.
            Particles(root, glow, radius * radius * 12f, 1.4f, mist ? 0.3f : 1.2f, mist ? 0.6f : 0.2f, p =>
            {
                p.Shape = ParticleShape.Box;
                p.BoxSize = new Vector3(radius * 1.6f, 0.1f, radius * 1.6f);
                p.Drag = 0.5f;
            });
            for (int i = 0; i < spikes; i++)
            {
                // Spreads the spikes evenly round the circle, 40 degrees apart for nine. With no
                // spikes the loop body does not run, so nothing is divided by zero.
                float a = i * MathF.PI * 2f / spikes;
                // Cycles through heights of 0.8, 1.1 and 1.4. The spike is centred at half its
                // height, so its foot stays on the ground whichever it gets.
                float h = 0.8f + 0.3f * (i % 3);
                Shining(b.Primitive("Spike " + (i + 1), PrimitiveShape.Capsule, new Vector3(MathF.Sin(a) * radius * 0.8f, h * 0.5f, MathF.Cos(a) * radius * 0.8f),
                    new Vector3(0.25f, h, 0.25f), glow), glow, 0.5f).Under(root);
            }

            if (rune)
            {
                // Each bar runs through the centre, so four of them at 45-degree steps make a star
                // with eight points. They lie from 0.04 to 0.06, just on top of the disc.
                for (int i = 0; i < 4; i++)
                {
                    Shining(b.Box("Rune " + (i + 1), new Vector3(0f, 0.05f, 0f), new Vector3(radius * 1.6f, 0.02f, 0.12f), glow), glow).Under(root).Turned(0f, i * 45f, 0f);
                }
            }

            if (rain)
            {
                // The drops start 4 up with no speed and fall by gravity alone: in 1.2 seconds
                // that is 0.5 * 6 * 1.44 = 4.3, just enough to reach the ground. Change height,
                // gravity or life and the other two need checking.
                Particles(b.Object("Rain", root).At(0f, 4f, 0f), glow.Times(0.7f), 60f, 1.2f, 0f, 0.12f, p =>
                {
                    p.Shape = ParticleShape.Box;
                    p.BoxSize = new Vector3(radius * 2f, 0.1f, radius * 2f);
                    p.Gravity = new Vector3(0f, -6f, 0f);
                });
            }

            if (pillar)
            {
                // Centred at 4 and 8 high, so it stands on the ground. The radius serves as its
                // full width, which makes the pillar half as wide as the circle.
                See(b.Primitive("Pillar", PrimitiveShape.Cylinder, new Vector3(0f, 4f, 0f), new Vector3(radius, 8f, radius), glow), glow, 0.35f).Under(root);
            }

            Fading(root, 0.4f, seconds, 1.2f);
            return root;
        });
    }

    private static SceneObject FireRing(SceneBuilder b, string name)
    {
        // Cast from the body's centre and a metre above it: the ring burns on the floor about two metres below.
        const float floor = -2.1f;
        var root = Root(b, name, Fire, 10f, 3f, new Vector3(0f, floor + 1f, 0f));
        for (int i = 0; i < 14; i++)
        {
            float a = i * MathF.PI * 2f / 14f;
            // The centre is at floor + 0.6 = -1.5 and the flame is 1.2 high, so its foot is at
            // -2.1, on the floor. A change of height must move the centre by half as much.
            var flame = Shining(b.Primitive("Flame " + (i + 1), PrimitiveShape.Capsule, new Vector3(MathF.Sin(a) * 3f, floor + 0.6f, MathF.Cos(a) * 3f),
                new Vector3(0.4f, 1.2f, 0.4f), Fire), Fire, 1.1f).Under(root);
            Particles(flame, new Color(1f, 0.7f, 0.2f), 12f, 0.8f, 1.5f, 0.25f, p =>
            {
                p.Shape = ParticleShape.Box;
                p.BoxSize = new Vector3(0.4f, 0.1f, 0.4f);
            });
        }

        Fading(root, 0.3f, 4f, 1.5f);
        return root;
    }

    private static SceneObject IceRing(SceneBuilder b)
    {
        var name = SpellTable.TemplateOf(SpellTable.IceRing);
        var root = Root(b, name, Frost, 10f, 2.5f, new Vector3(0f, 1.5f, 0f));
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI * 2f / 12f;
            float h = 1.2f + 0.5f * (i % 3);
            // Heights run 1.2, 1.7, 2.2 in turn. The lean changes with the angle, all about Z at a
            // = 0 and all about X a quarter turn on, with at most 12 degrees on either axis, so
            // the ring looks uneven.
            See(b.Primitive("Ice Spike " + (i + 1), PrimitiveShape.Capsule, new Vector3(MathF.Sin(a) * 2.6f, h * 0.5f, MathF.Cos(a) * 2.6f),
                new Vector3(0.45f, h, 0.45f), Frost), Frost, 0.75f).Under(root).Turned(MathF.Sin(a) * 12f, 0f, MathF.Cos(a) * 12f);
        }

        Particles(root, Color.White, 40f, 1.5f, 0.6f, 0.12f, p =>
        {
            p.Shape = ParticleShape.Box;
            p.BoxSize = new Vector3(5f, 0.2f, 5f);
        });
        Fading(root, 0.25f, 4.5f, 1.5f);
        return root;
    }

    private static SceneObject Golem(SceneBuilder b)
    {
        var name = SpellTable.TemplateOf(SpellTable.Golem);
        var root = Root(b, name, new Color(1f, 0.65f, 0.3f), 8f, 2f, new Vector3(0f, 1.5f, 0f));
        var body = b.Object("Golem Body", root);
        b.Box("Legs", new Vector3(0f, 0.6f, 0f), new Vector3(1f, 1.2f, 0.6f), Stone.Times(0.8f), body);
        b.Box("Torso", new Vector3(0f, 1.7f, 0f), new Vector3(1.5f, 1.2f, 0.9f), Stone, body);
        b.Box("Head", new Vector3(0f, 2.6f, 0.05f), new Vector3(0.6f, 0.55f, 0.6f), Stone.Times(1.1f), body);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box("Arm", new Vector3(side * 1f, 1.4f, 0.1f), new Vector3(0.45f, 1.5f, 0.45f), Stone.Times(0.9f), body);
            // The head's front face lies at 0.05 + 0.3 = 0.35, so an eye centred at 0.36 sticks
            // out by about half. The colour is given twice, for the mesh and for its glow.
            Shining(b.Sphere("Eye", new Vector3(side * 0.15f, 2.65f, 0.36f), 0.1f, new Color(1f, 0.6f, 0.2f), body), new Color(1f, 0.6f, 0.2f), 2f);
        }

        Particles(root, Stone.Times(1.3f), 40f, 1.2f, 1f, 0.3f, p =>
        {
            p.Shape = ParticleShape.Box;
            p.BoxSize = new Vector3(2f, 0.1f, 2f);
            p.Gravity = new Vector3(0f, -1f, 0f);
        });
        Fading(root, 1f, 4f, 1f);
        return root;
    }

    private static SceneObject Dragon(SceneBuilder b)
    {
        var name = SpellTable.TemplateOf(SpellTable.FireDragon);
        var root = Root(b, name, Fire, 12f, 3f, new Vector3(0f, 2.5f, 0f));
        root.AddComponent<LiikutaLoitsuaEteenpain>();
        // The dragon flies the way its root's right points.
        var body = b.Object("Dragon Body", root).At(0f, 2.5f, 0f).Turned(0f, 90f, 0f);
        for (int i = 0; i < 6; i++)
        {
            // Makes each segment 0.12 smaller towards the tail, from 0.9 down to 0.3 for the
            // sixth. The formula has a limit: a ninth segment would come out at -0.06.
            float s = 0.9f - i * 0.12f;
            Shining(b.Sphere("Segment " + (i + 1), new Vector3(0f, MathF.Sin(i * 0.9f) * 0.2f, -i * 0.6f), s, Fire, body), Fire, 0.8f);
        }

        Shining(b.Sphere("Dragon Head", new Vector3(0f, 0.2f, 0.7f), 0.8f, new Color(1f, 0.6f, 0.2f), body), new Color(1f, 0.6f, 0.2f), 1.2f);
        for (int side = -1; side <= 1; side += 2)
        {
            See(b.Box("Dragon Wing", new Vector3(side * 1.4f, 0.3f, -0.8f), new Vector3(2.4f, 0.06f, 1.2f), Fire, body), Fire, 0.55f).Turned(0f, 0f, side * 20f);
        }

        Particles(body, new Color(1f, 0.7f, 0.2f), 90f, 0.9f, 2.5f, 0.35f, p =>
        {
            p.Shape = ParticleShape.Cone;
            p.ConeAngle = 15f;
            p.ShapeRadius = 0.2f;
        });
        var controller = new AnimatorController("Dragon");
        var layer = controller.Layer();
        layer.DefaultState = "Fly";
        // The clip is given no movement here, only two events that name methods of the
        // TyhjaLohhariSkripti on the same object. Both fall before the fade starts at 0.5 + 6 =
        // 6.5 seconds.
        layer.State("Fly", new AnimationClip("Fly", 6f)).Event(0.1f, nameof(TyhjaLohhariSkripti.StartSpell)).Event(5.9f, nameof(TyhjaLohhariSkripti.EndSpell));
        root.AddComponent<TyhjaLohhariSkripti>();
        root.With<Animator>(a => a.Controller = controller);
        Fading(root, 0.5f, 6f, 1f);
        return root;
    }

    private static SceneObject Wisp(SceneBuilder b, string name)
    {
        var glow = new Color(0.7f, 1f, 0.85f);
        var root = Root(b, name, glow, 8f, 2.5f, Vector3.Zero);
        // The motion sits on the sphere alone, so the ball bobs while root, light and particle
        // source stay on the cast point. The spin is 0, as turning a plain ball would not show.
        Shining(b.Sphere("Wisp", Vector3.Zero, 0.35f, glow), glow, 1.5f).Under(root).With<PickupMotion>(m => { m.SpinSpeed = 0f; m.BobSpeed = 2f; m.BobDistance = 0.15f; });
        Particles(root, glow, 30f, 1f, 0.3f, 0.15f, p => p.Shape = ParticleShape.Sphere);
        Fading(root, 0.3f, 5f, 1f);
        return root;
    }

    private static SceneObject SparkWall(SceneBuilder b, string name)
    {
        var glow = new Color(1f, 0.85f, 0.4f);
        var root = Root(b, name, glow, 8f, 2.5f, Vector3.Zero);
        // Centred on the root, so it reaches 1.2 above and below the cast point. The sparks fill
        // the same 3 by 2.4 area.
        See(b.Box("Wall", Vector3.Zero, new Vector3(3f, 2.4f, 0.05f), glow), glow, 0.3f).Under(root);
        Particles(root, glow, 120f, 0.8f, 0.6f, 0.1f, p =>
        {
            p.Shape = ParticleShape.Box;
            p.BoxSize = new Vector3(3f, 2.4f, 0.1f);
        });
        Fading(root, 0.2f, 3f, 0.8f);
        return root;
    }

    private static SceneObject Halo(SceneBuilder b, string name)
    {
        var glow = new Color(1f, 0.95f, 0.7f);
        var root = Root(b, name, glow, 6f, 2f, Vector3.Zero);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI * 2f / 12f;
            Shining(b.Sphere("Light " + (i + 1), new Vector3(MathF.Sin(a) * 0.45f, 0f, MathF.Cos(a) * 0.45f), 0.1f, glow), glow, 2f).Under(root);
        }

        // Placed on the root, so the twelve lights turn as one ring about the upright axis.
        root.With<rotator>(r => { r.direction = Vector3.UnitY; r.speed = 60f; });
        Fading(root, 0.3f, 5f, 1f);
        return root;
    }

    // The rest

    private static SceneObject MarkerCube(SceneBuilder b)
    {
        // The light is moved 0.1 along Z, past the cube's half-width of 0.06, so that it does not
        // sit inside the mesh.
        var root = Root(b, Marker, new Color(1f, 0.9f, 0.6f), 2f, 1.5f, new Vector3(0f, 0f, 0.1f));
        Shining(b.Box("Cube", Vector3.Zero, new Vector3(0.12f), new Color(1f, 0.9f, 0.6f)), new Color(1f, 0.9f, 0.6f), 1.5f).Under(root);
        // The second argument of Range is a count, so this loads the clips numbered 1 to 4 each
        // time a marker is built.
        root.With<MagicWandHit>(h => h.clips = Enumerable.Range(1, 4).Select(i => SpellClips.Load(SpellClips.Hit + i)).ToArray());
        return root;
    }

    private static SceneObject FrogFigure(SceneBuilder b)
    {
        var green = new Color(0.25f, 0.7f, 0.2f);
        // Made without Root, so a frog has neither the point light nor the hit rules of a spell
        // effect.
        var root = b.Object(Frog);
        b.Primitive("Frog Body", PrimitiveShape.Sphere, new Vector3(0f, 0.2f, 0f), new Vector3(0.5f, 0.35f, 0.6f), green, root);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Sphere("Frog Eye", new Vector3(side * 0.13f, 0.38f, 0.18f), 0.14f, new Color(0.95f, 0.95f, 0.6f), root);
            b.Primitive("Frog Leg", PrimitiveShape.Sphere, new Vector3(side * 0.25f, 0.08f, -0.1f), new Vector3(0.18f, 0.12f, 0.35f), green.Times(0.8f), root);
        }

        root.With<CapsuleCollider>(c =>
        {
            // The height is twice the radius, so the capsule has no straight part and acts as a
            // ball round the body.
            c.Center = new Vector3(0f, 0.2f, 0f);
            c.Radius = 0.3f;
            c.Height = 0.6f;
        });
        return root;
    }

    private static SceneObject SeedBody(SceneBuilder b)
    {
        // The sphere itself is the root, so the Rigidbody moves mesh and collider together.
        var root = b.Sphere(Seed, Vector3.Zero, 0.12f, new Color(0.85f, 0.7f, 0.3f));
        root.With<SphereCollider>(c => c.Radius = 0.06f);
        root.With<Rigidbody>(r => r.Mass = 0.05f);
        root.AddComponent<JyvaState>();
        return root;
    }
}
