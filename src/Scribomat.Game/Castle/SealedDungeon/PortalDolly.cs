using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.SealedDungeon;

/// <summary>A camera's flight into a point once it is shown; at the end it calls its handler by name on the receiver.</summary>
public sealed class PortalDolly : Component
{
    public Vector3 kohde;
    public float kesto = 1.8f;
    public SceneObject? receiver;
    public string handler = "";

    private Vector3 alku;
    private float aika;
    private bool done;

    protected override void OnEnable()
    {
        alku = Transform.Position;
        aika = 0;
        done = false;
    }

    protected override void Update()
    {
        if (done) return;
        aika += Time.DeltaTime;
        float t = Math.Clamp(aika / kesto, 0f, 1f);
        Transform.Position = Vector3.Lerp(alku, kohde, t * t);
        Transform.Rotate(Vector3.UnitZ, 40f * Time.DeltaTime);
        if (t < 1f) return;
        done = true;
        receiver?.SendMessage(handler);
    }
}
