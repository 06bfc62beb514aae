/*
 * Prepares the letter owl's button and looks on waking, and leaves showing the button to its base
 * class, which it tells whose body counts and which button to use. Awake moves the button to the
 * action panel and swaps the owl models for a broom or sprout if the waiting letter calls for it.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>
/// Round the letter owl: the player standing by it gets the button to read the letter. Two promotion letters come
/// by broom and by sprout instead of by owl.
/// </summary>
public sealed class LetterOwlTrigger : ActionButtonTrigger
{
    public const string ButtonLabel = "Read the letter";

    public SceneObject? ReadLetterButton;
    public bool buttonShown;
    public SceneObject? Ymmarretty;
    public SceneObject? PolloMesh;
    public SceneObject? PolloMeshSnowy;
    public SceneObject? BroomMesh;
    public SceneObject? SPVMesh;

    protected override string BodyName => PlayerRig.PlayerName;

    protected override SceneObject? ButtonObject => ReadLetterButton;

    protected override bool Relayout => true;

    protected override void Awake()
    {
        ActionPanel ??= World.FindIncludingInactive(PanelName);
        if (ActionPanel != null) ReadLetterButton?.Transform.SetParent(ActionPanel.Transform, false);
        var s = World.DeviceStore;
        // Shown only while DiscoverTheCastle is below 1. Start runs later and hides it again if
        // YmmarrettyNappi has already stored its press.
        Ymmarretty?.SetActive(s.GetInt(StoryKeys.DiscoverTheCastle) < 1);
        var carrier = s.GetString(StoryKeys.ViestiPelaajalle) switch
        {
            OwlPromotions.SkydashLetter => BroomMesh,
            OwlPromotions.SproutvaultLetter => SPVMesh,
            _ => null,
        };
        // Any other letter, or none, leaves the models as KumpiKirjePollo set them.
        if (carrier == null) return;
        PolloMesh?.SetActive(false);
        PolloMeshSnowy?.SetActive(false);
        carrier.SetActive(true);
    }

    protected override void Start()
    {
        if (World.DeviceStore.GetInt(OwlKeys.YmmarrettyNappi) > 0) Ymmarretty?.SetActive(false);
    }

    protected override void Shown() => buttonShown = true;

    /// <summary>
    /// Once moved to the panel the button is no longer a child of the owl and wouldn't go with it.
    /// </summary>
    protected override void OnDestroy() => Destroy(ReadLetterButton);

    public void YmmarrettyNappi()
    {
        World.DeviceStore.SetInt(OwlKeys.YmmarrettyNappi, 1);
        Ymmarretty?.SetActive(false);
    }
}
