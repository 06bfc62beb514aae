/*
 * Gives the witch's clothes one shared material and a picker that tints it from a drawn wheel.
 * Attach registers the picture under its name, with Draw as its source, and links picker, picture
 * and material; Draw colours each pixel by its angle and distance from the middle, using Hue for
 * the full colour.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Resources;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Scenes.Wardrobe;

/// <summary>The witch's dress colour wheel: hue round the wheel, white at its middle; corners outside it are dark.</summary>
public static class ColourWheel
{
    public const string PictureName = "Customointi/ColourWheel";
    public const int Size = 256;

    /// <summary>Puts the wheel at the screen's left and makes the witch's clothes share the one material it tints.</summary>
    public static ColorPicker_Material Attach(SceneBuilder b, SceneObject host, Appearance witch)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(witch);
        if (!b.World.Resources.HasPicture(PictureName)) b.World.Resources.AddPicture(PictureName, Draw);
        var dress = new Material { Color = new Color(0.35f, 0.12f, 0.4f) };
        // Every renderer in the sets gets the same material object, hidden ones included, so a
        // tint also reaches clothes not being worn.
        foreach (var set in witch.VaatteetMesh)
        {
            foreach (var r in set.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) r.Material = dress;
        }

        var picker = host.AddComponent<ColorPicker_Material>();
        picker.targetSharedMaterial = dress;
        picker.colorPickerTexture = PictureName;
        picker.guiTextureX = 24;
        picker.guiTextureY = 24;
        return picker;
    }

    public static Picture Draw()
    {
        var p = new Picture(Size, Size);
        const float half = Size / 2f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Measured from the pixel's centre, so the wheel is symmetric in the even-sized
                // picture.
                float dx = x + 0.5f - half, dy = y + 0.5f - half;
                var radius = MathF.Sqrt(dx * dx + dy * dy) / half;
                if (radius > 1f)
                {
                    p.Set(x, y, 0.08f, 0.06f, 0.1f, 0f);
                    continue;
                }

                // Atan2 gives -0.5 to 0.5 of a turn; adding 1 and taking the remainder brings
                // negative angles into 0 to 1, so -0.25 becomes 0.75.
                var hue = (MathF.Atan2(dy, dx) / (2 * MathF.PI) + 1f) % 1f;
                var (r, g, bl) = Hue(hue);
                // Blends from white at radius 0 to the full hue at the rim.
                p.Set(x, y, 1f + (r - 1f) * radius, 1f + (g - 1f) * radius, 1f + (bl - 1f) * radius);
            }
        }

        return p;
    }

    private static (float R, float G, float B) Hue(float h)
    {
        var k = h * 6f;
        // Each channel is the same wave shifted round the wheel. At h = 0 the raw values are 2, 0
        // and 0, clamped to pure red; at h = 1/3 green alone reaches 1.
        float Channel(float n) => Math.Clamp(Math.Abs((k + n) % 6f - 3f) - 1f, 0f, 1f);
        return (Channel(0f), Channel(4f), Channel(2f));
    }
}
