using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Realtime;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// Spells over the room, on "VERKKO": a local cast goes to every other player of the room with the sender's scene,
/// and a cast that arrives is shown, as "NETTILOITSU", when it comes from this scene. At most one arriving cast is
/// shown every two seconds, whoever sent it; casts that no sound client could send are dropped before that.
/// </summary>
public sealed class loitsuVerkko : Component
{
    public const string ObjectName = "VERKKO";
    public const string ViewKey = "VERKKO.loitsuVerkko";
    public const string RemoteName = "NETTILOITSU";
    public const float Window = 2f;
    public const float AheadWithoutTarget = 40f;

    /// <summary>Farther from the origin than this no scene reaches.</summary>
    public const float WorldBound = 100000f;

    public bool estaFireSpell;
    public bool estaFrostSpell;
    public SceneObject? ToinenBroom;
    public float TresholdMagic;
    public string mikaHuone = "";
    public SceneObject? Helper;
    public string lastNoticeName = "";

    /// <summary>The last arriving cast shown here, or null.</summary>
    public SceneObject? LastShown { get; private set; }

    /// <summary>Arriving casts shown here so far.</summary>
    public int ShownCount { get; private set; }

    private NetView? View => GetComponent<NetView>();

    /// <summary>The scene the player is in: the table's scenes do not all write the scene to go back to, so that key could name another.</summary>
    private string Here => EeppisetPelit.instance?.MissaOllaan is { Length: > 0 } place ? place : World.Scenes.ActiveSceneName;

    protected override void Start() => Helper = World.CreateObject("Helper");

    public void teeLoitsu2(int nro, float rx, float ry, float rz, float px, float py, float pz, float tx, float ty, float tz)
    {
        mikaHuone = Here;
        View?.Send(nameof(DoTheSpellRoom), CallTarget.Others, nro, rx, ry, rz, px, py, pz, tx, ty, tz, mikaHuone);
    }

    [RemoteCallable]
    public void DoTheSpellRoom(int nro, float rx, float ry, float rz, float px, float py, float pz, float tx, float ty, float tz, string scene, RemoteCall call)
    {
        if (!Sound(rx, ry, rz) || !Sound(px, py, pz) || !Sound(tx, ty, tz) || scene.Length > RealtimeLimits.MaxNameLength) return;
        if (Time.Time <= TresholdMagic) return;
        TresholdMagic = Time.Time + Window;
        mikaHuone = Here;
        Find("OWLMOVE")?.SendMessage("HipHop");
        if (scene != mikaHuone) return;
        if ((nro == SpellTable.Fire && estaFireSpell) || (nro == SpellTable.Ice && estaFrostSpell)) return;

        var bank = SPELLBANK.Find(World);
        var template = nro < 1 ? SpellTable.TemplateOf(SpellTable.Fire) : bank?.AnnaloitsuPrefabNro(nro) ?? SpellTable.TemplateOf(nro);
        if (!World.Templates.Contains(template)) return;

        var position = new Vector3(px, py, pz);
        var target = new Vector3(tx, ty, tz);
        Transform.EulerAngles = new Vector3(rx, ry, rz);
        Transform.Position = position;
        bool hasTarget = target != Vector3.Zero && Vector3.DistanceSquared(target, position) > 1e-8f;
        var rotation = hasTarget ? Rotations.LookRotation(target - position, Vector3.UnitY) : Transform.Rotation;
        var effect = World.Instantiate(template, position, rotation);
        effect.Name = RemoteName;
        effect.AddComponent<CastBy>().SenderId = call.SenderId;
        LastShown = effect;
        ShownCount++;

        if (effect.GetComponent<SpellEffectSettings>() is not { } settings) return;
        var goal = World.CreateObject("Target");
        goal.Transform.Position = target != Vector3.Zero ? target : Transform.Position + AheadWithoutTarget * Transform.Forward;
        settings.Target = goal;
        World.Destroy(goal, 15f);
    }

    /// <summary>A cast from the broom: its pose, no target, and a notice; golem and dragon are never cast from a broom.</summary>
    public void teeBroomLoitsu(int nro)
    {
        mikaHuone = Here;
        if (ToinenBroom is null) return;
        var e = ToinenBroom.Transform.EulerAngles;
        var p = ToinenBroom.Transform.Position;
        if (nro is SpellTable.Golem or SpellTable.FireDragon) return;
        View?.Send(nameof(DoTheSpellRoom), CallTarget.Others, nro, e.X, e.Y, e.Z, p.X, p.Y, p.Z, 0f, 0f, 0f, mikaHuone);
        View?.Send(nameof(DoTheSpellName), CallTarget.Others,
            World.DeviceStore.GetString(PlayerKeys.PlayerName) + "<color=#ffffff> casted a </color>" + PalautaLoitsunNimi(nro) + " spell");
    }

    public void ilmoitaChatista()
    {
        View?.Send(nameof(DoTheSpellName), CallTarget.Others, World.DeviceStore.GetString(PlayerKeys.PlayerName) + "<color=#ffffff> joined chat</color>");
        Gamevents.Find(World)?.postEventID(221);
    }

    [RemoteCallable]
    public void DoTheSpellName(string text) => objectives.Find(World)?.Announcement(text);

    public string PalautaLoitsunNimi(int nro)
    {
        lastNoticeName = SpellTable.NoticeNameOf(nro);
        return lastNoticeName;
    }

    private static bool Sound(float x, float y, float z) =>
        float.IsFinite(x) && float.IsFinite(y) && float.IsFinite(z) && MathF.Abs(x) <= WorldBound && MathF.Abs(y) <= WorldBound && MathF.Abs(z) <= WorldBound;
}
