using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Props;

/// <summary>The snake army's scene cue for the music; the jukebox's handler it calls does nothing, so neither does this.</summary>
public sealed class SnakeArmyOS : Component
{
    public const string MusicObject = "MUSIIKKI";

    public void VaihdaMusiikki() => Find(MusicObject)?.SendMessage("musiikkiI");
}
