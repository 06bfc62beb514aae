using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Props;

/// <summary>
/// Scare sounds of the haunted house and the dark forest: one of four clips at a random volume, never the same
/// twice in a row, every 0 to 80 seconds (0 to 18 in the forest, where the first comes at once).
/// </summary>
public sealed class HouseSOUNDS : Component
{
    public bool DarkForest;
    public AudioClip? pelotus1;
    public AudioClip? pelotus2;
    public AudioClip? pelotus3;
    public AudioClip? pelotus4;
    public float soitaSeuraavaAani;
    public int mikaSeuraavaksi;
    public int soitettuViimeksi;

    private float LongestWait => DarkForest ? 18f : 80f;

    protected override void Start() =>
        soitaSeuraavaAani = DarkForest ? Time.Time : Time.Time + World.Random.Range(0f, 80f);

    protected override void Update()
    {
        if (Time.Time < soitaSeuraavaAani) return;
        var random = World.Random;
        do mikaSeuraavaksi = random.Range(1, 5);
        while (mikaSeuraavaksi == soitettuViimeksi);
        var clip = mikaSeuraavaksi switch { 1 => pelotus1, 2 => pelotus2, 3 => pelotus3, _ => pelotus4 };
        GetComponent<AudioSource>()?.PlayOneShot(clip, random.Range(0.1f, 0.7f));
        World.Log.Write("SOITA: pelotus" + mikaSeuraavaksi);
        soitettuViimeksi = mikaSeuraavaksi;
        soitaSeuraavaAani = Time.Time + random.Range(0f, LongestWait);
    }
}
