/*
 * Selects how a hub handles queued mail; dropped players' messages and strikes are skipped.
 */
namespace Scribomat.Rooms.Server;

internal enum PlayerMailKind
{
    Message,
    Strike,
    Gone,
    Drop,
}
