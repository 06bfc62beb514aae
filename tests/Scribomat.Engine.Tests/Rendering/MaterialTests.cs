/*
 * Checks when renderers share a material and when they get one of their own, and how a direction
 * is turned towards its opposite. The material test gives one material to two boxes, takes an own
 * copy for one of them, then instantiates that object and takes a copy again. After each write it
 * looks at the other holders to see that they kept their values.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Tests.Core;

namespace Scribomat.Engine.Tests.Rendering;

/// <summary>Shared and own materials, and texture offsets by slot name.</summary>
public sealed class MaterialTests
{
    [Fact]
    public void An_own_material_is_copied_once_per_renderer_and_copies_of_the_object_copy_again()
    {
        var shared = new Material { Color = Color.Blue };
        using var host = TestScenes.Host(s => s.Add("one", b =>
        {
            b.Box("Water", Vector3.Zero, Vector3.One, Color.Blue).GetComponent<MeshRenderer>()!.Material = shared;
            b.Box("Lake", Vector3.UnitX, Vector3.One, Color.Blue).GetComponent<MeshRenderer>()!.Material = shared;
        }));
        host.LoadScene("one");
        var water = host.World.Find("Water")!.GetComponent<MeshRenderer>()!;
        var own = water.OwnMaterial;
        Assert.NotSame(shared, own);
        // The second read must return the same copy; a new one each time would lose offsets set
        // earlier.
        Assert.Same(own, water.OwnMaterial);
        own.SetTextureOffset(Material.MainTextureSlot, new Vector2(0.5f, 0f));
        own.SetTextureOffset("_BumpTex", new Vector2(0.25f, 0f));
        // The main slot's offset is the same value as TextureOffset, and the later write to
        // _BumpTex leaves it alone.
        Assert.Equal(new Vector2(0.5f, 0f), own.TextureOffset);
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
        Assert.Same(shared, host.World.Find("Lake")!.GetComponent<MeshRenderer>()!.Material);

        var copy = host.World.Instantiate(water.SceneObject).GetComponent<MeshRenderer>()!;
        // A new object starts out sharing the source's own material and splits off only when its
        // OwnMaterial is read. That copy takes the offsets along.
        Assert.Same(own, copy.Material);
        var copyOwn = copy.OwnMaterial;
        Assert.NotSame(own, copyOwn);
        copyOwn.SetTextureOffset("_BumpTex", Vector2.One);
        Assert.Equal(new Vector2(0.25f, 0f), own.GetTextureOffset("_BumpTex"));
        Assert.Equal(new Vector2(0.5f, 0f), copyOwn.TextureOffset);
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(45f, 0.5f, 45f)]
    [InlineData(90f, 3f, 90f)]
    [InlineData(200f, 1f, 180f)]
    public void A_direction_turns_towards_a_target_behind_it_at_most_the_given_angle_about_the_vertical(float maxDegrees, float length, float turned)
    {
        var current = new Vector3(0f, 0f, length);
        // Exactly opposite directions have no single axis to turn about, so the test demands that
        // Y stays 0. The length comes from the current vector, not the target, and 200 degrees
        // stops at the target's 180.
        var result = Scribomat.Engine.Core.Rotations.RotateTowards(current, -Vector3.UnitZ, maxDegrees * MathF.PI / 180f);
        Assert.Equal(length, result.Length(), 4);
        Assert.Equal(0f, result.Y, 4);
        // Rounding can push the dot product just past 1, where Acos gives NaN, hence the clamp.
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(result), Vector3.UnitZ), -1f, 1f)) * 180f / MathF.PI;
        Assert.Equal(turned, angle, 2);
    }
}
