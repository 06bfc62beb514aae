using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The six figures kept for company through the whole run, made with the first castle scene: each has a name for
/// the online list and a place of its own, where it stands a little off the room's middle.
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

    /// <summary>Makes them once a run: they outlive the scene that made them.</summary>
    public static void Ensure(SceneBuilder b)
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
            root.With<AIHahmo>(a =>
            {
                a.AIName = f.Name;
                a.MissaAIOn = f.Place;
                a.UlkoasuRoot = look;
                a.Paikka = f.Offset;
                a.Suunta = f.Heading;
            });
        }
    }
}
