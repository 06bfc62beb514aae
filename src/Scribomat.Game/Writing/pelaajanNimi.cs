
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing;

/// <summary>Name entry after a level: takes the typed name and goes on to the score screen.</summary>
public sealed class pelaajanNimi : Component
{
    public UiInputField? NameField;

    protected override void Start()
    {
        var name = World.DeviceStore.GetString(PlayerKeys.PlayerName);
        World.Log.Write("Nimi on " + name);
        if (name.Length > 0 && NameField != null) NameField.Text = name;
    }

    /// <summary>Stores the field's text as it is (also when empty) and opens the score screen.</summary>
    public void Laheta()
    {
        World.DeviceStore.SetString(PlayerKeys.PlayerName, NameField?.Text ?? "");
        World.Scenes.LoadScene(ScoreWithAdScene.SceneName);
    }
}
