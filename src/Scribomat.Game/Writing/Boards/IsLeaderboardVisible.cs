/*
 * Switches one scene button off and on, and can be reached through a static instance.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Game.Writing.Boards;

/// <summary>Hides and shows the scene's leaderboard button (the menu book covers it while open).</summary>
public sealed class IsLeaderboardVisible : Component
{
    public static IsLeaderboardVisible? instance;

    static IsLeaderboardVisible() => StaticState.OnNewWorld(() => instance = null);

    public SceneObject? LeaderboardButton;

    public bool Visible => LeaderboardButton == null || LeaderboardButton.ActiveSelf;

    protected override void Awake()
    {
        // The first live component keeps the slot; a later one takes it only when the held one is
        // gone.
        if (!EngineObject.IsLive(instance)) instance = this;
    }

    public void PiilotaLeaderboardButton() => LeaderboardButton?.SetActive(false);

    public void PalautaLeaderboardButton() => LeaderboardButton?.SetActive(true);
}
