/*
 * Builds the broom avatars that are spawned by template name. Register pairs each name with the
 * function that models its rider, and Build runs later, when the catalogue calls the stored
 * delegate. Build keeps the network parts on the root and everything visible under one mesh
 * object, which it hands to NetworkCharacterBroomEdition. Broomstick makes only the stick and can
 * be used without a rider.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Online.Presence;

/// <summary>The networked brooms, one per character: the broom with its rider seated on it and the rider's name above.</summary>
public static class BroomTemplates
{
    public static readonly Color Ash = new(0.55f, 0.38f, 0.2f);
    public static readonly Color Twigs = new(0.72f, 0.56f, 0.28f);
    public static readonly Color Brass = new(0.78f, 0.62f, 0.3f);

    public static void Register(TemplateCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        (string Name, Func<SceneBuilder, SceneObject> Rider)[] kinds =
            [(otaVerkkoYhteys.BroomTemplates[0], LookModels.BuildWizard), (otaVerkkoYhteys.BroomTemplates[1], LookModels.BuildWitch), (otaVerkkoYhteys.BroomTemplates[2], LookModels.BuildKnight)];
        foreach (var (name, rider) in kinds)
        {
            // Names already in the catalogue are skipped, so a second Register adds nothing. Each
            // delegate keeps the name and rider of its own pass through the loop.
            if (!catalogue.Contains(name)) catalogue.Add(name, b => Build(b, name, rider));
        }
    }

    private static SceneObject Build(SceneBuilder b, string name, Func<SceneBuilder, SceneObject> rider)
    {
        var root = b.Object(name).Tagged(AlykasHahmo.AvatarTag);
        root.With<NetView>(v => v.SyncTransform = true);
        var mesh = b.Object("BroomMesh", root);
        Broomstick(b, mesh);
        var seated = rider(b);
        // The rider hangs on the mesh, not the root, so it is shown and hidden with the broom.
        seated.Transform.SetParent(mesh.Transform, keepWorld: false);
        seated.Transform.LocalPosition = new Vector3(0, -0.55f, -0.2f);
        // The name goes with the broom: hidden where its rider is not.
        var label = b.Object("nimiYlla", mesh).At(0, 2.2f, 0).AddComponent<WorldText>();
        // Names are drawn as plain characters, so markup typed into one has no effect.
        label.RichText = false;
        label.CharacterSize = 0.16f;
        label.Color = new Color(1f, 0.95f, 0.8f);
        // The label has its own switch: activating the mesh alone does not show the name.
        label.SceneObject.SetActive(false);
        var broom = root.AddComponent<NetworkCharacterBroomEdition>();
        broom.BroomMesh = mesh;
        broom.nimiYlla = label;
        if (seated.GetComponent<TheLook>() is { } look) root.With<BroomPlayerLook>(p => p.LookHommat = look);
        // Only the mesh starts hidden; the root stays active with its NetView and broom component.
        mesh.SetActive(false);
        return root;
    }

    /// <summary>The broom along the rig's forward: the handle ahead, the bound twigs behind.</summary>
    public static SceneObject Broomstick(SceneBuilder b, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(b);
        // The quarter turn lays local Y along forward, so the parts below are placed by Y: the
        // handle's centre at 0.5 is ahead, the bristles' at -0.7 behind.
        var stick = b.Object("Broomstick", parent).At(0, 0, 0).Turned(90, 0, 0);
        b.Primitive("Broom Handle", PrimitiveShape.Cylinder, new Vector3(0, 0.5f, 0), new Vector3(0.07f, 1.8f, 0.07f), Ash, stick);
        b.Primitive("Broom Bristles", PrimitiveShape.Capsule, new Vector3(0, -0.7f, 0), new Vector3(0.32f, 0.7f, 0.32f), Twigs, stick);
        b.Primitive("Broom Binding", PrimitiveShape.Cylinder, new Vector3(0, -0.38f, 0), new Vector3(0.16f, 0.06f, 0.16f), Brass, stick);
        return stick;
    }
}
