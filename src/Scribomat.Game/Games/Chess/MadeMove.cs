namespace Scribomat.Game.Games.Chess;

/// <summary>A generated move made by the search, with what taking it back needs.</summary>
internal struct MadeMove
{
    public GeneratedMove move;
    public sbyte captured;
    public bool promoted;
    public bool castledBefore;
}
