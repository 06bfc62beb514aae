using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Online.Presence;

/// <summary>
/// A figure the game keeps for company, not a player: listed among the players online, and seen in its own place
/// while the player is online and avatars may be seen there. It stands where its place's room has its middle, at
/// its own offset.
/// </summary>
public sealed class AIHahmo : Component
{
    public const float CheckInterval = 2f;

    public string AIName = "";

    [SceneName]
    public string MissaAIOn = "";

    public bool PaikassaJossaVoiNakya;
    public bool VoiNakya;
    public SceneObject? UlkoasuRoot;
    public bool onlineMode;

    /// <summary>Where it stands from the middle of its place's room, and which way it looks.</summary>
    public Vector3 Paikka;
    public float Suunta;

    protected override void Awake() => World.KeepAcrossLoads(SceneObject);

    protected override void OnEnable() => World.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void Start() => InvokeRepeating(nameof(TarkistaYhteys), 0f, CheckInterval);

    /// <summary>Offline hides it at once; back online it shows again only at the next scene load.</summary>
    public void TarkistaYhteys()
    {
        if (World.DeviceStore.GetInt(OnlineKeys.Multiplayer) != 0)
        {
            onlineMode = false;
            UlkoasuRoot?.SetActive(false);
            return;
        }

        onlineMode = true;
    }

    private void OnSceneLoaded(string scene)
    {
        Debug.Log("OnSceneLoaded " + SceneObject.Name);
        VoiNakya = MissaAIOn == scene;
        if (VoiNakya) Debug.Log("PELAAJA ON SAMASSA PAIKASSA");
        PaikassaJossaVoiNakya = EeppisetPelit.instance?.AvatarsShownIn(MissaAIOn) ?? false;
        if (!PaikassaJossaVoiNakya) VoiNakya = false;
        if (!onlineMode) VoiNakya = false;
        UlkoasuRoot?.SetActive(VoiNakya);
        if (VoiNakya && World.Find(BlockoutScene.CentreName) is { } centre)
        {
            Transform.Position = centre.Transform.Position - Vector3.UnitY * BlockoutScene.CentreHeight + Paikka;
            Transform.Rotation = Rotations.FromEuler(0f, Suunta, 0f);
        }
    }
}
