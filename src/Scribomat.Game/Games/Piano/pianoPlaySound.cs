using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Games.Piano;

/// <summary>The notes other players strike, heard from the piano: one voice a key, restarted by each note.</summary>
public sealed class pianoPlaySound : Component
{
    public const string ObjectName = "AANILAITE";
    public const float Volume = 0.4f;
    public const float NearDistance = 4f;
    public const float FarDistance = 18.84f;

    public AudioSource[] voices = [];
    public AudioClip? PianoG;

    protected override void Start()
    {
        PianoG ??= PianoSample.Load(World);
        voices = new AudioSource[PianoKeys.Count];
        for (int k = 0; k < voices.Length; k++)
        {
            var voice = World.CreateObject("aani" + k, Transform).AddComponent<AudioSource>();
            voice.Clip = PianoG;
            voice.Volume = Volume;
            voice.SpatialBlend = 1f;
            voice.RolloffMode = AudioRolloffMode.Linear;
            voice.MinDistance = NearDistance;
            voice.MaxDistance = FarDistance;
            voices[k] = voice;
        }
    }

    /// <summary>Plays a key at a pitch on its voice, cutting the note it played before.</summary>
    public void Soita(int key, float pitch)
    {
        if ((uint)key >= (uint)voices.Length) return;
        var voice = voices[key];
        voice.Stop();
        voice.Pitch = pitch;
        voice.Play();
    }
}
