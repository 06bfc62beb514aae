namespace Scribomat.Service.Scores;

/// <summary>
/// The level and score of the latest posts by id, for the list and the position a score screen asks for right
/// after its post: ids rise one by one, so each id has its slot in a ring and a newer post takes an old one's.
/// Slots are written and read without a lock: each holds an immutable row.
/// </summary>
internal sealed class RecentScores(int size)
{
    private readonly Row?[] slots = new Row?[size];

    public void Add(long id, long level, double score) => slots[Slot(id)] = new Row(id, level, score);

    public bool TryGet(long id, out (long Level, double Score) row)
    {
        if (slots[Slot(id)] is { } found && found.Id == id)
        {
            row = (found.Level, found.Score);
            return true;
        }
        row = default;
        return false;
    }

    private int Slot(long id) => (int)((ulong)id % (ulong)slots.Length);

    private sealed record Row(long Id, long Level, double Score);
}
