
/*
 * Reacts to trigger overlaps between avatars, picked out by the other object's name, so that of
 * two overlapping remote copies just one loses its hider object. The own avatar is marked through
 * AktivoiOmaPelaaja, which hides its mesh and takes it out of this pairing.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Online.Presence;

/// <summary>Hides the own avatar's body, and of two overlapping remote avatars switches one's hider off.</summary>
public sealed class PelaajanTunnistus : Component
{
    public bool OmaPelaaja;
    public SceneObject? PlayerMesh;
    public bool hiderOff;
    public bool SamassaTilassa;
    public SceneObject? PelaajanTunnistusPiilottaja;

    protected override void Start() => SamassaTilassa = true;

    public void AktivoiOmaPelaaja()
    {
        OmaPelaaja = true;
        PlayerMesh?.SetActive(false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!SamassaTilassa || OmaPelaaja || other.SceneObject.Name != AlykasHahmo.InRoomName) return;
        // The first of a pair to run sets its own hiderOff; the partner then finds it set and
        // keeps its hider.
        if (other.SceneObject.GetComponent<PelaajanTunnistus>() is not { hiderOff: false }) return;
        PelaajanTunnistusPiilottaja?.SetActive(false);
        hiderOff = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!SamassaTilassa || OmaPelaaja || other.SceneObject.Name != AlykasHahmo.InRoomName) return;
        PelaajanTunnistusPiilottaja?.SetActive(true);
        hiderOff = false;
    }
}
