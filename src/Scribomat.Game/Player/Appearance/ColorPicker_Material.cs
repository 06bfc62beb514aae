using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Player.Appearance;

/// <summary>A colour wheel on the screen: while it is held, the material takes the colour under the pointer.</summary>
public sealed class ColorPicker_Material : Component
{
    /// <summary>The wheel is read a little down and right of the pointer's tip.</summary>
    public const int PointerOffset = 8;

    public Material? targetSharedMaterial;
    public string colorPickerTexture = "";
    public int guiTextureX;
    public int guiTextureY;
    public int guiTextureWidth = 256;
    public int guiTextureHeight = 256;

    protected override void OnGui()
    {
        if (!Gui.RepeatImageButton(new Rect(guiTextureX, guiTextureY, guiTextureWidth, guiTextureHeight), colorPickerTexture)) return;
        if (PixelAt(Input.MousePosition.X, Input.MousePosition.Y) is { } c && targetSharedMaterial is not null) targetSharedMaterial.Color = c;
    }

    /// <summary>The wheel's colour at a screen point, the reading kept inside the picture at its edges; null without a picture.</summary>
    public Color? PixelAt(float x, float y)
    {
        if (World.Resources.GeneratedPicture(colorPickerTexture) is not { } picture) return null;
        var px = Math.Clamp((int)(x - guiTextureX + PointerOffset), 0, picture.Width - 1);
        var py = Math.Clamp((int)(y - guiTextureY + PointerOffset), 0, picture.Height - 1);
        var (r, g, b, _) = picture[px, py];
        return new Color(r / 255f, g / 255f, b / 255f);
    }
}
