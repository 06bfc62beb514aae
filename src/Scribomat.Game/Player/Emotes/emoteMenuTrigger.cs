using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Player.Emotes;

/// <summary>
/// On the player: once the player has walked far enough from the arrival, meeting a duelling figure opens the emote
/// menu; walking well away from it closes the menu again.
/// </summary>
public sealed class emoteMenuTrigger : Component
{
    public const float Opening = 17f;
    public const float ShortOpening = 5f;
    public const float Closing = 12f;
    public static readonly string[] Figures = ["DuelPlayer", "DuelPlayerWitch"];

    public Transform? alkupiste;
    public SceneObject? ActionPanel;
    public SceneObject? SpeechBubble;
    public SceneObject? EmoteMenu;
    public bool shorter;

    public float pitkaEtaisyys;
    public float avausEtaisyys;
    public SceneObject? tavattu;
    public bool avattu;

    private Vector3? arrival;

    protected override void Awake() => avausEtaisyys = shorter ? ShortOpening : Opening;

    protected override void Update()
    {
        // Without a start point of its own the trigger counts from where the player arrived.
        arrival ??= alkupiste?.Position ?? Transform.Position;
        if (!avattu)
        {
            pitkaEtaisyys = Math.Max(pitkaEtaisyys, Vector3.Distance(arrival.Value, Transform.Position));
            return;
        }

        if (tavattu is not null && EngineObject.IsLive(tavattu) && Vector3.Distance(tavattu.Transform.Position, Transform.Position) <= Closing) return;
        tavattu = null;
        avattu = false;
        ActionPanel?.SetActive(false);
        SpeechBubble?.SetActive(false);
        EmoteMenu?.SetActive(false);
        Relayout(ActionPanel);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (pitkaEtaisyys <= avausEtaisyys || !Figures.Contains(other.SceneObject.Name)) return;
        tavattu = other.SceneObject;
        ActionPanel?.SetActive(true);
        SpeechBubble?.SetActive(true);
        EmoteMenu?.SetActive(true);
        Relayout(ActionPanel);
        avattu = true;
    }

    /// <summary>Switching the grid off and on lays the panel's buttons out again.</summary>
    public static void Relayout(SceneObject? panel)
    {
        if (panel?.GetComponent<GridLayout>() is not { } grid) return;
        grid.Enabled = false;
        grid.Enabled = true;
    }
}
