using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Games.Music;

/// <summary>
/// Starts the area music the scene code asked for (<c>TSound</c>) when it differs from the one last started: the
/// other area tunes fade out and the asked one begins, and plays on from scene to scene.
/// </summary>
public sealed class Aanilaite : Component
{
    public const string ObjectName = "Aanilaite";

    private static readonly string[] Playing =
    [
        GameTemplates.LoginMusiikki + "(Clone)", GameTemplates.LinnanTaustamusa + "(Clone)",
        GameTemplates.DarkForestMusa + "(Clone)", GameTemplates.JannaMusa + "(Clone)",
    ];

    protected override void Start()
    {
        var store = World.DeviceStore;
        int sound = store.GetInt(SoundKeys.TSound);
        if (sound == store.GetInt(SoundKeys.TSoundLast)) return;
        store.SetInt(SoundKeys.TSoundLast, sound);
        foreach (var name in Playing) World.Find(name)?.GetComponent<FeidaaMusaJapoista>()?.Fade();
        string? template = sound switch
        {
            1 => GameTemplates.LoginMusiikki,
            2 => GameTemplates.LinnanTaustamusa,
            3 => GameTemplates.DarkForestMusa,
            4 => GameTemplates.JannaMusa,
            _ => null,
        };
        if (template == null) return;
        World.KeepAcrossLoads(GameTemplates.Instantiate(World, template));
    }
}
