using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Ambient;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The figures who walk the great hall: a wizard and a witch, named from the online names, who leave by a door after a while.</summary>
public static class AmbientFigures
{
    public const string Wizard = "DuelPlayer";
    public const string Witch = "DuelPlayerWitch";

    public static readonly string[] Halls = [CastleScenes.TheGreatHall];

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        float w = c.Layout.Width * 0.3f, d = c.Layout.Depth * 0.3f;
        var spots = new[] { new Vector3(-w, 0, -d), new Vector3(w, 0, -d), new Vector3(w, 0, d), new Vector3(-w, 0, d), Vector3.Zero }
            .Select((p, i) => b.Object("Hahmon paikka " + (i + 1)).At(p).Transform).ToArray();
        // The way out is a door the player does not see them reach: the far side of the first doorway.
        var door = c.Layout.Doors.Count > 0 ? c.Layout.Doors[0].Position : new Vector3(0, 0, c.Layout.Depth / 2);
        var exit = b.Object("UlkoOvi").At(door).Transform;
        Figure(b, Wizard, LookModels.BuildWizard, spots, exit);
        Figure(b, Witch, LookModels.BuildWitch, spots, exit);
    }

    /// <summary>The walk of every figure of the halls: an unhurried pace, placed on the floor from a little way off.</summary>
    public static NavMeshAgent Agent(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var agent = root.AddComponent<NavMeshAgent>();
        agent.Speed = 1.6f;
        agent.StoppingDistance = 0.3f;
        agent.PlaceDistance = 4f;
        return agent;
    }

    private static void Figure(SceneBuilder b, string name, Func<SceneBuilder, SceneObject> look, Transform[] spots, Transform exit)
    {
        var root = b.Object(name);
        root.With<CapsuleCollider>(c => { c.Radius = 0.4f; c.Height = 2f; c.Center = new Vector3(0, 1f, 0); });
        var agent = Agent(root);
        var body = b.Object("Ulkoasu", root);
        var model = look(b);
        model.Transform.SetParent(body.Transform, keepWorld: false);
        var label = b.Object("Nimi", root).At(0, LookModels.NameHeight, 0).AddComponent<WorldText>();
        label.RichText = false;
        label.CharacterSize = 0.16f;
        label.Color = new Color(1f, 0.95f, 0.8f);
        root.With<CharactersAtStart>(a =>
        {
            a.agent = agent;
            a.RandomPaikatHahmolle = spots;
            a.UlkoOvi = exit;
            a.Nimi = label;
            a.OmaPelaajaPiilottaja = body;
        });
    }
}
