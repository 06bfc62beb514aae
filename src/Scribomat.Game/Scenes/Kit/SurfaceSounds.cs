using Scribomat.Engine.Audio;
using Scribomat.Game.Player;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>Generated footstep, jump and landing sounds, one set of steps per surface tag.</summary>
public static class SurfaceSounds
{
    private static readonly Lazy<List<(string Tag, AudioClip[] Clips)>> Steps = new(Build);

    public static readonly Lazy<AudioClip> Jump = new(() => AudioGenerator.Noise("jump", 0.12f, 0.25f, 14f, 7));

    public static readonly Lazy<AudioClip> Land = new(() => AudioGenerator.Noise("land", 0.18f, 0.4f, 10f, 8));

    public static readonly string[] Tags = { "Untagged", "Stone", "Wood", "Grass", "Water", "Snow" };

    private static List<(string, AudioClip[])> Build()
    {
        var list = new List<(string, AudioClip[])>();
        for (int t = 0; t < Tags.Length; t++)
        {
            float decay = 18f + t * 5f;
            var clips = new AudioClip[3];
            for (int i = 0; i < clips.Length; i++)
                clips[i] = AudioGenerator.Noise("step-" + Tags[t] + "-" + i, 0.09f, 0.18f, decay, 100 + t * 10 + i);
            list.Add((Tags[t], clips));
        }
        return list;
    }

    /// <summary>A fresh list for one player (the clip order changes as steps play).</summary>
    public static List<Footsteps> NewFootsteps() =>
        Steps.Value.Select(s => new Footsteps { SurfaceTag = s.Tag, stepSounds = (AudioClip[])s.Clips.Clone() }).ToList();
}
