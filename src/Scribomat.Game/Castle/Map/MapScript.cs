using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Castle.Map;

/// <summary>The castle map: the places found so far, where the player came from, who is online, and the way back.</summary>
public sealed class MapScript : Component
{
    public const int OpenedEvent = 272;
    public const float RefreshGap = 2f;

    public UiText? PlayersOnlineTMPro;
    public string returnScene = "";

    /// <summary>The "Discovered" and "Here" objects by name, hidden until shown.</summary>
    public Dictionary<string, SceneObject> marks = new(StringComparer.Ordinal);

    protected override void Start()
    {
        var store = World.DeviceStore;
        foreach (var mark in MapTable.Marks)
        {
            if (!mark.Shows(store.GetInt(mark.Key))) continue;
            foreach (var name in mark.Objects)
                if (marks.TryGetValue(name, out var o)) o.SetActive(true);
        }
        returnScene = store.GetString(TravelKeys.MinneTakasScene);
        if (MapTable.PlaceOf(returnScene) is { } here && marks.TryGetValue(here.Marker, out var marker)) marker.SetActive(true);
        Gamevents.Find(World)?.postEventID(OpenedEvent);
        StartRoutine(Refresh());
    }

    private IEnumerator Refresh()
    {
        while (true)
        {
            RefreshPlayersOnline();
            yield return new WaitForSeconds(RefreshGap);
        }
    }

    public void RefreshPlayersOnline()
    {
        if (EeppisetPelit.instance is { } registry && PlayersOnlineTMPro != null) PlayersOnlineTMPro.Text = registry.ShowPlayers();
    }

    /// <summary>The back button: to the scene the map was opened from.</summary>
    public void palaaTakas()
    {
        World.DeviceStore.SetString(TravelKeys.RoomTarget, returnScene);
        superlatari.instance?.LataaSuperTaso(returnScene);
    }
}
