
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Diagnostics;

namespace Scribomat.Desktop.Services;

/// <summary>A service the program can run beside the game on loopback, or alone with "serve".</summary>
internal interface IEmbeddedService : IDisposable
{
    string Name { get; }

    /// <summary>Starts it and points the game's settings at it (unless they already name a hosted one).</summary>
    void Start(Settings settings, string dataFolder, GameLog log, bool standalone);
}
