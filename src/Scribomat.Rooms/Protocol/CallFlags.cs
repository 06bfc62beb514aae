namespace Scribomat.Rooms.Protocol;

/// <summary>Flags byte of a call message.</summary>
[Flags]
internal enum CallFlags : byte
{
    None = 0,
    ToAll = 1,
    Buffered = 2,
    SceneObject = 4,
    Known = ToAll | Buffered | SceneObject,
}
