using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Online.Guestbook;

namespace Scribomat.Game.Scenes.Online;

/// <summary>Shows the writer's starting name in its name field once the writer has read it.</summary>
public sealed class WriterNameShown : Component
{
    public kirjoitaVieraskirjaan? Writer;
    public UiInputField? Field;

    protected override void Start()
    {
        if (Writer != null && Field != null) Field.SetTextWithoutNotify(Writer.pelaajanNimi);
    }
}
