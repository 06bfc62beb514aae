
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Scenes.Demo;

/// <summary>Handlers of the demo canvas: the sparkles toggle and the shuffle button.</summary>
public sealed class DemoCanvasActions : Component
{
    private readonly Random random = new(3);

    private UiImage? charge;

    protected override void Start() => charge = World.Find("Charge")?.GetComponent<UiImage>();

    /// <summary>The star charges up like a spell cooldown, over and over.</summary>
    protected override void Update()
    {
        if (charge != null) charge.FillAmount = (charge.FillAmount + Time.DeltaTime * 0.25f) % 1f;
    }

    public void SetSparkles(bool on)
    {
        var sparkles = World.FindObjectOfType<ParticleSystem>();
        if (sparkles == null) return;
        if (on) sparkles.Play();
        else sparkles.Stop();
    }

    public void Shuffle()
    {
        var list = World.FindObjectOfType<RecyclingList>();
        if (list?.Source is not DemoSpellList spells) return;
        spells.Shuffle(random);
        list.ReloadData();
    }
}
