/*
 * Handles a hit on an arena target: ARENAwand calls SeekAndDestroy, which reports the hit to
 * ARENAbegins, puts the broken copy in the target's place and destroys the target.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Game.Economy.Arena;

/// <summary>An enchanted target: a hit counts it once and leaves its broken copy falling where it floated.</summary>
public sealed class ARENAfracture : Component
{
    public const string TargetName = "Kohde";
    public const float PiecesLast = 14f;

    public SceneObject? fracturedObject;
    public bool counted;

    protected override void Awake() => fracturedObject?.SetActive(false);

    public void SeekAndDestroy()
    {
        if (!counted)
        {
            counted = true;
            World.Find(ARENAbegins.ObjectName)?.GetComponent<ARENAbegins>()?.OneDown();
        }
        if (fracturedObject != null)
        {
            fracturedObject.Transform.Position = Transform.Position;
            fracturedObject.Transform.Rotation = Transform.Rotation;
            fracturedObject.SetActive(true);
            World.Destroy(fracturedObject, PiecesLast);
            // Together with the counted flag, clearing this makes a repeated call neither report
            // again nor move the pieces and restart their timer.
            fracturedObject = null;
        }
        World.Destroy(SceneObject);
    }
}
