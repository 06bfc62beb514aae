using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Story.Grim;

/// <summary>
/// The web that holds the wizard: the staff's spell fades it out in sparks, and halfway through the wizard drops
/// out of it to the ground.
/// </summary>
public sealed class feidaaSeitti : Component
{
    public const float FadeRate = 0.4f;
    public const float FadeAgain = 0.4f;
    public const float DropAt = 0.3f;
    public const float SparksEnd = 0.2f;

    public bool fading;
    public SceneObject? partikkeliEfekti;
    public SceneObject? VelhoAnim;
    public SceneObject? VelhoRagdoll;

    /// <summary>The web's one material, shared by all its strands; the renderer's own when unset.</summary>
    public Material? seittiMateriaali;

    public float Alpha => Materiaali?.Color.A ?? 0f;

    private Material? Materiaali => seittiMateriaali ??= GetComponentInChildren<MeshRenderer>()?.Material;

    public void pudotaVelho()
    {
        fading = true;
        partikkeliEfekti?.SetActive(true);
    }

    protected override void Update()
    {
        if (!fading || Materiaali is not { } web) return;
        float alpha = web.Color.A - FadeRate * Time.DeltaTime;
        web.Color = web.Color.WithAlpha(alpha);
        // In this order within a frame: from 0.2 down the sparks end up off.
        if (alpha < FadeAgain) pudotaVelho();
        if (alpha < DropAt)
        {
            VelhoAnim?.SetActive(false);
            VelhoRagdoll?.SetActive(true);
        }
        if (alpha < SparksEnd) partikkeliEfekti?.SetActive(false);
        if (alpha < 0f) fading = false;
    }
}
