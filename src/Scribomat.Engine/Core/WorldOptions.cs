using Scribomat.Engine.Configuration;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Core;

/// <summary>How a world is set up by its host.</summary>
public sealed class WorldOptions
{
    /// <summary>The player's data folder: stores, settings file, log, caches.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Settings; when null they are read from the data folder and the environment.</summary>
    public Settings? Settings { get; init; }

    /// <summary>The scenes this world can load.</summary>
    public SceneCatalogue Scenes { get; init; } = new();

    /// <summary>Templates that can be instantiated by name.</summary>
    public TemplateCatalogue Templates { get; init; } = new();

    /// <summary>Seed of the world's random source; null seeds from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>Echo the log to the console.</summary>
    public bool Verbose { get; init; }

    /// <summary>True when no window or sound device exists.</summary>
    public bool Headless { get; init; }

    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 720;

    /// <summary>A log the host opened before the world (to start services beside it); the world takes it over.</summary>
    public GameLog? Log { get; init; }

    /// <summary>Folders searched for text resources, sprites, sounds and fonts; the program folder's Content and assets by default.</summary>
    public IReadOnlyList<string>? ResourceFolders { get; init; }
}
