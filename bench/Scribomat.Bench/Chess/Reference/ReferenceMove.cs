namespace Scribomat.Bench.Chess.Reference;

/// <summary>A generated move of the reference engine before it becomes a move object.</summary>
internal struct ReferenceMove
{
    public const byte Plain = 0;
    public const byte EnPassant = 1;
    public const byte Castling = 2;
    public const byte Null = 3;

    public byte from;
    public byte to;
    public sbyte score;
    public byte kind;
    public byte extra;
    public byte rookTo;
}
