using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Puzzles;

/// <summary>The ice block with a key in it: one hit melts it; the key shows on the way and the block goes.</summary>
public sealed class Avain : MeltingBlock
{
    public const float KeyShows = 0.84f;
    public const float BlockGoes = 0.44f;

    public SceneObject? AvainMesh;
    public SceneObject? noukiAvainTriggeri;
    public bool keyShown;

    protected override void Melted()
    {
        if (!keyShown && korkeus < KeyShows)
        {
            keyShown = true;
            AvainMesh?.SetActive(true);
            noukiAvainTriggeri?.SetActive(true);
        }
        if (korkeus < BlockGoes) World.Destroy(SceneObject);
    }
}
