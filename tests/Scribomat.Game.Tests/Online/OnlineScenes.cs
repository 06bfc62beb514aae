using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Tests.Online;

/// <summary>Small walkable rooms with the run-long online objects and a player body named "Player".</summary>
internal static class OnlineScenes
{
    /// <summary>Social rooms (avatars shown), one room where they are not, and the login scene.</summary>
    public const string Room = "TheScribomatRoom";
    public const string Hall = "TheGreatHall";
    public const string Wardrobe = "MagicWardrobe";
    public const string Login = "LoginRutiini";
    public const string Menu = "MainMenu";

    /// <summary>Player bodies stand this high above the floor (their centre).</summary>
    public const float BodyHeight = OnlineTemplates.BodyHalfHeight;

    public static SceneCatalogue Catalogue()
    {
        var scenes = new SceneCatalogue();
        foreach (var name in new[] { Room, Hall, Wardrobe }) scenes.Add(name, Walkable);
        scenes.Add(Login, b => b.OnlinePresence());
        scenes.Add(Menu, b => b.OnlinePresence());
        return scenes;
    }

    private static void Walkable(SceneBuilder b)
    {
        b.OnlinePresence();
        b.Floor("Floor", Vector3.Zero, 40f, 40f, new Color(0.4f, 0.3f, 0.2f));
        var fpc = b.Object("First Person Controller").At(0, BodyHeight, 0);
        b.Object("Player", fpc);
    }
}
