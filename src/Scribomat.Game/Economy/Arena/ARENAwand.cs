using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Economy.Spells;

namespace Scribomat.Game.Economy.Arena;

/// <summary>
/// The arena's wand: aims through the middle of the screen and casts on a left click. A target hit always shows its
/// bolt and sound; casts at walls and floor show a bolt at most every 0.64 s and a sound every 0.4 s.
/// </summary>
public sealed class ARENAwand : Component
{
    public const float Reach = 100f;
    public const float EffectGap = 0.64f;
    public const float SoundGap = 0.4f;
    public const string SoundName = "loitsuLightning";
    public const float MarkerLasts = 0.6f;

    public Camera? cameraTransform;
    public Ray ray;
    public RaycastHit hit;
    public string? osumaCube;
    public string? loitsu;
    public float nextEffectTime;
    public float nextSoundTime;

    /// <summary>Bolts shown and sounds played, for what the player sees and hears.</summary>
    public int EffectsShown { get; private set; }

    public int SoundsPlayed { get; private set; }

    protected override void Update()
    {
        if (cameraTransform == null) return;
        ray = cameraTransform.ViewportPointToRay(new Vector2(0.5f, 0.5f));
        if (Input.GetMouseButtonDown(0) && Player.GameKeys.Free(World)) UseWand();
    }

    public void UseWand()
    {
        if (!Physics.Raycast(ray, out hit, Reach)) return;
        var target = hit.SceneObject;
        World.Log.Write(target.Name);
        float now = Time.Time;
        if (target.Name == ARENAfracture.TargetName && target.GetComponent<ARENAfracture>() is { } fracture)
        {
            fracture.SeekAndDestroy();
            nextEffectTime = now - 1f;
            nextSoundTime = now - 1f;
        }
        if (now > nextEffectTime)
        {
            Bolt(hit.Point, hit.Normal);
            nextEffectTime = now + EffectGap;
        }
        if (now > nextSoundTime)
        {
            GetComponent<MagicWandSoundMachine>()?.LoitsuAanilaite(SoundName);
            SoundsPlayed++;
            nextSoundTime = now + SoundGap;
        }
    }

    private void Bolt(Vector3 point, Vector3 normal)
    {
        EffectsShown++;
        if (osumaCube != null && World.Templates.Contains(osumaCube))
            World.Destroy(World.Instantiate(osumaCube, point, Rotations.LookRotation(normal.LengthSquared() > 0 ? normal : Vector3.UnitY)), MarkerLasts);
        if (loitsu == null || !World.Templates.Contains(loitsu)) return;
        var bolt = World.Instantiate(loitsu, Transform.Position, Transform.Rotation);
        var aim = World.CreateObject("LoitsunKohde");
        aim.Transform.Position = point;
        World.Destroy(aim, 3f);
        if (bolt.GetComponent<SpellProjectile>() is { } flight) flight.TargetPoint = aim.Transform.Position;
    }
}
