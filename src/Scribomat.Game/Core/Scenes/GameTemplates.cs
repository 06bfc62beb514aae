using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Games.Music;

namespace Scribomat.Game.Core.Scenes;

/// <summary>
/// The game's object templates by name. They are added to a world's template catalogue the first time
/// game code instantiates one, so any host (desktop, tests) has them without wiring.
/// </summary>
public static class GameTemplates
{
    public const string NoInternet = "NoInternet";
    public const string CanvasLoading = "CanvasLoading";
    public const string BlackScreen = "BlackScreen";
    public const string GAMEevents = "GAMEevents";
    public const string LoginMusiikki = "LoginMusiikki";
    public const string DarkForestMusa = "DarkForestMusa";
    public const string JannaMusa = "JannaMusa";
    public const string LinnanTaustamusa = "LinnanTaustamusa";
    public const string ALoad = "ALoad";

    /// <summary>Adds the game's templates that the catalogue does not have yet.</summary>
    public static void Register(TemplateCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        Add(catalogue, NoInternet, b => b.Object(NoInternet).With<EiYhteytta>());
        Add(catalogue, CanvasLoading, b => b.Object(CanvasLoading).With<LoadingCanvas>());
        Add(catalogue, BlackScreen, b => b.Object(BlackScreen).With<ScreenCover>());
        Add(catalogue, GAMEevents, b =>
        {
            var o = b.Object(GAMEevents);
            o.AddComponent<Gamevents>();
            o.AddComponent<GameventsJava>();
            return o;
        });
        Add(catalogue, ALoad, AddressableLoadingScreen);
        Add(catalogue, Economy.CoinTemplates.Coin, Economy.CoinTemplates.BuildCoin);
        Add(catalogue, Economy.CoinTemplates.CoinFind, Economy.CoinTemplates.BuildCoinFind);
        // Area music plays the game's own copies of the tracks, so it is heard offline too.
        Add(catalogue, LoginMusiikki, b => Music(b, LoginMusiikki, "alkumusiikki", 0.6f));
        Add(catalogue, DarkForestMusa, b => Music(b, DarkForestMusa, "pimeametsa", 0.6f));
        Add(catalogue, JannaMusa, b => Music(b, JannaMusa, "jannatunneli", 0.6f));
        Add(catalogue, LinnanTaustamusa, b => Music(b, LinnanTaustamusa, CastleMusic.Track, 0.5f));
        Add(catalogue, MusicRig.DragonTune, MusicRig.BuildDragonTune);
        Game.Scenes.Story.PromoPopups.Register(catalogue);
    }

    private static SceneObject AddressableLoadingScreen(SceneBuilder b)
    {
        var root = b.Object(ALoad);
        root.AddComponent<LoadingCanvas>().Title = "";
        var soon = b.Text("StartSoon", "The game starts soon...", new Rect(0, 0.55f, 1, 0.08f), 0.045f, SceneHelpers.Gold, root).SceneObject;
        var hint = b.Text("hintText", "", new Rect(0.1f, 0.78f, 0.8f, 0.16f), 0.032f, SceneHelpers.Parchment, root);
        var fail = b.Object("EiToimiBoksi", root);
        fail.With<ScreenPanel>(p => { p.Area = new Rect(0.15f, 0.25f, 0.7f, 0.45f); p.Color = new Color(0.14f, 0.05f, 0.06f, 0.96f); });
        b.Text("Failure", "This place could not be loaded.", new Rect(0.15f, 0.3f, 0.7f, 0.12f), 0.045f, SceneHelpers.Parchment, fail);
        var latari = root.AddComponent<Loading.SceneLatari>();
        b.Button("EkaanHuoneeseen", "To the Scribomat room", new Rect(0.2f, 0.5f, 0.28f, 0.1f), root, nameof(Loading.SceneLatari.EkaanHuoneeseen), fail);
        b.Button("Poista", "Close", new Rect(0.52f, 0.5f, 0.28f, 0.1f), root, nameof(Loading.SceneLatari.Poista), fail);
        root.AddComponent<Loading.LoadingProgressBar>().Source = latari;
        latari.StartSoon = soon;
        latari.EiToimiBoksi = fail;
        latari.hintText = hint;
        return root;
    }

    private static void Add(TemplateCatalogue catalogue, string name, Func<SceneBuilder, SceneObject> build)
    {
        if (!catalogue.Contains(name)) catalogue.Add(name, build);
    }

    /// <summary>Where the game keeps its copies of the streamed tracks.</summary>
    public const string LocalTrackFolder = "audio/jukebox/";

    private static SceneObject Music(SceneBuilder b, string name, string track, float volume)
    {
        var clip = b.World.GetSystem<AudioSystem>().LoadClip(LocalTrackFolder + track);
        if (clip == null) b.World.Log.Warning("The music " + track + " is missing");
        var o = b.Object(name);
        o.With<AudioSource>(s =>
        {
            s.Clip = clip;
            s.Loop = true;
            s.Volume = volume;
        });
        o.AddComponent<FeidaaMusaJapoista>();
        return o;
    }

    /// <summary>Instantiates a template of the game (or of the world's own catalogue) at the origin.</summary>
    public static SceneObject Instantiate(World world, string name) => Instantiate(world, name, Vector3.Zero, Quaternion.Identity);

    /// <summary>Instantiates a template of the game (or of the world's own catalogue) at a place.</summary>
    public static SceneObject Instantiate(World world, string name, Vector3 position, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (!world.Templates.Contains(name)) Register(world.Templates);
        return world.Instantiate(name, position, rotation);
    }
}
