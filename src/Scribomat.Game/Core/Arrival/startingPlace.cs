using System.Collections;
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Scenes.Castle;

namespace Scribomat.Game.Core.Arrival;

/// <summary>
/// The arrival component on the player: places the player at the point the stored spawn id names, reads
/// the launch's server switches once, resets the lock loop, makes sure telemetry exists, and takes a
/// player who fell out of the world back to the Scribomat room.
/// </summary>
public sealed class startingPlace : Component
{
    public const float FallLimit = -222f;
    public const float CharacterHeight = 2.3f;
    public static readonly Vector3 SofaPosition = new(223.28f, 2.656667f, 252.62f);

    public SceneObject? FPC;
    public bool WandSkip;
    public bool AlaVaihdaPaikkaa;
    public bool AlaMuutaKokoa;
    public SceneObject? ImpactExploder;

    private SceneObject? chatIcon;
    private ArrivalRow? lateMarker;
    private SceneObject? chatIcon2;
    private bool rescued;

    private KeyValueStore Store => World.DeviceStore;

    protected override void Awake()
    {
        FPC?.SetActive(false);
        int room = Store.GetInt(TravelKeys.Room);
        Debug.Log("--------> ROOM is " + room);
        if (AlaVaihdaPaikkaa)
        {
            FPC?.SetActive(true);
            return;
        }
        if (WandSkip) return;
        Place(SpawnTable.For(room));
        FPC?.SetActive(true);
    }

    private void Place(ArrivalRow row)
    {
        switch (row.Kind)
        {
            case ArrivalKind.Nothing:
                return;
            case ArrivalKind.SpawnPoint:
                GetComponent<playerSpawningPoint>()?.AsetaPelaaja(row.SpawnIndex);
                return;
            case ArrivalKind.SpawnPointWithRotation:
                GetComponent<playerSpawningPoint>()?.AsetaPelaajaRotaatiolla(row.SpawnIndex);
                return;
        }
        var position = row.Position ?? World.Find(row.MarkerName)?.Transform.Position;
        if (row.Id == 21)
        {
            SetPosition(position);
            katsoKohti(row.Faces!);
            PlaySound(row);
            return;
        }
        PlaySound(row);
        SetPosition(position);
        if (row.Id == 121 && Store.GetInt(StoryKeys.THEPAINTING) == 11)
        {
            SetPosition(SpawnTable.OakPosition);
            katsoKohti(SpawnTable.OakName);
            return;
        }
        if (row.Kind == ArrivalKind.LookAt && row.Id != 121) katsoKohti(row.Faces!);
    }

    private void SetPosition(Vector3? position)
    {
        if (position is { } p) Transform.Position = p;
        // The point may be one the scene places with its furniture, made after the player: looked for once more at the start.
        else lateMarker = SpawnTable.For(Store.GetInt(TravelKeys.Room));
    }

    private void PlaceAtLateMarker()
    {
        if (lateMarker == null) return;
        if (World.Find(lateMarker.MarkerName) is { } marker)
        {
            Transform.Position = marker.Transform.Position;
            if (World.Find(lateMarker.FacesName) is { } faces) Face(Transform, faces.Transform.Position);
        }
        else
        {
            Debug.LogWarning("No arrival point for this spawn id in " + World.Scenes.ActiveSceneName);
        }
        lateMarker = null;
    }

    private void PlaySound(ArrivalRow row)
    {
        if (row.Sound) GetComponent<AudioSource>()?.Play();
    }

    /// <summary>Turns the player to face the named object, level (no pitch, no roll); nothing when there is no such object.</summary>
    public void katsoKohti(string name)
    {
        var target = World.Find(name);
        if (target == null) return;
        Face(Transform, target.Transform.Position);
    }

    public static void Face(Transform who, Vector3 target)
    {
        ArgumentNullException.ThrowIfNull(who);
        var d = target - who.Position;
        if (d.X == 0 && d.Z == 0) return;
        float heading = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        who.Rotation = Rotations.FromEuler(new Vector3(0, heading, 0));
    }

    public void istuSohvalle() => Transform.Position = SofaPosition;

    protected override void Start()
    {
        PlaceAtLateMarker();
        World.Find("CrouchButton")?.SetActive(false);
        chatIcon = World.Find("ICONchat");
        chatIcon2 = World.Find("ICONchat (1)");
        if (Store.GetInt(OnlineKeys.TSATTI) >= 2) HideChatIcons();
        if (Store.GetInt(OnlineKeys.Platform) == 2)
        {
            Store.SetInt(OnlineKeys.TSATTI, 2);
            HideChatIcons();
            StartRoutine(DoorAdvertSwitch());
        }
        else
        {
            StartRoutine(ChatSwitch());
        }
        Store.SetInt(LockKeys.LukkoLoop, 0);
        if (!AlaMuutaKokoa)
        {
            var controller = GetComponent<CharacterController>();
            if (controller == null) return;
            if (Store.GetInt(LookKeys.Character) is 0 or 1 or 2) controller.Height = CharacterHeight;
        }
        if (World.Find(Telemetry.Gamevents.ObjectName) == null)
        {
            GameTemplates.Instantiate(World, GameTemplates.GAMEevents).Name = Telemetry.Gamevents.ObjectName;
        }
        ImpactExploder?.SetActive(Store.GetInt(ItemKeys.MagicWandImpactSpell) >= 1);
    }

    private void HideChatIcons()
    {
        chatIcon?.SetActive(false);
        chatIcon2?.SetActive(false);
    }

    private IEnumerator ChatSwitch()
    {
        if (Store.GetInt(AdvertKeys.OnkoJoKatsottu) > 0)
        {
            yield return DoorAdvertSwitch();
            yield break;
        }
        using var request = ServerVariable.Get("chat");
        yield return request;
        if (request.Error != null) yield break;
        if (request.Text == "1")
        {
            Store.SetInt(OnlineKeys.TSATTI, 1);
            chatIcon?.SetActive(true);
        }
        else if (request.Text == "2")
        {
            Store.SetInt(OnlineKeys.TSATTI, 2);
            chatIcon?.SetActive(false);
        }
        Store.SetInt(AdvertKeys.OnkoJoKatsottu, 1);
    }

    private IEnumerator DoorAdvertSwitch()
    {
        if (Store.GetInt(AdvertKeys.OnkoJoKatsottuDoors) >= 1) yield break;
        using var request = ServerVariable.Get("adsthedoors");
        yield return request;
        if (request.Error != null) yield break;
        if (request.Text == "2")
        {
            Store.SetInt(AdvertKeys.DOORAD, 2);
        }
        else
        {
            Store.SetInt(AdvertKeys.DOORAD, 1);
            Store.SetInt(LockKeys.LukkoLoop, 0);
        }
        Store.SetInt(AdvertKeys.OnkoJoKatsottuDoors, 1);
    }

    protected override void Update()
    {
        if (rescued || Transform.Position.Y >= FallLimit) return;
        rescued = true;
        Store.SetInt(TravelKeys.Room, 0);
        Store.SetString(TravelKeys.RoomTarget, TheScribomatRoom.SceneName);
        Store.SetString(TravelKeys.MinneTakasScene, TheScribomatRoom.SceneName);
        World.Scenes.LoadScene(TheScribomatRoom.SceneName);
    }
}
