using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Magic;

/// <summary>
/// The magic every walking player carries: the scene's spell bank, the wand held in view with its sounds and
/// fracture kit, the spell bar, and the body that collects bottles.
/// </summary>
public static class MagicRig
{
    public const string PotionCollector = "PotionCollector";

    private static readonly Color Wood = new(0.33f, 0.2f, 0.11f);
    private static readonly Color Tip = new(0.75f, 0.9f, 1f);

    /// <summary>Builds the magic of a walking player; returns the spell bar.</summary>
    public static SceneObject Magic(this SceneBuilder b, SceneObject player, SceneObject camera)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(camera);
        b.Object(SPELLBANK.ObjectName).AddComponent<SPELLBANK>();

        // Held low on the right, pointing where the player looks.
        var wand = b.Object(MagicWand.ObjectName, camera).At(0.3f, -0.27f, 0.6f).Turned(-6f, -4f, 0f);
        var mesh = b.Object("WandMesh", wand);
        b.Primitive("Wand Shaft", PrimitiveShape.Cylinder, new Vector3(0f, 0f, -0.06f), new Vector3(0.016f, 0.3f, 0.016f), Wood, mesh).Turned(90f, 0f, 0f);
        b.Primitive("Wand Grip", PrimitiveShape.Cylinder, new Vector3(0f, 0f, -0.18f), new Vector3(0.024f, 0.09f, 0.024f), Wood.Times(0.7f), mesh).Turned(90f, 0f, 0f);
        var tip = b.Sphere("Wand Tip", new Vector3(0f, 0f, 0.095f), 0.022f, Tip, mesh);
        tip.GetComponent<MeshRenderer>()!.Material.Emission = Tip;
        wand.AddComponent<AudioSource>();
        wand.AddComponent<MagicWandSoundMachine>();
        wand.With<MagicWand>(w =>
        {
            w.cameraTransform = camera.Transform;
            w.WandMesh = mesh;
        });

        var bar = b.ScreenCanvas(SPELLCASTER.ObjectName, 15);
        var row = b.Rect("Row", bar, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 8), new Vector2(720, SpellButtons.Size));
        row.With<GridLayout>(g =>
        {
            g.CellSize = new Vector2(SpellButtons.Size, SpellButtons.Size);
            g.Spacing = new Vector2(8, 8);
            g.ChildAlignment = TextAnchor.LowerCenter;
        });
        bar.With<SPELLCASTER>(c => c.Row = row);

        // Bottles are collected by this body, not by the walking capsule.
        var collector = b.Object(PotionCollector, player);
        collector.Layer = player.Layer;
        collector.With<CapsuleCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = 0.5f;
            c.Height = 2.2f;
        });
        return bar;
    }
}
