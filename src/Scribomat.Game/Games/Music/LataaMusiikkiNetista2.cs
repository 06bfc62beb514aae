using Scribomat.Engine.Core;

namespace Scribomat.Game.Games.Music;

/// <summary>A streamed-track holder some scenes still carry; it does nothing.</summary>
public sealed class LataaMusiikkiNetista2 : Component;
