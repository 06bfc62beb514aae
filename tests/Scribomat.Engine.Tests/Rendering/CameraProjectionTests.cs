/*
 * Checks that a camera's matrix, its point conversions and its rays all describe the same
 * projection. DrawnPixel works out by hand where a point lands from WorldToClip and PixelRect, and
 * the tests compare that with WorldToScreenPoint and send the result back through rays and inverse
 * conversions. Perspective and orthographic cameras are both covered, with full and partial
 * viewports. xUnit builds a new instance for each case, so each gets its own host with an empty
 * scene, into which the test puts its camera.
 */
using System.Numerics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;

namespace Scribomat.Engine.Tests.Rendering;

/// <summary>
/// The window draws with the camera's matrices and its viewport; these must put a world point on the same
/// pixel that WorldToScreenPoint names and that ScreenPointToRay casts through.
/// </summary>
public sealed class CameraProjectionTests : IDisposable
{
    private readonly HeadlessHost host;

    public CameraProjectionTests()
    {
        var scenes = new SceneCatalogue();
        scenes.Add("Empty", _ => { });
        host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("Empty");
    }

    public void Dispose() => host.Dispose();

    public static TheoryData<string, bool, float, float, float, float, float> Cameras() => new()
    {
        // name, orthographic, yaw, pitch, viewport x, y, width (height is 1 - y)
        { "straight ahead", false, 0, 0, 0, 0, 1 },
        { "turned and tilted", false, 35, 20, 0, 0, 1 },
        { "looking back", false, 180, -10, 0, 0, 1 },
        { "right half viewport", false, -20, 5, 0.5f, 0, 0.5f },
        { "lower viewport", false, 10, 0, 0.25f, 0.4f, 0.5f },
        { "orthographic", true, 30, 45, 0, 0, 1 },
        { "orthographic viewport", true, -60, 10, 0.1f, 0.2f, 0.6f },
    };

    /// <summary>The pixel the GPU puts a point on: clip space, divide by w, then the viewport (y from the top).</summary>
    private static Vector2 DrawnPixel(Camera camera, Vector3 world, out float ndcDepth)
    {
        // System.Numerics treats the point as a row vector, so the matrix stands on the right and
        // w = 1 lets its translation count.
        var clip = Vector4.Transform(new Vector4(world, 1), camera.WorldToClip);
        var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        ndcDepth = ndc.Z;
        var r = camera.PixelRect;
        // Depth aside, clip space runs from -1 to 1 with y up, while pixels count down from the
        // top, hence 1 - ndc.Y. On a full 1280 by 720 view, (0, 0) gives (640, 360) and (-1, 1)
        // gives the rectangle's top left corner.
        return new Vector2(r.X + (ndc.X + 1) * 0.5f * r.Width, r.Y + (1 - ndc.Y) * 0.5f * r.Height);
    }

    [Theory]
    [MemberData(nameof(Cameras))]
    public void Drawn_pixel_screen_point_and_ray_agree(string what, bool orthographic, float yaw, float pitch, float vx, float vy, float vw)
    {
        var camera = host.World.CreateObject("Camera " + what).At(1, 2, -3).Turned(pitch, yaw, 0).With<Camera>(c =>
        {
            c.Orthographic = orthographic;
            c.OrthographicSize = 4;
            c.FieldOfView = 55;
            c.Viewport = new Rect(vx, vy, vw, 1 - vy);
        }).GetComponent<Camera>()!;
        host.World.Screen.Resize(1280, 720);
        var t = camera.Transform;
        // The fixed seed gives the same 50 points on each run, so a failure can be repeated.
        var random = new Random(7);
        for (int i = 0; i < 50; i++)
        {
            // Points in front of the camera, inside its view.
            var local = new Vector3((float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1, 0);
            float distance = 0.5f + (float)random.NextDouble() * 40;
            // The sideways offsets grow with the distance, so the points spread over a widening
            // cone. At 10 m they reach at most 3 m to the side and 2 m up or down.
            var world = t.Position + t.Forward * distance + t.Right * local.X * distance * 0.3f + t.Up * local.Y * distance * 0.2f;

            var pixel = DrawnPixel(camera, world, out float depth);
            var screen = camera.WorldToScreenPoint(world);
            Assert.Equal(screen.X, pixel.X, 0.05f);
            Assert.Equal(screen.Y, pixel.Y, 0.05f);
            // Screen Z is the depth along the camera's forward axis, not the straight distance to
            // the point. The offsets are at right angles to that axis and so leave it equal to
            // distance.
            Assert.Equal(distance, screen.Z, 0.01f);
            Assert.InRange(depth, -1f, 1f);

            var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
            var toPoint = world - ray.Origin;
            float along = Vector3.Dot(toPoint, ray.Direction);
            Assert.True(along > 0, what + ": the point is behind the ray");
            // Taking away the part along the ray leaves the point's distance from it, which needs
            // a direction of unit length. The tolerance grows with distance, to 4 cm at 40 m,
            // because rounding errors in the angle do too.
            Assert.True((toPoint - ray.Direction * along).Length() < 1e-3f * Math.Max(1, distance), what + ": the ray misses the point");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_and_viewport_points_lead_back_to_the_world_point(bool orthographic)
    {
        var camera = host.World.CreateObject("Cam").At(2, 1, -4).Turned(15, -25, 5).With<Camera>(c =>
        {
            c.Orthographic = orthographic;
            c.Viewport = new Rect(0.2f, 0.1f, 0.6f, 0.8f);
        }).GetComponent<Camera>()!;
        // A point off the centre on both axes, 7 m ahead, 1.5 m right and 0.5 m down, so that a
        // swapped or flipped axis cannot cancel out.
        var world = camera.Transform.Position + camera.Transform.Forward * 7 + camera.Transform.Right * 1.5f - camera.Transform.Up * 0.5f;

        var screen = camera.WorldToScreenPoint(world);
        // The Z that WorldToScreenPoint returns is handed back unchanged; without that depth a
        // pixel only fixes a line, not a point.
        Assert.True(Vector3.Distance(world, camera.ScreenToWorldPoint(screen)) < 1e-3f);
        var viewport = camera.WorldToViewportPoint(world);
        Assert.True(Vector3.Distance(world, camera.ViewportToWorldPoint(viewport)) < 1e-3f);
        // Right and below the centre: x above a half, y (upwards in viewport points) below a half.
        Assert.InRange(viewport.X, 0.5f, 1f);
        Assert.InRange(viewport.Y, 0f, 0.5f);
        var ray = camera.ViewportPointToRay(new Vector2(viewport.X, viewport.Y));
        var toPoint = world - ray.Origin;
        Assert.True((toPoint - ray.Direction * Vector3.Dot(toPoint, ray.Direction)).Length() < 1e-3f);
    }

    [Fact]
    public void Right_of_the_camera_is_right_on_the_screen_and_up_is_up()
    {
        var camera = host.World.CreateObject("Cam").At(0, 0, 0).With<Camera>().GetComponent<Camera>()!;
        // The camera looks along +Z from the origin, and 640, 360 is the middle of the screen.
        // Each point leaves the centre on one axis only, so the other coordinate must stay at the
        // middle.
        var right = camera.WorldToScreenPoint(new Vector3(1, 0, 5));
        var up = camera.WorldToScreenPoint(new Vector3(0, 1, 5));
        Assert.True(right.X > 640);
        Assert.Equal(360, right.Y, 0.01f);
        // Screen y grows downwards, so a higher point has a smaller y.
        Assert.True(up.Y < 360);
        Assert.Equal(640, up.X, 0.01f);
    }

    [Fact]
    public void Near_and_far_planes_map_to_the_ends_of_the_depth_range()
    {
        var camera = host.World.CreateObject("Cam").With<Camera>(c => { c.NearClip = 0.3f; c.FarClip = 200; }).GetComponent<Camera>()!;
        // The depth range here is -1 to 1, not 0 to 1, so a change to the projection matrix must
        // keep both ends.
        DrawnPixel(camera, new Vector3(0, 0, 0.3f), out float near);
        DrawnPixel(camera, new Vector3(0, 0, 200), out float far);
        Assert.Equal(-1f, near, 1e-3f);
        Assert.Equal(1f, far, 1e-3f);
    }
}
