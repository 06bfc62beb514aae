/*
 * Shows a place's name on the first arrival and records the place under the key in
 * discoveredPlace. Start hides the text and runs Check, at once or after viive seconds; Check
 * either destroys the object or starts Play, which fades the notice and ends in DiscoverDone.
 * Poista is the early way to that same end.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Effects.Activation;

namespace Scribomat.Game.Castle.Map;

/// <summary>A place's discovery notice: the first arrival names the place once and marks it found for the map.</summary>
public sealed class DISCOVER : Component
{
    public const float ShowTime = 1.4f;
    public const float FadeTime = 1.6f;
    public const float DismissAfter = 3f;

    [Engine.Storage.StoreKey]
    public string discoveredPlace = "";
    public string discoveredString = "";
    public UiText? CanvasText;
    public float viive;
    public bool alaNaytaCanvasta;
    public bool TestMode;
    public float shownAt;

    /// <summary>The notice is up.</summary>
    public bool Showing { get; private set; }

    protected override void Start()
    {
        CanvasText?.SceneObject.SetActive(false);
        if (viive > 0) StartRoutine(Later());
        else Check();
    }

    private IEnumerator Later()
    {
        yield return new WaitForSeconds(viive);
        Check();
    }

    private void Check()
    {
        shownAt = Time.Time;
        var store = World.DeviceStore;
        // TestMode lets the notice appear again for a place already found.
        if (store.GetInt(discoveredPlace) >= 1 && !TestMode)
        {
            World.Destroy(SceneObject);
            return;
        }
        // Stored before anything is shown, so leaving the scene mid-notice still counts as found,
        // and alaNaytaCanvasta can mark a place silently.
        store.SetInt(discoveredPlace, 1);
        if (alaNaytaCanvasta)
        {
            World.Destroy(SceneObject);
            return;
        }
        Showing = true;
        if (CanvasText != null)
        {
            CanvasText.SceneObject.SetActive(true);
            CanvasText.Text = discoveredString;
        }
        StartRoutine(Play());
    }

    private IEnumerator Play()
    {
        yield return NoticeFade.ShowThenFade(this, CanvasText, ShowTime, FadeTime);
        DiscoverDone();
    }

    public void Poista()
    {
        // Calls in the first 3 seconds are ignored: shown at 10, a call at 12.5 does nothing and
        // one at 13.2 closes it.
        if (Time.Time - shownAt <= DismissAfter) return;
        DiscoverDone();
    }

    public void DiscoverDone()
    {
        World.DeviceStore.SetInt(discoveredPlace, 1);
        World.Destroy(SceneObject);
    }
}
