using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Online.OwlPost;

/// <summary>
/// Asks the web service every 20 s whether a letter waits for the player, once armed; a letter found goes into
/// the slot and the letter owl shows.
/// </summary>
public sealed class Owlogic : Component
{
    public const float Every = 20f;

    public SceneObject? kirjePollo;
    public bool letterShown = true;
    public float nextCheckTime;

    /// <summary>The scene's binding: the first check when the scene starts.</summary>
    public bool ArmAtStart;

    /// <summary>A poll is on its way.</summary>
    public bool Asking { get; set; }

    /// <summary>Polls sent.</summary>
    public int Asked { get; private set; }

    protected override void Start()
    {
        if (ArmAtStart) TeeTsekkiKirjeille();
    }

    public void TeeTsekkiKirjeille()
    {
        letterShown = false;
        nextCheckTime = Time.Time + Every;
        if (World.DeviceStore.GetString(StoryKeys.ViestiPelaajalle).Length > 0)
        {
            KirjeSaapui();
            return;
        }
        if (Asking) return;
        Asking = true;
        Asked++;
        LetterPollReply.Watch(this, OwlPostRequests.Letter(World.DeviceStore.GetString(OnlineKeys.Uid)));
    }

    /// <summary>A letter waits: its owl shows and the polling rests.</summary>
    public void KirjeSaapui()
    {
        letterShown = true;
        kirjePollo?.SetActive(true);
    }

    protected override void Update()
    {
        if (!letterShown && Time.Time > nextCheckTime) TeeTsekkiKirjeille();
    }
}
