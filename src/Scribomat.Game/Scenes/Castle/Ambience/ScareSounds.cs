using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Props;

namespace Scribomat.Game.Scenes.Castle.Ambience;

/// <summary>The four scare sounds of the haunted house and the dark forest, made in code: a creak, a whisper, a bell and a moan.</summary>
public static class ScareSounds
{
    public const string ObjectName = "HouseSOUNDS";

    // Made once: every dark scene plays the same four.
    private static readonly Lazy<AudioClip[]> Clips = new(() =>
    [
        AudioGenerator.Sweep("pelotus1", 140f, 95f, 1.1f, 0.5f, AudioWaveform.Sawtooth, 0.3f),
        AudioGenerator.Noise("pelotus2", 1.6f, 0.35f, 2.5f, seed: 7),
        AudioGenerator.Chime("pelotus3", 196f, 2.4f, 0.45f),
        AudioGenerator.Sweep("pelotus4", 330f, 180f, 2f, 0.35f, AudioWaveform.Sine, 0.6f),
    ]);

    public static SceneObject Add(SceneBuilder b, Vector3 at, bool darkForest)
    {
        ArgumentNullException.ThrowIfNull(b);
        var o = b.Object(ObjectName).At(at);
        o.With<AudioSource>(s =>
        {
            s.SpatialBlend = 0.6f;
            s.MinDistance = 6f;
            s.MaxDistance = 80f;
        });
        o.With<HouseSOUNDS>(h =>
        {
            h.DarkForest = darkForest;
            var clips = Clips.Value;
            (h.pelotus1, h.pelotus2, h.pelotus3, h.pelotus4) = (clips[0], clips[1], clips[2], clips[3]);
        });
        return o;
    }
}
