using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Realtime;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player.Appearance;

namespace Scribomat.Game.Online;

/// <summary>
/// The connection component on "VERKKO": spawns the own networked cat and broom. Its disconnect hooks leave
/// the multiplayer connection as it is: no scene change disconnects.
/// </summary>
public sealed class otaVerkkoYhteys : Component
{
    public const string ObjectName = "VERKKO";
    public const string CatTemplate = "CatPrefab";
    public const string CatName = "Catwoman";
    public const string BroomName = "Batman";
    public const string BroomPlace = "PlayerBroomsticks";

    public static readonly string[] BroomTemplates = ["BroomstickMultiplayer", "BroomstickMultiplayerWitch", "BroomstickMultiplayerKnight"];

    private IRealtimeClient? Client => World.FindSystem<RealtimeSystem>()?.Client;

    private string Place => EeppisetPelit.instance?.MissaOllaan ?? World.Scenes.ActiveSceneName;

    public void KatkaiseYhteys()
    {
    }

    public void OtaUusiYhteys()
    {
    }

    public void CreateOwnCat()
    {
        World.Log.Write("CreateOwnCat()");
        // A cat kept from the scene before (reloaded in place) is still the player's: never a second one.
        if (World.Find(CatName)?.GetComponent<NetworkCharacter>() is { TamaOnOmaPelaaja: true }) return;
        if (Client is { IsConnected: true })
        {
            SpawnOwnCat();
            return;
        }

        // Offline the local copy is still the player's own, so it leaves with the scene instead of piling up.
        if (!World.Templates.Contains(CatTemplate))
        {
            World.Log.Write("No template " + CatTemplate);
            return;
        }

        var local = World.Instantiate(CatTemplate, Vector3.Zero, Quaternion.Identity);
        local.Name = CatName;
        Setup(local, "WhereTheCatIs");
    }

    public void CreateOwnBroom()
    {
        World.Log.Write("CreateOwnBroom()");
        if (Client is { IsConnected: true }) SpawnOwnBroom();
        else EeppisetPelit.instance?.OtaUusiYhteys();
    }

    private void SpawnOwnCat()
    {
        World.Log.Write("teeKissaJutut");
        var cat = World.GetSystem<RealtimeSystem>().Spawn(CatTemplate, Vector3.Zero, Quaternion.Identity);
        if (cat is not null)
        {
            cat.Name = CatName;
            Setup(cat, "WhereTheCatIs");
            var name = World.DeviceStore.GetString(PlayerKeys.PlayerName);
            foreach (var c in cat.Components)
            {
                c.GetType().GetMethod("GiveCatAName", [typeof(string)])?.Invoke(c, [name]);
            }
        }

        World.Find(AlykasHahmo.OwnName)?.GetComponent<AlykasHahmo>()?.PiilotaPlayerMesh();
    }

    private void SpawnOwnBroom()
    {
        var kind = StoredLook.CharacterOf(World.DeviceStore);
        World.Log.Write("Tee broomjutut");
        World.Log.Write("mikaHahmoista " + kind);
        var place = World.Find(BroomPlace);
        if (place is not null)
        {
            var broom = World.GetSystem<RealtimeSystem>().Spawn(BroomTemplates[kind], place.Transform.Position, Quaternion.Identity);
            if (broom is not null)
            {
                broom.Name = BroomName;
                Setup(broom, "WhereTheBroomIs");
            }
        }
        else
        {
            World.Log.Write("No " + BroomPlace + " in this scene");
        }

        World.Find(AlykasHahmo.OwnName)?.GetComponent<AlykasHahmo>()?.PiilotaPlayerMesh();
    }

    /// <summary>The cat and broom components mark their own copy and its place through these two fields.</summary>
    private void Setup(SceneObject spawned, string placeField)
    {
        foreach (var c in spawned.Components)
        {
            var type = c.GetType();
            type.GetField("TamaOnOmaPelaaja")?.SetValue(c, true);
            type.GetField(placeField)?.SetValue(c, Place);
        }
    }
}
