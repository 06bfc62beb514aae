using System.Collections;

namespace Scribomat.Game.Writing;

/// <summary>
/// Seeds the arena's score table: posts 14 seconds for the arena level under a fixed name (a setting) and logs the
/// list that comes back. The player's own stored name is left as it is.
/// </summary>
public sealed class ARENALEADERS : ScoreChainMember
{
    public const int ArenaLevel = 20000;
    public const float SeedTime = 14f;
    public const string NameSetting = "scores.arenaleaders.name";
    public const string DefaultName = "The Arena Keeper";

    protected override string PostedName => World.Settings.Get(NameSetting) is { Length: > 0 } name ? name : DefaultName;

    protected override void Start() => StartRoutine(Seed());

    private IEnumerator Seed()
    {
        yield return PostAndShow(ArenaLevel, SeedTime, positionAndCoins: false);
        if (PostAnswered) World.Log.Write("UUSI SHAKIN UID TEHTY: " + PostReply);
    }

    protected override void ListArrived(string list) => World.Log.Write("LEADERS: " + list);
}
