/*
 * Registers the three templates that OlderAvatarSpawn picks from Names by stored character number,
 * so the order of Names must match those numbers. Register gives Add a look builder and a callback
 * that puts the matching OlderAvatar member on the root; Add's factory builds body, mesh and
 * model, then wires them together.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Online.Presence.Older;

/// <summary>The older avatars' templates, one per character, each the look model with its name and bubble over it.</summary>
public static class OlderAvatarTemplates
{
    /// <summary>By character: wizard, witch, knight.</summary>
    public static readonly string[] Names = ["mmorpgPlayer", "mmorpgPlayerWitch", "mmorpgPlayerKnight"];

    public static void Register(TemplateCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        Add(catalogue, Names[0], LookModels.BuildWizard, (root, model) => root.With<mmorpgPlayer>(p => p.LookHommat = model.GetComponent<TheLook>()));
        Add(catalogue, Names[1], LookModels.BuildWitch, (root, model) => root.With<mmorpgPlayerWitch>(p => p.Appearance = model.GetComponent<Appearance>()));
        Add(catalogue, Names[2], LookModels.BuildKnight, (root, model) => root.With<mmorpgPlayerKnight>(p => p.KnightLookHommat = model.GetComponent<KnightTheLook>()));
    }

    private static void Add(TemplateCatalogue catalogue, string name, Func<SceneBuilder, SceneObject> look, Action<SceneObject, SceneObject> member)
    {
        // A name already in the catalogue keeps its template, so registering twice is harmless.
        if (catalogue.Contains(name)) return;
        catalogue.Add(name, b =>
        {
            var root = OnlineTemplates.AvatarBody(b, name);
            // Only the others' copies walk; each turns its agent on as it starts.
            root.GetComponent<NavMeshAgent>()!.Enabled = false;
            // The model hangs under its own object, so hiding PlayerMesh leaves the root's
            // components running, and Update can show it again.
            var mesh = b.Object("PlayerMesh", root);
            var model = look(b);
            model.Transform.SetParent(mesh.Transform, keepWorld: false);
            // The root sits at the body's centre, so the model drops by half the body height to
            // stand on the floor.
            model.Transform.LocalPosition = new System.Numerics.Vector3(0, -OnlineTemplates.BodyHalfHeight, 0);
            root.With<PelaajanTunnistus>(t => t.PlayerMesh = mesh);
            // Must come before the OlderAvatar lookup below, which finds the component this
            // callback adds.
            member(root, model);
            var avatar = root.GetComponent<OlderAvatar>()!;
            var parts = model.GetComponent<IAvatarLook>()!;
            avatar.PlayerMesh = mesh;
            avatar.PlayerNameField = parts.NameTextIs;
            avatar.BubbleBobPaneeli = parts.BubbleBobPaneeli;
            avatar.BubblebobTeksti = parts.BubblebobTeksti;
            parts.NameTextIs?.SceneObject.SetActive(false);
            return root;
        });
    }
}
