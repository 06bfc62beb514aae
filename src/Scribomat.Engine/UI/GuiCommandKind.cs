namespace Scribomat.Engine.UI;

/// <summary>What an immediate-mode draw command draws.</summary>
public enum GuiCommandKind
{
    Box,
    Label,
    Button,
    RepeatButton,
    TextField,
    Texture,
    Slider,
}
