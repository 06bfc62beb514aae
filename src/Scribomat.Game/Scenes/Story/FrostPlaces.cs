using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Monsters.Wolves;
using Scribomat.Game.Core.Arrival;
using Scribomat.Game.Creatures.Animals;
using Scribomat.Game.Creatures.Characters;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Creatures;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Painting;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The painting story in the land of frost and the forest: the floating fireplace where Doda and the wizard talk and
/// wait, Big Root and his talk, the word at the fireplace once he is brought, and Big Root on his way in the forest.
/// </summary>
public static class FrostPlaces
{
    public const string Fireplace = "Floating Fireplace";

    /// <summary>What the arrival from the painting faces.</summary>
    public const string FireplaceLook = "Takka";
    public const string ArrivalTalk = "TALK";
    public const string Waiting = "TYYPITVENAA";
    public const string TalkingPair = "DodaJaVelhoPuhuu";
    public const string EntTalk = "EnttiDialogi";
    public const string EntVolume = nameof(enttiTrigger);
    public const string FinishVolume = nameof(EntQuestFinish);
    public const string FinishTalk = "Lappa";
    public const string ForestTalk = "EnttiMetsassa";
    public const string Hand = "CubeKasi";

    /// <summary>How far before the player from the land of frost Big Root waits in the forest.</summary>
    public const float OakAhead = 6f;

    /// <summary>The spawn id the land of frost is loaded again by for Big Root.</summary>
    public const int EntReloadRoom = 149;

    /// <summary>How high on Big Root the player arrives looking.</summary>
    public const float LookHeight = 2.2f;

    /// <summary>How far in front of the arrival from the painting the fireplace floats.</summary>
    public const float FireplaceAhead = 7f;

    public static readonly string[] ArrivalLines =
    [
        "Brr! Welcome to the land of frost, PELAAJA. Stay near the fire while you can.",
        "Big Root lives out there, past the dens. The wolves will not like you, so keep your fire ring ready.",
        "When you find him, bring him back to this fireplace. The Wizard and I will wait here.",
    ];

    public static readonly string[] EntLines =
    [
        "Hmmm... a small one, walking in my snow. Doda sent you? Doda... yes, I remember Doda.",
        "Old roots remember old things. I will come with you. Walk, little one, and I will follow.",
    ];

    public static readonly string[] FinishLines =
    [
        "Big Root! You came. And you brought PELAAJA back in one piece, too.",
        "The forest is warmer for old roots. Let us all go there and talk where the snow cannot hear.",
    ];

    public static readonly string[] ForestLines =
    [
        "Ah, green wood at last. My roots feel at home here.",
        "Doda says there is food at the castle. Go on ahead, little one. I walk slowly, but I will come.",
    ];

    /// <summary>The floating fireplace ahead of the arrival from the painting, its company and Big Root's part.</summary>
    public static void LandOfFrost(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var door = c.Layout.Doors.FirstOrDefault(d => d.Exit.Method == nameof(Core.Doors.TheDoors.WinterToHouse));
        var arrival = door?.Inside(BlockoutLayout.Inset) ?? c.Layout.Start;
        var inward = door != null ? -door.Outward : Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(0, c.Layout.StartHeading, 0));
        var side = Vector3.Cross(Vector3.UnitY, inward);
        // Ahead of the arrival and to one side, clear of the dens and trees.
        var fire = arrival + inward * FireplaceAhead;
        foreach (var aside in new[] { 5f, -5f, 8f, -8f, 0f })
        {
            fire = arrival + inward * FireplaceAhead + side * aside;
            if (c.Plan.TryTake(fire, 3f)) break;
        }
        FloatingFireplace(b, fire, FacingTurn.Heading(fire, arrival));
        if (b.World.FindIncludingInactive(FireplaceLook) is { } look) look.Transform.Position = fire + new Vector3(0, 1.3f, 0);

        var controls = PaintingPlaces.Controls(b, c);
        var host = b.Object(nameof(DodaAndWizardInTheLandOfFrost));
        var dodaAt = fire - inward * 1.6f + side * 1.8f;
        var wizardAt = fire - inward * 1.6f - side * 1.8f;

        // The pair that greets the player is gone once the talk is over; the pair that waits comes when Big Root follows.
        var talking = b.Object(TalkingPair);
        StoryCast.Build(b, StoryCast.Doda, dodaAt, FacingTurn.Heading(dodaAt, arrival), talking);
        var pointer = StoryCast.Build(b, StoryCast.Wizard, wizardAt, FacingTurn.Heading(wizardAt, arrival), talking);
        CharacterAgents.HandOver(b, pointer, wizardAt + inward * 0.8f + new Vector3(0, 0.9f, 0));
        var reach = pointer.GetComponent<velhoJaOJENNUS>()!;
        var hand = reach.interactionObject!;
        hand.SceneObject.Name = Hand;
        Transform Point(string name, Vector3 at) => b.Object(name, talking).At(at).Transform;
        var normal = Point("CubeNormi", hand.Position);
        var toDens = Point("CubeSuunta", wizardAt + inward * 6f + new Vector3(0, 2.5f, 0));
        var toRoot = Point("CubeSuuntaII", wizardAt + inward * 6f - side * 3f + new Vector3(0, 1.5f, 0));
        var back = Point("CubeSuuntaIII", fire + new Vector3(0, 1.2f, 0));

        var waiting = b.Object(Waiting);
        StoryCast.Build(b, StoryCast.Doda, dodaAt, FacingTurn.Heading(dodaAt, arrival), waiting);
        StoryCast.Build(b, StoryCast.Wizard, wizardAt, FacingTurn.Heading(wizardAt, arrival), waiting);
        var finishHost = b.TriggerBox(FinishVolume, fire - inward * 2.5f + new Vector3(0, 1.5f, 0), new Vector3(7f, 3f, 7f), waiting);
        var finish = b.Typed(FinishTalk, "Doda", FinishLines, host, nameof(DodaAndWizardInTheLandOfFrost.LataaMetsa));
        finishHost.With<EntQuestFinish>(f =>
        {
            f.Lappa = finish.SceneObject;
            f.PelaajaJutut = controls;
        });
        waiting.SetActive(false);

        var talk = b.Typed(ArrivalTalk, "Doda", ArrivalLines, host, nameof(DodaAndWizardInTheLandOfFrost.BackToGame));
        talk.SceneObject.With<PuheenEleet>(e =>
        {
            e.puhe = talk;
            e.eleet.Add((1, pointer, nameof(velhoJaOJENNUS.ojennaAvain)));
            e.eleet.Add((1, host, nameof(DodaAndWizardInTheLandOfFrost.osoita)));
            e.eleet.Add((2, host, nameof(DodaAndWizardInTheLandOfFrost.osoitaIII)));
        });
        host.With<DodaAndWizardInTheLandOfFrost>(d =>
        {
            d.PelaajaJutut = controls;
            d.TALK = talk.SceneObject;
            d.TYYPITVENAA = waiting;
            d.PoistettavatKunPelaajaTakas.Add(talking);
            d.CubeKasi = hand;
            d.CubeSuunta = toDens;
            d.CubeSuuntaII = toRoot;
            d.CubeSuuntaIII = back;
            d.CubeNormi = normal;
        });

        BigRoot(b, c, controls, waiting);
    }

    /// <summary>Big Root where the wolves left him: the volume round him that starts his talk, and his walk after the player.</summary>
    private static void BigRoot(SceneBuilder b, BlockoutContext c, SceneObject controls, SceneObject waiting)
    {
        if (b.World.FindIncludingInactive(WolfMaster.ObjectName)?.GetComponent<WolfMaster>()?.Entti is not { } ent) return;
        // Loaded again for him, the land of frost has the player look at him.
        if (SpawnTable.For(EntReloadRoom).Faces is { } faces && b.World.FindIncludingInactive(faces) is { } look)
        {
            look.Transform.Position = ent.Transform.Position + new Vector3(0, LookHeight, 0);
        }
        var volume = b.TriggerBox(EntVolume, new Vector3(0, 1.5f, 0), new Vector3(7f, 3f, 7f), ent);
        var talk = b.Typed(EntTalk, StoryCast.BigRoot, EntLines, volume, nameof(enttiTrigger.EnttiSeuraamaanPelaajaa));
        volume.With<enttiTrigger>(t =>
        {
            t.PelaajaJutut = controls;
            t.EnttiDialogi = talk.SceneObject;
            t.TyypitVenaa = waiting;
            t.Entti = ent.GetComponent<Animator>();
            t.seuraaja = ent.GetComponent<BehaviourFollow>();
            t.katse = ent.GetComponent<LookAtRig>();
            t.PelaajanKamera = c.Rig.Camera.Transform;
        });
    }

    /// <summary>A hearth of stone hanging in the air over the snow, a fire burning in it.</summary>
    private static void FloatingFireplace(SceneBuilder b, Vector3 at, float heading)
    {
        var root = b.Object(Fireplace).At(at + new Vector3(0, 0.8f, 0)).Turned(0, heading, 0);
        var stone = new Color(0.4f, 0.34f, 0.32f);
        b.Box("Hearth", new Vector3(0, 0, 0), new Vector3(2.6f, 0.4f, 1.4f), stone, root);
        b.Box("Back", new Vector3(0, 1.2f, -0.55f), new Vector3(2.6f, 2f, 0.3f), stone.Times(0.9f), root);
        b.Box("Side L", new Vector3(-1.15f, 0.8f, 0), new Vector3(0.3f, 1.2f, 1.4f), stone.Times(0.95f), root);
        b.Box("Side R", new Vector3(1.15f, 0.8f, 0), new Vector3(0.3f, 1.2f, 1.4f), stone.Times(0.95f), root);
        b.Box("Mantel", new Vector3(0, 1.5f, 0.05f), new Vector3(3f, 0.25f, 1.6f), stone.Times(0.8f), root);
        b.Box("Chimney", new Vector3(0, 2.9f, -0.35f), new Vector3(1.2f, 2.6f, 0.8f), stone.Times(0.85f), root);
        var flame = b.Primitive("Flame", PrimitiveShape.Sphere, new Vector3(0, 0.55f, 0.1f), new Vector3(1f, 0.7f, 0.6f), new Color(1f, 0.55f, 0.15f), root);
        flame.GetComponent<MeshRenderer>()!.Material.Emission = new Color(1f, 0.5f, 0.1f);
        b.Object("Sparks", root).At(new Vector3(0, 0.8f, 0.1f)).With<ParticleSystem>(p =>
        {
            p.EmissionRate = 18f;
            p.StartLifetime = 1.4f;
            p.StartSpeed = 0.9f;
            p.StartSize = 0.08f;
            p.Gravity = new Vector3(0, 0.6f, 0);
            p.StartColor = new Color(1f, 0.75f, 0.3f);
            p.EndColor = new Color(1f, 0.3f, 0.1f, 0f);
        });
        PaintingPlaces.FillLight(b, "Fire Light", at + new Vector3(0, 2f, 1.2f), new Color(1f, 0.65f, 0.35f), 12f, 1.6f);
        // The shadow it throws on the snow below shows it does not stand there.
        b.Primitive("Shadow", PrimitiveShape.Cylinder, new Vector3(0, -0.78f, 0), new Vector3(2.8f, 0.01f, 1.8f), new Color(0.7f, 0.74f, 0.82f), root);
    }

    /// <summary>Big Root a few steps before where the player from the land of frost stands, with no tree between them.</summary>
    private static void InTheOpen(World world, SceneObject oak)
    {
        var stand = SpawnTable.OakPosition with { Y = 0 };
        var ground = oak.Transform.Position.Y;
        var on = Vector3.Normalize((oak.Transform.Position - stand) with { Y = 0 });
        var growing = world.Objects.Where(o => o.Transform.Parent == null && o != oak && o.GetComponent<CapsuleCollider>() != null
            && Vector3.Distance(o.Transform.Position with { Y = 0 }, stand) < OakAhead + 3f).Select(o => o.Transform.Position with { Y = 0 }).ToList();
        for (int k = 0; k < 12; k++)
        {
            var way = Vector3.Transform(on, Rotations.FromEuler(0, (k % 2 == 0 ? 1 : -1) * ((k + 1) / 2) * 30f, 0));
            if (growing.Any(t => Between(t, stand + way, stand + way * (OakAhead + 1.5f)) < 1.6f)) continue;
            on = way;
            break;
        }
        oak.Transform.Position = (stand + on * OakAhead) with { Y = ground };
        oak.Transform.Rotation = Rotations.FromEuler(0, FacingTurn.Heading(oak.Transform.Position, stand), 0);
        if (world.Objects.FirstOrDefault(o => o.Name == WildLife.Ent && o != oak) is { } look) look.Transform.Position = oak.Transform.Position + new Vector3(0, LookHeight, 0);
    }

    private static float Between(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(p, a + ab * t);
    }

    /// <summary>Big Root in the forest on his way to the castle, his word to the player while the dinner is still ahead.</summary>
    public static void Forest(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // The arrival's look marker has his name too; he is the one that moves.
        var oak = b.World.Objects.LastOrDefault(o => o.Name == WildLife.Ent && o.GetComponent<Animator>() != null);
        // Come from the land of frost, the player stands by the oak's spot facing him: he waits a few steps on, in
        // the open. The wood's trees stand only once the build is done.
        if (oak != null && b.World.DeviceStore.GetInt(Core.Keys.StoryKeys.THEPAINTING) == EnttiKehissa.InTheForest) b.WhenBuilt(() => InTheOpen(b.World, oak));
        var host = b.Object(nameof(EnttiKehissa));
        var talk = b.Typed(ForestTalk, StoryCast.BigRoot, ForestLines, host, nameof(EnttiKehissa.PuheValmis));
        host.With<EnttiKehissa>(e =>
        {
            e.EnttiItself = oak;
            e.Dialogi = talk.SceneObject;
            e.EntinAnimaattori = oak?.GetComponent<Animator>();
            e.PelaajaJutut = PaintingPlaces.Controls(b, c);
        });
    }
}
