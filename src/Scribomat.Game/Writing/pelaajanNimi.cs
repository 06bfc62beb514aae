
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Writing;

/// <summary>Name entry after a level: takes the typed name and goes on to the score screen.</summary>
public sealed class pelaajanNimi : Component
{
    public UiInputField? NameField;

    private bool sent;

    protected override void Start()
    {
        var name = World.DeviceStore.GetString(PlayerKeys.PlayerName);
        World.Log.Write("Nimi on " + name);
        if (name.Length > 0 && NameField != null) NameField.Text = name;
        if (NameField == null) return;
        NameField.Submitted += _ => Laheta();
        NameField.ActivateInputField();
    }

    /// <summary>Stores the field's text as it is (also when empty) and opens the score screen.</summary>
    public void Laheta()
    {
        if (sent) return;
        sent = true;
        World.DeviceStore.SetString(PlayerKeys.PlayerName, NameField?.Text ?? "");
        World.Scenes.LoadScene(ScoreWithAdScene.SceneName);
    }
}
