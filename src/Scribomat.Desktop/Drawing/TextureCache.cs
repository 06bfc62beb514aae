/*
 * Turns resource names into textures on the graphics card and owns them until Dispose. Get answers
 * from a dictionary and calls Load only for a name it has not met; Load prefers a generated
 * picture to a file, and both routes finish in Tiled. A failure is stored as null, so it is
 * neither retried nor logged again. The raylib calls need the window's graphics context, from the
 * constructor through to Dispose.
 */
using Raylib_cs;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Resources;

namespace Scribomat.Desktop.Drawing;

/// <summary>Pictures by resource name, loaded once; a missing picture is remembered as missing.</summary>
internal sealed class TextureCache : IDisposable
{
    private static readonly string[] PictureExtensions = [".png", ".jpg", ".jpeg", ".bmp", ".tga", ".gif", ".qoi"];
    private readonly ResourceLibrary resources;
    private readonly GameLog log;
    /// <summary>
    /// Ordinal keys are case-sensitive: "Wall" and "wall" are separate entries, each loaded on its
    /// own.
    /// </summary>
    private readonly Dictionary<string, Texture2D?> textures = new(StringComparer.Ordinal);

    public TextureCache(ResourceLibrary resources, GameLog log)
    {
        this.resources = resources;
        this.log = log;
        var dot = Raylib.GenImageGradientRadial(64, 64, 0f, new Raylib_cs.Color(255, 255, 255, 255), new Raylib_cs.Color(255, 255, 255, 0));
        SoftDot = Raylib.LoadTextureFromImage(dot);
        Raylib.UnloadImage(dot);
        Raylib.SetTextureFilter(SoftDot, TextureFilter.Bilinear);
    }

    /// <summary>A round white dot fading to transparent at its edge (particles).</summary>
    public Texture2D SoftDot { get; }

    public Texture2D? Get(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (textures.TryGetValue(name, out var t)) return t;
        t = Load(name);
        textures[name] = t;
        return t;
    }

    private Texture2D? Load(string name)
    {
        if (resources.GeneratedPicture(name) is { } picture) return Upload(picture);
        var path = resources.FilePath(name);
        // Lower-casing lets "Wall.PNG" pass as ".png"; a file with an unlisted extension counts as
        // missing.
        if (path == null || !PictureExtensions.Contains(Path.GetExtension(path).ToLowerInvariant()))
        {
            log.Write("No picture named " + name);
            return null;
        }
        var texture = Raylib.LoadTexture(path);
        if (texture.Id == 0)
        {
            log.Warning("Picture " + path + " could not be loaded");
            return null;
        }
        return Tiled(texture);
    }

    private static unsafe Texture2D Upload(Picture picture)
    {
        // Pinned so the garbage collector cannot move the array while raylib reads it. The image
        // only borrows these pixels, so it must not go to UnloadImage.
        fixed (byte* pixels = picture.Rgba)
        {
            var image = new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Tiled(Raylib.LoadTextureFromImage(image));
        }
    }

    /// <summary>Mipmapped, smooth and repeating, so tiled surfaces stay calm in the distance.</summary>
    private static Texture2D Tiled(Texture2D texture)
    {
        // Comes before the filter, since trilinear blends between mipmap levels; passed by ref
        // because raylib updates the struct's mipmap count.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }

    public void Dispose()
    {
        foreach (var t in textures.Values)
            if (t is { } tex) Raylib.UnloadTexture(tex);
        textures.Clear();
        Raylib.UnloadTexture(SoftDot);
    }
}
