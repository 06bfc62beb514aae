using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Games.Music;

/// <summary>Place music that, the first time the place is reached, brings in its music object from a template.</summary>
public sealed class FeelTheMusicII : PlaceMusicOnce
{
    /// <summary>The template of the music object.</summary>
    public string Musiikki = "";

    protected override void Sound()
    {
        if (Musiikki.Length > 0) GameTemplates.Instantiate(World, Musiikki);
    }
}
