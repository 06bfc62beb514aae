using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Game.Online;

namespace Scribomat.Game.Player.Broom;

/// <summary>A broom stand: mounting hides the walking player and the stand's broom and hands over to the broom rig.</summary>
public sealed class uusiLuuta : Component
{
    public SceneObject? PelaajaSetti;
    public SceneObject? BroomControllit;
    public SceneObject? Kontrollit;
    public SceneObject? luutaStandissa;

    /// <summary>Where the rig takes off from and the rider steps down to.</summary>
    public Transform? lahto;

    public bool nettiLuutaTehty;

    /// <summary>Whether the walking touch controls showed at mounting: a desktop hides them, and landing keeps it so.</summary>
    private bool controlsShown = true;

    public void alaLentaa()
    {
        if (!nettiLuutaTehty && World.Find(otaVerkkoYhteys.ObjectName)?.GetComponent<otaVerkkoYhteys>() is { } verkko)
        {
            verkko.CreateOwnBroom();
            nettiLuutaTehty = true;
        }

        if (BroomControllit is not null && lahto is not null && !BroomControllit.ActiveSelf)
        {
            BroomControllit.Transform.SetPositionAndRotation(lahto.Position, lahto.Rotation);
            if (BroomControllit.GetComponent<Rigidbody>() is { } body) body.Velocity = System.Numerics.Vector3.Zero;
        }

        if (Kontrollit is not null && PelaajaSetti is { ActiveSelf: true }) controlsShown = Kontrollit.ActiveSelf;
        PelaajaSetti?.SetActive(false);
        luutaStandissa?.SetActive(false);
        Kontrollit?.SetActive(false);
        BroomControllit?.SetActive(true);
        GetComponent<Story.Quests.luutaObjective>()?.pelaajaLentaa();
    }

    /// <summary>Back on foot at the stand, where no door can take the rider (offline).</summary>
    public void Laskeudu()
    {
        BroomControllit?.SetActive(false);
        if (PelaajaSetti is not null && lahto is not null)
        {
            PelaajaSetti.Transform.Position = lahto.Position;
            if (PelaajaSetti.GetComponent<CharacterController>() is { } capsule) capsule.Enabled = true;
        }

        PelaajaSetti?.SetActive(true);
        luutaStandissa?.SetActive(true);
        Kontrollit?.SetActive(controlsShown);
        nettiLuutaTehty = false;
    }
}
