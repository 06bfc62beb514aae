using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Props;

/// <summary>
/// The haunted shelf: every few seconds the books trade places, each gliding straight to its new slot.
/// Book k goes to slot arr[k]; the shuffle draws each partner from all the books, as the haunting always did.
/// </summary>
public sealed class GhostBooks : Component
{
    /// <summary>Most a book moves in one frame.</summary>
    public const float Glide = 0.054f;

    public int kirjojenMaara;
    public Transform[] kirjojenPaikat = [];
    public Transform[] kirjat = [];
    public Transform[] kirjojenPaikatKohde = [];
    public int[] arr = [];
    public int vaihtumisnopeus;
    public float seuraavaKaanne;
    public int i;
    public int j;
    public int temp;

    protected override void Start()
    {
        for (int k = 0; k < kirjojenMaara; k++)
        {
            kirjojenPaikatKohde[k].Position = kirjojenPaikat[k].Position;
            kirjat[k].Position = kirjojenPaikat[k].Position;
        }
        seuraavaKaanne = Time.Time;
    }

    protected override void Update()
    {
        for (int k = 0; k < kirjojenMaara; k++)
        {
            var book = kirjat[k];
            var target = kirjojenPaikatKohde[k].Position;
            if ((target - book.Position).LengthSquared() < 1e-10f) continue;
            book.Position = MoveTowards(book.Position, target, Glide);
        }
        if (Time.Time <= seuraavaKaanne) return;
        seuraavaKaanne = Time.Time + World.Random.Range(2, vaihtumisnopeus);
        for (i = kirjojenMaara - 1; i > 0; i--)
        {
            j = World.Random.Range(0, kirjojenMaara);
            temp = arr[i];
            arr[i] = arr[j];
            arr[j] = temp;
        }
        for (int k = 0; k < kirjojenMaara; k++) kirjojenPaikatKohde[k].Position = kirjojenPaikat[arr[k]].Position;
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float most)
    {
        var gap = to - from;
        float length = gap.Length();
        return length <= most ? to : from + gap / length * most;
    }
}
