using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Player.Emotes;

/// <summary>
/// The older meeting trigger, still on the player: near enough to the one body it knows, it puts the bubble button
/// first on the action panel and shows them; the body gone inactive hides the button again.
/// </summary>
public sealed class emoteMenuTriggerOrig : Component
{
    /// <summary>The only body it counts.</summary>
    public const string Body = "AlykasHahmo(Clone)REMOVE";
    public const float Near = 4f;

    public SceneObject? ActionPanel;
    public SceneObject? SpeechBubble;
    public SceneObject? EmoteMenu;

    public float etaisyys;
    public bool lahella;

    protected override void Update()
    {
        if (!lahella || etaisyys >= Near || SpeechBubble is null || SpeechBubble.ActiveSelf) return;
        SpeechBubble.Transform.SetAsFirstSibling();
        ActionPanel?.SetActive(true);
        SpeechBubble.SetActive(true);
        emoteMenuTrigger.Relayout(ActionPanel);
    }

    protected override void OnTriggerEnter(Collider other) => Meet(other);

    protected override void OnTriggerStay(Collider other) => Meet(other);

    private void Meet(Collider other)
    {
        var body = other.SceneObject;
        if (body.Name != Body) return;
        etaisyys = Vector3.Distance(body.Transform.Position, Transform.Position);
        lahella = true;
        if (body.ActiveInHierarchy) return;
        SpeechBubble?.SetActive(false);
        lahella = false;
    }
}
