namespace Scribomat.Bench.Rooms;

/// <summary>The load clients' young generation, set for their process only: the server keeps the runtime's own.</summary>
internal static class ClientsYoungGeneration
{
    public const string Variable = "DOTNET_GCgen0size";

    /// <summary>A gigabyte, in the hexadecimal the runtime reads.</summary>
    public const string Bytes = "0x40000000";
}
