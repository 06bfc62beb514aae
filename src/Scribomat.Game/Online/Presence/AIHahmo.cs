using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Ambient;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Online.Presence;

/// <summary>
/// A figure the game keeps for company, not a player: listed among the players online, and seen in its own place
/// while the player is online and avatars may be seen there. There it walks between the spots its room keeps for it
/// (<see cref="SpotsPrefix"/> and its name) and after a while goes off to the door; the next load of its place brings it back.
/// </summary>
public sealed class AIHahmo : Component
{
    public const float CheckInterval = 2f;

    /// <summary>The object of its place whose children are its spots, and the door it leaves by (<see cref="ExitName"/>).</summary>
    public const string SpotsPrefix = "AIHahmon paikat ";
    public const string ExitName = "UlkoOvi";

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

    /// <summary>Its walk in its place; still elsewhere.</summary>
    public CharactersAtStart? Kavely;

    protected override void Awake()
    {
        World.KeepAcrossLoads(SceneObject);
        // Checked before the notice of the scene that made it, which comes before Start: else the figure of that
        // scene would stay hidden until the next load.
        TarkistaYhteys();
    }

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
            Walk(false);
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

        Walk(VoiNakya);
    }

    /// <summary>Starts its walk afresh among its place's spots, or stops it.</summary>
    private void Walk(bool here)
    {
        if (Kavely is null) return;
        var spots = here ? World.Find(SpotsPrefix + AIName) : null;
        var walking = spots is not null;
        if (Kavely.agent is { } agent) agent.Enabled = walking;
        Kavely.Enabled = walking;
        if (spots is null) return;
        var children = spots.Transform.Children;
        Kavely.RandomPaikatHahmolle = children.Where(c => c.SceneObject.Name != ExitName).ToArray();
        Kavely.UlkoOvi = children.FirstOrDefault(c => c.SceneObject.Name == ExitName);
        Kavely.AloitaAlusta();
    }
}
