using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Resources;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Effects.Facing;
using Scribomat.Game.Core.Effects.Surfaces;

namespace Scribomat.Game.Scenes.Castle.Ambience;

/// <summary>Sparks rising from a fire: a sheet of bright specks whose picture scrolls upwards, turned towards the player.</summary>
public static class SparkSheet
{
    public const string PictureName = "effects/sparks";
    private const int Size = 128;

    public static SceneObject Add(SceneBuilder b, Vector3 at, Transform viewer, float width = 1.2f, float height = 1.8f)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.World.Resources.AddPicture(PictureName, Draw);
        var facer = b.Object("Sparks").At(at).With<BoomLookDirection>(l => l.target = viewer);
        // The quad shows its face along -Z; turned round, it shows it to what the facer points at.
        var sheet = b.Primitive("Spark Sheet", PrimitiveShape.Quad, new Vector3(0f, height / 2f, 0f), new Vector3(width, height, 1f), Color.White, facer)
            .Turned(0f, 180f, 0f);
        var material = sheet.GetComponent<MeshRenderer>()!.Material;
        material.Texture = PictureName;
        material.TextureScale = new Vector2(1f, 1.5f);
        material.Color = new Color(1f, 0.75f, 0.4f, 0.95f);
        material.Unlit = true;
        material.RenderQueue = Material.TransparentQueue + 10;
        sheet.With<ScrollUV_Sparks>(s => { s.horizontalScrollSpeed = 0.02f; s.verticalScrollSpeed = 0.35f; });
        return facer;
    }

    /// <summary>Specks of light on nothing, thinning towards the top, that repeat seamlessly.</summary>
    public static Picture Draw()
    {
        var picture = new Picture(Size, Size);
        var random = new Random(31);
        for (int i = 0; i < 70; i++)
        {
            int cx = random.Next(Size), cy = random.Next(Size);
            float bright = 0.6f + (float)random.NextDouble() * 0.4f;
            for (int dy = -2; dy <= 2; dy++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    float fall = 1f - (MathF.Abs(dx) * 0.45f + MathF.Abs(dy) * 0.3f);
                    if (fall <= 0f) continue;
                    int x = (cx + dx + Size) % Size, y = (cy + dy + Size) % Size;
                    float alpha = MathF.Max(picture[x, y].A / 255f, fall * bright);
                    picture.Set(x, y, 1f, 0.85f + 0.15f * fall, 0.5f + 0.4f * fall, alpha);
                }
            }
        }
        return picture;
    }
}
