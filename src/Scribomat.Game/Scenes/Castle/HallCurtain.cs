using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The great hall's curtain before a lit tapestry on the west wall: [F] draws it aside for everyone in the room,
/// and it stays open for players who come later.
/// </summary>
public static class HallCurtain
{
    public const string ObjectName = "PlayerMesh";
    public const string CurtainName = "Hall Curtain";
    public const string ViewKey = "TheGreatHall.PlayerMesh";
    public const float Width = 5f;
    public const float Height = 4.6f;

    private static readonly Color Velvet = new(0.5f, 0.08f, 0.12f);
    private static readonly Color Gold = new(0.85f, 0.66f, 0.3f);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        // A quarter along the west wall, clear of its doorway in the middle.
        var wall = new Vector3(-c.Layout.Width / 2, 0, -c.Layout.Depth / 4);
        var inward = Vector3.UnitX;

        var tapestry = b.Primitive("Hall Tapestry", PrimitiveShape.Box, wall + inward * 0.15f + new Vector3(0, Height / 2 + 0.2f, 0), new Vector3(0.05f, Height - 0.6f, Width - 0.8f),
            new Color(0.2f, 0.25f, 0.55f));
        tapestry.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.08f, 0.1f, 0.25f);
        b.Primitive("Curtain Rail", PrimitiveShape.Cylinder, wall + inward * 0.7f + new Vector3(0, Height + 0.1f, 0), new Vector3(0.08f, Width + 0.4f, 0.08f), Gold)
            .Turned(90, 0, 0);

        var curtain = b.Object(CurtainName).At(wall + inward * 0.7f);
        for (int i = 0; i < 5; i++)
        {
            // Folds: panels a little in and out of line.
            float along = -Width / 2 + Width * (i + 0.5f) / 5;
            b.Primitive("Fold " + i, PrimitiveShape.Box, new Vector3((i % 2) * 0.12f, Height / 2, along), new Vector3(0.08f, Height, Width / 5 + 0.05f), Velvet.Times(i % 2 == 0 ? 1f : 0.85f), curtain);
        }

        var host = b.Object(ObjectName).With<NetView>(v => v.SceneKey = ViewKey).With<PlayerMesh>(m => m.meshToHide = curtain);
        var button = b.ActionButton(c.Rig.ActionPanel, "Open the curtain", host, nameof(PlayerMesh.PiilotaPlayerMesh));
        b.TriggerBox("Trigger Curtain", new Vector3(2.2f, 1.5f, 0), new Vector3(4f, 3f, Width), curtain).With<triggerLukittuOvi>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.lukittuOviNappiCanvasUI = button;
        });
    }
}
