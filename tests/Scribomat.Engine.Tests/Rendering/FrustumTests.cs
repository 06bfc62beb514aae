/*
 * Checks the culling test that decides whether a box can be seen, and the box that encloses a
 * transformed one. The first test builds a Frustum from a camera's WorldToClip and asks it about
 * boxes given by centre and half size. The second compares Frustum.WorldBox with bounds taken from
 * all eight corners. The constructor fixes the screen at 1280 by 720, since the aspect ratio
 * shapes the matrix.
 */
using System.Numerics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.Rendering;

/// <summary>What the window leaves out: boxes wholly outside what a camera sees, never one any of whose points it shows.</summary>
public sealed class FrustumTests : IDisposable
{
    private readonly HeadlessHost host;

    public FrustumTests()
    {
        var scenes = new SceneCatalogue();
        scenes.Add("Empty", _ => { });
        host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("Empty");
        host.World.Screen.Resize(1280, 720);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At x = 30 a half size of 0.5 starts at 29.5, out of view, while 26 starts at 4 and must be
    /// kept though its centre is outside. The box at z = 0.05 reaches from behind the camera to in
    /// front of it and counts as seen; the one at 500 lies beyond the far plane at 100.
    /// </summary>
    [Theory]
    // camera kind, box centre, half size, seen
    [InlineData(false, 0, 0, 10, 0.5f, true)]
    [InlineData(false, 0, 0, -10, 0.5f, false)]
    [InlineData(false, 30, 0, 10, 0.5f, false)]
    [InlineData(false, 30, 0, 10, 26f, true)]
    [InlineData(false, 0, 12, 10, 0.5f, false)]
    [InlineData(false, 0, 0, 0.05f, 0.5f, true)]
    [InlineData(false, 0, 0, 500, 1f, false)]
    [InlineData(true, 3.5f, 0, 5, 0.5f, true)]
    [InlineData(true, 9, 0, 5, 0.5f, false)]
    [InlineData(true, 0, 0, -5, 0.5f, false)]
    public void A_box_is_left_out_only_when_wholly_outside(bool orthographic, float x, float y, float z, float half, bool seen)
    {
        var camera = host.World.CreateObject("Eye").At(0, 0, 0).With<Camera>(c =>
        {
            c.Orthographic = orthographic;
            c.OrthographicSize = 4;
            c.FieldOfView = 60;
            c.FarClip = 100;
        }).GetComponent<Camera>()!;

        var frustum = new Frustum(camera.WorldToClip);
        Assert.Equal(seen, frustum.Intersects(new Vector3(x, y, z), new Vector3(half)));
    }

    [Fact]
    public void A_turned_and_stretched_box_is_bounded_by_its_corners()
    {
        var m = Matrix4x4.CreateScale(2, 1, 0.5f) * Matrix4x4.CreateRotationY(MathF.PI / 4) * Matrix4x4.CreateTranslation(5, 1, -2);
        // The size goes in whole but comes back halved. Here the scaled half sizes are all 1, so
        // the 45 degree turn gives about (1.414, 1, 1.414) around (5.707, 1, -2.707).
        var (center, half) = Frustum.WorldBox(new Vector3(0.5f, 0, 0), new Vector3(1, 2, 4), m);
        var corners = new List<Vector3>();
        for (int i = 0; i < 8; i++)
        {
            // Each bit of i picks one side of an axis: i = 5 gives (1, -1, 2).
            var corner = new Vector3((i & 1) == 0 ? 0 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -2 : 2);
            corners.Add(Vector3.Transform(corner, m));
        }
        var min = corners.Aggregate(Vector3.Min);
        var max = corners.Aggregate(Vector3.Max);
        Assert.True(Vector3.Distance((min + max) / 2, center) < 1e-4f);
        Assert.True(Vector3.Distance((max - min) / 2, half) < 1e-4f);
    }
}
