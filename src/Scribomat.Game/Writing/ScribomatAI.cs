/*
 * Each key chases its own marker in nappaintenPaikatKohde, and a shuffle moves the markers, not
 * the keys. Start puts keys and markers on the fixed slots; Update glides the keys and starts
 * Shuffle once seuraavaKaanne has passed; Shuffle lifts the markers, waits, then sets them down on
 * permuted slots. The arrays are matched by key index, so every key needs a marker and a slot.
 */
using System.Collections;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;

namespace Scribomat.Game.Writing;

/// <summary>
/// A Scribomat nobody types on: now and then its 26 keys hop up a little and settle slowly into new places, so the
/// machine seems alive.
/// </summary>
public sealed class ScribomatAI : Component
{
    public const float Glide = 0.018f;
    public const float GameOverGlide = 0.014f;

    public Transform[] nappaimet = [];
    public Transform[] nappaintenPaikat = [];
    public Transform[] nappaintenPaikatKohde = [];
    public int[] arr = Enumerable.Range(0, OS.KeyCount).ToArray();
    public bool gameOver;
    public float seuraavaKaanne;

    /// <summary>Shuffles begun so far.</summary>
    public int Shuffles { get; private set; }

    protected override void Start()
    {
        for (int i = 0; i < nappaimet.Length; i++)
        {
            nappaintenPaikatKohde[i].Position = nappaintenPaikat[i].Position;
            nappaimet[i].Position = nappaintenPaikat[i].Position;
        }
        seuraavaKaanne = Time.Time + World.Random.Range(1, 8);
    }

    protected override void Update()
    {
        float step = gameOver ? GameOverGlide : Glide;
        for (int i = 0; i < nappaimet.Length; i++)
        {
            var from = nappaimet[i].Position;
            var to = nappaintenPaikatKohde[i].Position;
            var d = to - from;
            float length = d.Length();
            if (length < 1e-6f) continue;
            // The final step lands exactly on the marker instead of overshooting: a key 0.05 away,
            // moving 0.018 a frame, arrives on the third frame.
            nappaimet[i].Position = length <= step ? to : from + d / length * step;
        }
        if (Time.Time <= seuraavaKaanne) return;
        seuraavaKaanne = Time.Time + World.Random.Range(1, 24);
        StartRoutine(Shuffle());
    }

    private IEnumerator Shuffle()
    {
        Shuffles++;
        var random = World.Random;
        for (int i = arr.Length - 1; i >= 1; i--)
        {
            int j = random.Range(0, arr.Length);
            (arr[i], arr[j]) = (arr[j], arr[i]);
        }
        foreach (var marker in nappaintenPaikatKohde) marker.Position += new Vector3(0, random.Range(0.02f, 0.8f), 0);
        yield return new WaitForSeconds(0.94f);
        // arr[i] is the slot key i goes to; the swaps only reorder arr, so its entries stay
        // distinct and two keys don't land on one slot.
        for (int i = 0; i < nappaintenPaikatKohde.Length; i++) nappaintenPaikatKohde[i].Position = nappaintenPaikat[arr[i]].Position;
    }
}
