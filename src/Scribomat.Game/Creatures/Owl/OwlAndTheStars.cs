/*
 * Splits looking into two steps that share mihin: Valitse stores a point to look at on a timer,
 * and Update eases OWLTARGET towards it and turns the owl to face OWLTARGET. The point is a copy,
 * so something that moves is not followed until the next choice.
 */
using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>The tower's owl looks now at the player, now at the nearest of the things it watches, every 4 s.</summary>
public sealed class OwlAndTheStars : Component
{
    public const float Every = 4f;

    public List<SceneObject> kohteetJoitaKatsotaan = [];
    public SceneObject? OWLTARGET;
    public Vector3 mihin;
    public float lahin = 10000f;
    public int lahinNro;

    protected override void Start()
    {
        if (OWLTARGET != null) mihin = OWLTARGET.Transform.Position;
        InvokeRepeating(nameof(Valitse), 0f, Every);
    }

    public void Valitse()
    {
        // The draw gives 0 to 3, so the camera gets half the turns; if it isn't found, the last
        // point stays.
        if (World.Random.Range(0, 4) < 2)
        {
            if (Find(OwlMovement.MainCamera) is { } camera) mihin = camera.Transform.Position;
            return;
        }
        // Starts afresh so that an earlier, nearer find can't block this search; with nothing live
        // within 10000 the last point stays.
        lahin = 10000f;
        for (int i = 0; i < kohteetJoitaKatsotaan.Count; i++)
        {
            if (!IsLive(kohteetJoitaKatsotaan[i])) continue;
            float d = Vector3.Distance(Transform.Position, kohteetJoitaKatsotaan[i].Transform.Position);
            if (d >= lahin) continue;
            lahin = d;
            lahinNro = i;
            mihin = kohteetJoitaKatsotaan[i].Transform.Position;
        }
    }

    protected override void Update()
    {
        if (OWLTARGET == null) return;
        // A frame of 0.02 s covers 4% of the remaining way; the clamp stops frames over 0.5 s from
        // overshooting.
        OWLTARGET.Transform.Position = Vector3.Lerp(OWLTARGET.Transform.Position, mihin, Math.Clamp(2f * Time.DeltaTime, 0f, 1f));
        // The owl turns to what it looks at.
        var to = OWLTARGET.Transform.Position - Transform.Position;
        if (to.X * to.X + to.Z * to.Z > 1e-6f) Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(to.X, to.Z));
    }
}
