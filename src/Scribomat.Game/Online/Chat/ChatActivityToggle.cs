using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Player;

namespace Scribomat.Game.Online.Chat;

/// <summary>
/// While the chat's overlay is open: the overlay blocks the pointer to the scene behind, the objectives and the
/// touch controls are hidden, and the walking player stands still with the cursor free.
/// </summary>
public sealed class ChatActivityToggle : Component
{
    public const string ObjectivesName = "CanvasObjectives";
    public const string ControlsName = "CanvasKontrollit";

    public SceneObject? etsiObjectives;
    public SceneObject? etsiPelaajajutut;
    public bool toggleState;

    /// <summary>The overlay's group; its own object's when not set.</summary>
    public CanvasGroup? Group;

    private bool objectivesShown;
    private bool controlsShown;

    protected override void Awake()
    {
        etsiObjectives = World.Find(ObjectivesName);
        etsiPelaajajutut = World.Find(ControlsName);
        Group ??= GetComponent<CanvasGroup>();
        if (Group != null) Group.BlocksRaycasts = toggleState;
    }

    public void BlockRaycast()
    {
        Debug.Log("BlockRaycast");
        bool wasOn = toggleState;
        toggleState = !toggleState;
        if (Group != null) Group.BlocksRaycasts = !wasOn;
        etsiObjectives ??= World.FindIncludingInactive(ObjectivesName);
        etsiPelaajajutut ??= World.FindIncludingInactive(ControlsName);
        if (wasOn)
        {
            // What was shown before comes back; the touch controls stay hidden when the keyboard walks.
            etsiObjectives?.SetActive(objectivesShown);
            etsiPelaajajutut?.SetActive(controlsShown);
        }
        else
        {
            objectivesShown = etsiObjectives?.ActiveSelf ?? false;
            controlsShown = etsiPelaajajutut?.ActiveSelf ?? false;
            etsiObjectives?.SetActive(false);
            etsiPelaajajutut?.SetActive(false);
        }
        PlayerHold.Set(World, this, toggleState);
    }

    protected override void OnDestroy()
    {
        if (toggleState) PlayerHold.Set(World, this, false);
    }
}
