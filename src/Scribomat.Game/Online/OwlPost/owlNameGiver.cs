using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Online.OwlPost;

/// <summary>Puts the owl's name into the listed labels where they say "POLLO"; the name reads as typed, never as markup.</summary>
public sealed class owlNameGiver : Component
{
    public const string Mark = "POLLO";

    public List<SceneObject> stringToReplace = [];

    protected override void Start()
    {
        var store = World.DeviceStore;
        Debug.Log("Pöllön nimi on " + store.GetString(OwlKeys.OwlName));
        var called = OwlNames.Called(store);
        foreach (var o in stringToReplace)
        {
            if (o.GetComponent<UiText>() is not { } label) continue;
            label.Text = label.Text.Replace(Mark, label.RichText ? RichText.Escape(called) : called, StringComparison.Ordinal);
        }
    }
}
