using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Web;

/// <summary>
/// The game-wide celebration switch (server variable "eventonem"): while it is "2" its object shows, and the
/// player is left a thank-you letter once per device when the letter slot is free.
/// </summary>
public sealed class OneMillionEvent : Component
{
    public const string Variable = "eventonem";
    public const string Letter = "Kiitos!";

    public SceneObject? Aktivointi;

    /// <summary>The service has answered (or failed to).</summary>
    public bool Answered { get; private set; }

    protected override void Start() => StartRoutine(Ask());

    private IEnumerator Ask()
    {
        using var request = ServerVariable.Get(Variable);
        yield return request;
        Answered = true;
        if (request.Error != null) yield break;
        if (request.Text != "2")
        {
            Aktivointi?.SetActive(false);
            yield break;
        }
        Aktivointi?.SetActive(true);
        var store = World.DeviceStore;
        if (store.GetInt(TelemetryKeys.OneMillionStatus) < 1 && store.GetString(StoryKeys.ViestiPelaajalle).Length == 0)
        {
            store.SetString(StoryKeys.ViestiPelaajalle, Letter);
            store.SetInt(TelemetryKeys.OneMillionStatus, 1);
        }
    }
}
