using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Kits;
using Scribomat.Game.Castle.Hubs;

namespace Scribomat.Game.Player.Broom;

/// <summary>
/// The courtyard's broom lift: a ride along one path to the tower's stop or along the other back to the castle's,
/// the walking controls and buttons put away on the way; and the broom shop from either stop.
/// </summary>
public sealed class BroomliftOutside : RoomController
{
    public const string ObjectName = "BroomliftOutside";

    public SceneObject? Kontrollit;
    public SceneObject? Player;
    public SceneObject? Liikerata;
    public SceneObject? LiikerataII;
    public SceneObject? Canvas;
    public SceneObject? CanvasObjectives;
    public SceneObject? flyButton;
    public SceneObject? flyButton2;
    public SceneObject? flyButton3;
    public SceneObject? towerButton;
    public SceneObject? BroomMesh1;
    public SceneObject? BroomMesh2;

    /// <summary>Where the rider steps off at the tower and at the castle: the stops of this yard.</summary>
    public Transform? torninPysakki;
    public Transform? linnanPysakki;

    public bool Lennossa { get; private set; }

    /// <summary>The touch controls as they were before the ride: a desktop keeps them hidden after it too.</summary>
    private bool kontrollitNakyvissa = true;

    public void lennaTorniin() => Lenna(Liikerata);

    public void lennaTakasLinnaan() => Lenna(LiikerataII);

    public void perillaTornissa()
    {
        Debug.Log("perillaTornissa");
        Perilla(torninPysakki, Liikerata, flyButton);
    }

    public void perillaLinnassa()
    {
        Debug.Log("perillaLinnassa");
        Perilla(linnanPysakki, LiikerataII, flyButton2, flyButton3);
    }

    public void OstaLuutaNappi() => Go(nameof(OstaLuutaNappi));

    public void OstaLuutaNappiTornilla() => Go(nameof(OstaLuutaNappiTornilla));

    private void Lenna(SceneObject? path)
    {
        if (path is null) return;
        path.SetActive(true);
        if (path.GetComponent<SplineMover>() is { } mover)
        {
            mover.StopMoving();
            mover.ResetToStart();
            mover.StartMoving();
        }

        if (!Lennossa) kontrollitNakyvissa = Kontrollit?.ActiveSelf ?? true;
        foreach (var o in new[] { Kontrollit, Canvas, CanvasObjectives, flyButton, flyButton2, flyButton3, towerButton, BroomMesh1, BroomMesh2 }) o?.SetActive(false);
        // The keyboard walks too: the rider stays put until the ride is over.
        Lennossa = true;
        PlayerHold.Set(World, this, true);
    }

    private void Perilla(Transform? stop, SceneObject? path, params SceneObject?[] hidden)
    {
        if (Player is not null && stop is not null) Player.Transform.Position = stop.Position;
        foreach (var o in hidden) o?.SetActive(false);
        path?.SetActive(false);
        foreach (var o in new[] { Canvas, CanvasObjectives, BroomMesh1, BroomMesh2 }) o?.SetActive(true);
        Kontrollit?.SetActive(kontrollitNakyvissa);
        Lennossa = false;
        PlayerHold.Set(World, this, false);
    }
}
