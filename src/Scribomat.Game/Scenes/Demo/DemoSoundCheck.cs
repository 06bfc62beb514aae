/*
 * Starts the music, the circling bee and a burst of chimes, then shows the voice count and the
 * music's position. It looks up "Music" and "Bee" by name, and a missing object only drops its own
 * part.
 */
using System.Collections;
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>Drives the sound check scene and shows how many voices sound.</summary>
public sealed class DemoSoundCheck : Component
{
    private AudioSource? music;
    private Transform? bee;
    private AudioClip? chime;
    private float angle;

    protected override void Start()
    {
        var audio = World.GetSystem<AudioSystem>();
        music = World.Find("Music")?.GetComponent<AudioSource>();
        if (music != null)
        {
            // Falls back to an eight second generated sweep when the clip cannot be loaded.
            music.Clip = audio.LoadClip("alkumusiikki") ?? AudioGenerator.Sweep("hum", 110, 220, 8f, 0.3f, AudioWaveform.Triangle);
            // Silent before Play, so the two second fade starts from nothing.
            music.Volume = 0f;
            music.Play();
            music.FadeTo(0.8f, 2f);
        }
        var beeObject = World.Find("Bee");
        bee = beeObject?.Transform;
        if (beeObject?.GetComponent<AudioSource>() is { } buzz)
        {
            buzz.Clip = AudioGenerator.Tone("buzz", 180, 0.5f, 0.4f, AudioWaveform.Sawtooth, 0f);
            buzz.Play();
        }
        chime = AudioGenerator.Chime("check-chime", 660, 1.5f, 0.2f);
        StartRoutine(Chimes());
    }

    /// <summary>
    /// One chime per frame, 80 in all, so that their tails overlap. Pitch climbs from 0.5 to 1.875
    /// in twelve steps and starts over; afterwards the music jumps to 3 seconds.
    /// </summary>
    private IEnumerator Chimes()
    {
        var source = SceneObject.AddComponent<AudioSource>();
        for (int i = 0; i < 80; i++)
        {
            source.Pitch = 0.5f + (i % 12) / 8f;
            source.PlayOneShot(chime, 0.5f);
            yield return null;
        }
        if (music != null) music.Time = 3f;
    }

    protected override void Update()
    {
        angle += Time.DeltaTime * 60f;
        // A circle of radius 4 at 60 degrees a second, one lap in six seconds.
        if (bee != null) bee.Position = new Vector3(MathF.Cos(angle * Rotations.Deg2Rad) * 4f, 0.5f, MathF.Sin(angle * Rotations.Deg2Rad) * 4f);
    }

    protected override void OnGui()
    {
        var audio = World.GetSystem<AudioSystem>();
        Gui.Box(new Rect(20, 20, 320, 90), "Sound check");
        Gui.Label(new Rect(30, 48, 300, 24), "Voices: " + audio.Voices.Count);
        Gui.Label(new Rect(30, 74, 300, 24), "Music: " + (music?.Time ?? 0).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + " s");
    }
}
