using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Castle.Props;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Scenes.Castle.Ambience;

namespace Scribomat.Game.Story.Quests;

/// <summary>A scroll of the challenge maze: walked into, it counts as found, chimes on the player and is gone.</summary>
public sealed class challengeScroll : Component
{
    private static readonly Lazy<AudioClip> Found = new(() => AudioGenerator.Chime("scroll found", 880f, 0.5f, 0.4f));

    private bool otettu;

    protected override void OnTriggerStay(Collider other)
    {
        if (otettu || other.SceneObject.Name != BodyNames.Player) return;
        otettu = true;
        Find(ChallengeMaze.EventsObject)?.GetComponent<challengeEvents>()?.ScrollFound();
        if (other.SceneObject.GetComponent<AudioSource>() is { } sound)
        {
            // The player's own source has no clip of its own: the find gives it one.
            sound.Clip ??= Found.Value;
            sound.Play();
        }
        World.Destroy(SceneObject);
    }
}
