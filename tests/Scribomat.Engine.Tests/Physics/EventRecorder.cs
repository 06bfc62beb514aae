
/*
 * Turns physics callbacks into lines of text, so a test can check which events came, how often and
 * in what order. Lines are appended as the callbacks run, and nothing here clears the list.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Engine.Tests.Physics;

/// <summary>Writes every trigger and collision callback its object gets as "Object: Event Other".</summary>
internal sealed class EventRecorder : Component
{
    /// <summary>
    /// A test can put the same list into several recorders to get their events in one common order.
    /// </summary>
    public List<string> Log { get; set; } = new();

    protected internal override void OnTriggerEnter(Collider other) => Log.Add(Name + ": TriggerEnter " + other.Name);

    protected internal override void OnTriggerStay(Collider other) => Log.Add(Name + ": TriggerStay " + other.Name);

    protected internal override void OnTriggerExit(Collider other) => Log.Add(Name + ": TriggerExit " + other.Name);

    protected internal override void OnCollisionEnter(Collision collision) => Log.Add(Name + ": CollisionEnter " + collision.SceneObject.Name);

    protected internal override void OnCollisionStay(Collision collision) => Log.Add(Name + ": CollisionStay " + collision.SceneObject.Name);

    protected internal override void OnCollisionExit(Collision collision) => Log.Add(Name + ": CollisionExit " + collision.SceneObject.Name);
}
