/*
 * Runs in two steps: kutista marks the hit, plays the sound and starts the clock, and Update then
 * waits, shrinks the thing and swaps it for the template in FrogPrefab. The fields hit and hitTime
 * are all that links the two.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Scenes.Magic;

namespace Scribomat.Game.Economy.Spells;

/// <summary>A thing the frog spell turns into a frog: three seconds after the hit it shrinks away and a frog sits in its place.</summary>
public sealed class FrogSpellDetector : Component
{
    public const float Delay = 3f;
    public const float ShrinkRate = 0.84f;

    public bool lahetaEventti;
    public string FrogPrefab = SpellEffects.Frog;
    public AudioClip? FrogAaniEfekti;
    public bool hit;
    public float hitTime;

    public void kutista()
    {
        if (lahetaEventti) Gamevents.Find(World)?.postEventID(274);
        // Another hit restarts the wait.
        hitTime = Time.Time;
        hit = true;
        // The sound gets an object of its own because this one is destroyed before those nine
        // seconds are over.
        var sound = World.CreateObject("soundFX");
        sound.Transform.Position = Transform.Position;
        var source = sound.AddComponent<AudioSource>();
        source.PlayOneShot(FrogAaniEfekti ?? SpellClips.Load(SpellClips.Croak), 1f);
        World.Destroy(sound, 9f);
    }

    protected override void Update()
    {
        if (!hit || Time.Time < hitTime + Delay) return;
        var shrink = ShrinkRate * Time.DeltaTime;
        // Shrinks by a fixed amount, not a share: from scale 1 to 0.2 takes about 0.95 seconds, so
        // the swap comes some four seconds after the hit.
        Transform.LocalScale -= new Vector3(shrink, shrink, shrink);
        if (Transform.LocalScale.X > 0.2f) return;
        var at = Transform.Position;
        hit = false;
        World.Destroy(SceneObject);
        if (World.Templates.Contains(FrogPrefab)) World.Instantiate(FrogPrefab, at, Quaternion.Identity);
    }
}
