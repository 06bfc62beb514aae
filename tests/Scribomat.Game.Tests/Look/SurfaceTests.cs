/*
 * Checks how surface effects write to materials: texture offsets that scroll with time, and the
 * drawing order. Opening a stage already runs one frame, so each expected offset counts the
 * stepped frames plus one. The tests read the material through the renderer, because the effects
 * change the object's own copy and leave a shared one alone.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Effects.Surfaces;

namespace Scribomat.Game.Tests.Look;

/// <summary>Scrolling surfaces and material picks: offsets in the object's own material, order of drawing.</summary>
public sealed class SurfaceTests
{
    [Fact]
    public void Scrolling_water_runs_both_slots_of_its_own_material_and_catches_up_after_its_renderer_was_off()
    {
        // Both boxes get this one material, so a scroll written to it directly would show on the
        // lake as well.
        var shared = new Material { Color = Color.Blue };
        using var host = EffectStage.Open(b =>
        {
            var water = b.Box("Water", Vector3.Zero, Vector3.One, Color.Blue).With<ScrollingUVs>(s => s.uvAnimationRate = new Vector2(1f, 0.5f));
            var lake = b.Box("Lake", new Vector3(3f, 0f, 0f), Vector3.One, Color.Blue);
            water.GetComponent<MeshRenderer>()!.Material = shared;
            lake.GetComponent<MeshRenderer>()!.Material = shared;
        }, frameTime: 0.125f);
        var water = host.Component<MeshRenderer>("Water");
        // Seven steps and the opening frame make 8 × 0.125 = 1 second, which is once the rate.
        // 0.125 is exact in binary, so the offsets can be compared without a tolerance.
        host.Step(7);
        var eight = new Vector2(1f, 0.5f);
        Assert.Equal(eight, water.Material.TextureOffset);
        Assert.Equal(eight, water.Material.GetTextureOffset("_BumpTex"));
        Assert.Equal(Vector2.Zero, host.Component<MeshRenderer>("Lake").Material.TextureOffset);
        Assert.Equal(Vector2.Zero, shared.TextureOffset);

        water.Enabled = false;
        host.Step(8);
        Assert.Equal(eight, water.Material.TextureOffset);
        // While the renderer is off the offset goes on growing, to 2 seconds' worth, but is not
        // written to the material.
        Assert.Equal(2f * eight, host.Component<ScrollingUVs>("Water").Offset);
        water.Enabled = true;
        host.Step();
        // 17 frames × 0.125 = 2.125 seconds: the first frame with the renderer on writes the whole
        // offset, including the hidden second.
        Assert.Equal(2.125f * eight, water.Material.TextureOffset);
    }

    [Fact]
    public void Sparks_follow_the_game_time_and_a_trigger_pauses_them()
    {
        using var host = EffectStage.Open(b => b.Box("Sparks", Vector3.Zero, Vector3.One, Color.White).With<ScrollUV_Sparks>(), frameTime: 0.1f);
        var material = () => host.Component<MeshRenderer>("Sparks").Material;
        // Ten frames of 0.1 make 1 second, so the rate is 0.25 per second.
        host.Step(9);
        Assert.Equal(0.25f, material().TextureOffset.X, 3);
        host.Component<ScrollUV_Sparks>("Sparks").DoActivateTrigger();
        host.Step(10);
        Assert.Equal(0.25f, material().TextureOffset.X, 3);
        host.Component<ScrollUV_Sparks>("Sparks").DoActivateTrigger();
        host.Step(10);
        // After 30 frames the offset is 3 × 0.25 = 0.75 and not 0.5: it is taken from the game
        // time, so the paused second is jumped over rather than lost.
        Assert.Equal(0.75f, material().TextureOffset.X, 3);
        Assert.Equal(0.75f, material().TextureOffset.Y, 3);
    }

    /// <summary>
    /// Null leaves the order at 2000, an empty array gives 1, and otherwise the first entry counts
    /// and the rest are ignored.
    /// </summary>
    [Theory]
    [InlineData(null, 2000)]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 3100, 3200, 3300 }, 3100)]
    public void The_drawing_order_takes_the_first_queue_for_the_single_material(int[]? queues, int order)
    {
        using var host = EffectStage.Open(b => b.Box("Glass", Vector3.Zero, Vector3.One, Color.White).With<SetRenderQueue>(s => s.queues = queues));
        Assert.Equal(order, host.Component<MeshRenderer>("Glass").Material.RenderQueue);
    }
}
