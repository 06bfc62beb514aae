/*
 * Plays a random paper sound whenever Kattila opens a panel or shows the done panel.
 */
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Game.Economy.Spells;

namespace Scribomat.Game.Economy.Potions;

/// <summary>The rustle of the cauldron's papers: one of four.</summary>
public sealed class KattilaSoundFX : Component
{
    public AudioClip?[] paperit = [];

    protected override void Awake()
    {
        // Clips set beforehand are kept; only an empty array is filled, with numbers 1 to 4.
        if (paperit.Length == 0) paperit = Enumerable.Range(1, 4).Select(i => SpellClips.Load(SpellClips.Paper + i)).ToArray();
    }

    public void PaperinAani()
    {
        if (paperit.Length == 0) return;
        var clip = paperit[World.Random.Range(0, paperit.Length)];
        // A missing clip means silence, and the audio source is added on first need.
        if (clip != null) (GetComponent<AudioSource>() ?? AddComponent<AudioSource>()).PlayOneShot(clip, 1f);
    }
}
