using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Ambient;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The six figures kept for company through the whole run, made with the first castle scene: each has a name for
/// the online list and a place of its own, where it walks a round of spots a little off the room's middle.
/// </summary>
public static class AmbientOnline
{
    public sealed record Companion(string Name, [SceneName] string Place, Vector3 Offset, float Heading, bool Witch);

    public static readonly IReadOnlyList<Companion> Figures =
    [
        new("Aino", CastleScenes.TheGreatHall, new Vector3(-5f, 0, 7f), 150f, Witch: true),
        new("Otso", CastleScenes.TheScribomatHuge, new Vector3(6f, 0, -5f), 300f, Witch: false),
        new("Mila", CastleScenes.TheScribomatLinnanAula, new Vector3(-4f, 0, -4f), 45f, Witch: true),
        new("Luca", CastleScenes.TheScribomatCastle, new Vector3(2.5f, 0, 6f), 200f, Witch: false),
        new("Sofia", CastleScenes.UusiKirjastoBake, new Vector3(-3.5f, 0, -2.5f), 70f, Witch: true),
        new("Pablo", CastleScenes.OutsidePiha, new Vector3(7f, 0, 3f), 250f, Witch: false),
    ];

    /// <summary>How far its spots lie from where a figure stands, and how far they keep from the walls.</summary>
    public const float Round = 3f;
    public const float WallMargin = 2f;

    /// <summary>Makes the figures if this run has none yet, and the spots and door of those whose place this is.</summary>
    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        Ensure(b);
        float x = c.Layout.Width / 2 - WallMargin, z = c.Layout.Depth / 2 - WallMargin;
        foreach (var f in Figures.Where(f => f.Place == b.SceneName))
        {
            var spots = b.Object(AIHahmo.SpotsPrefix + f.Name);
            var round = new[] { Vector3.Zero, new Vector3(Round, 0, 0), new Vector3(0, 0, Round), new Vector3(-Round, 0, 0), new Vector3(0, 0, -Round) };
            for (int i = 0; i < round.Length; i++)
            {
                var p = f.Offset + round[i];
                b.Object("Paikka " + (i + 1), spots).At(Math.Clamp(p.X, -x, x), 0, Math.Clamp(p.Z, -z, z));
            }

            var door = c.Layout.Doors.Count > 0 ? c.Layout.Doors[0].Position with { Y = 0 } : f.Offset;
            b.Object(AIHahmo.ExitName, spots).At(door);
        }
    }

    /// <summary>Makes them once a run: they outlive the scene that made them.</summary>
    private static void Ensure(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        if (b.World.FindObjectsOfType<AIHahmo>().Any()) return;
        foreach (var f in Figures)
        {
            var root = b.Object("AIHahmo " + f.Name);
            root.Tag = AlykasHahmo.AvatarTag;
            var look = b.Object("UlkoasuRoot", root);
            var model = f.Witch ? LookModels.BuildWitch(b) : LookModels.BuildWizard(b);
            model.Transform.SetParent(look.Transform, keepWorld: false);
            var label = b.Object("Nimi", look).At(0, LookModels.NameHeight, 0).AddComponent<WorldText>();
            label.Text = f.Name;
            label.RichText = false;
            label.CharacterSize = 0.16f;
            label.Color = new Color(1f, 0.95f, 0.8f);
            look.SetActive(false);
            // Still until its place loads.
            var agent = AmbientFigures.Agent(root);
            agent.Enabled = false;
            // A ghost that the player walks through: its body goes when the player's meeting volume comes that close.
            root.With<CapsuleCollider>(c =>
            {
                c.IsTrigger = true;
                c.Radius = 0.4f;
                c.Height = 2f;
                c.Center = new Vector3(0, 1f, 0);
            });
            var walk = root.AddComponent<CharactersAtStart>();
            walk.agent = agent;
            walk.OmaPelaajaPiilottaja = model;
            walk.Enabled = false;
            root.With<AIHahmo>(a =>
            {
                a.Kavely = walk;
                a.AIName = f.Name;
                a.MissaAIOn = f.Place;
                a.UlkoasuRoot = look;
                a.Paikka = f.Offset;
                a.Suunta = f.Heading;
            });
        }
    }
}
