/*
 * Builds two templates: the cat avatar and the fissure it refers to by name. Register adds
 * whichever is not yet in the catalogue. Build keeps the view, sound source and NetworkCharacter
 * on the root, with the body and the name sign as separate children, and then gives
 * NetworkCharacter its references to them. BuildFissure makes a plain object with no NetView, so
 * its transform is not synchronised.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Economy.Spells;

namespace Scribomat.Game.Online.Presence;

/// <summary>The networked cat "CatPrefab": a black cat with its name sign, the animator of its states, and the black stones' sound.</summary>
public static class CatTemplates
{
    /// <summary>
    /// Serves as catalogue key, object name and the value given to NetworkCharacter, so the three
    /// cannot drift apart.
    /// </summary>
    public const string Fissure = "Dark_Fissure";

    private static readonly Color Fur = new(0.1f, 0.1f, 0.12f);

    public static void Register(TemplateCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        if (!catalogue.Contains(otaVerkkoYhteys.CatTemplate)) catalogue.Add(otaVerkkoYhteys.CatTemplate, Build);
        if (!catalogue.Contains(Fissure)) catalogue.Add(Fissure, BuildFissure);
    }

    private static SceneObject Build(SceneBuilder b)
    {
        var root = b.Object(otaVerkkoYhteys.CatTemplate).Tagged(AlykasHahmo.AvatarTag);
        root.With<NetView>(v => v.SyncTransform = true);
        root.AddComponent<AudioSource>();
        var mesh = b.Object("CatMesh", root);
        // The turn lays the upright capsule along Z, with the head at 0.32 in front and the tail
        // at -0.36 behind.
        b.Primitive("Cat Body", PrimitiveShape.Capsule, new Vector3(0, 0.3f, 0), new Vector3(0.32f, 0.55f, 0.32f), Fur, mesh).Turned(90, 0, 0);
        b.Primitive("Cat Head", PrimitiveShape.Sphere, new Vector3(0, 0.48f, 0.32f), new Vector3(0.26f), Fur, mesh);
        b.Primitive("Cat Tail", PrimitiveShape.Cylinder, new Vector3(0, 0.5f, -0.36f), new Vector3(0.05f, 0.4f, 0.05f), Fur, mesh).Turned(-30, 0, 0);
        var animator = mesh.AddComponent<Animator>();
        var controller = new AnimatorController("Cat");
        // The trigger names come from NetworkCharacter itself, so the controller knows the same
        // ones. Empty entries in the list are skipped, and the attack trigger is added separately.
        foreach (var t in NetworkCharacter.Triggers.Where(t => t.Length > 0).Append(NetworkCharacter.AttackTrigger)) controller.Trigger(t);
        // Idle is the only state and it loops, so the cat rests in it by default.
        controller.Layer().State("Idle", 1f, loop: true);
        controller.Layers[0].DefaultState = "Idle";
        animator.Controller = controller;
        var sign = b.Object("PlayerName", root);
        var label = b.Object("PlayerNameField", sign).At(0, 1.1f, 0).AddComponent<WorldText>();
        label.RichText = false;
        label.CharacterSize = 0.14f;
        label.Color = new Color(1f, 0.95f, 0.8f);
        root.With<NetworkCharacter>(c =>
        {
            c.Mesh = mesh;
            c.PlayerName = sign;
            c.PlayerNameField = label;
            c.catAnimator = animator;
            c.Dark_Fissure = Fissure;
            c.BSS = SpellClips.Load(SpellClips.BlackStones);
        });
        // Hides the body only. The sign is a sibling of the mesh, not its child, so it must be
        // switched separately through PlayerName.
        mesh.SetActive(false);
        return root;
    }

    private static SceneObject BuildFissure(SceneBuilder b)
    {
        var root = b.Object(Fissure);
        // For a unit box, centre 0.8 and length 1.8 make the crack run from -0.1 to 1.7 along Z,
        // starting just behind the root.
        var crack = b.Primitive("Fissure", PrimitiveShape.Box, new Vector3(0, 0.02f, 0.8f), new Vector3(0.3f, 0.04f, 1.8f), new Color(0.05f, 0.02f, 0.08f), root);
        crack.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.35f, 0.05f, 0.5f);
        root.AddComponent<Scribomat.Game.Player.Emotes.emojiInfo>();
        return root;
    }
}
