using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI;

namespace Scribomat.Engine.Rendering;

/// <summary>
/// A camera looking along its object's forward. Screen points are pixels with the origin at the top left,
/// as the mouse and the immediate-mode UI use them.
/// </summary>
public sealed class Camera : Component
{

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 1000f;

    public bool Orthographic { get; set; }

    /// <summary>Half the view height in world units, for orthographic cameras.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color ClearColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Cameras draw from low depth to high.</summary>
    public float Depth { get; set; }

    /// <summary>Layers this camera draws, as a bit mask.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Part of the screen the camera draws into, as fractions (x, y from the top left, width, height).</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    [ThreadStatic] private static Camera? mainCache;
    [ThreadStatic] private static World? mainCacheWorld;
    [ThreadStatic] private static int mainCacheFrame;

    /// <summary>The enabled camera tagged "MainCamera" on an active object, if any (looked up once a frame).</summary>
    public static Camera? Main
    {
        get
        {
            var world = World.Current;
            if (world == null) return null;
            var cached = mainCache;
            if (cached != null && ReferenceEquals(mainCacheWorld, world) && mainCacheFrame == world.Time.FrameCount &&
                cached.IsActiveAndEnabled && cached.SceneObject.Tag == "MainCamera")
            {
                return cached;
            }

            mainCache = null;
            foreach (var c in world.FindObjectsOfType<Camera>())
            {
                if (!c.Enabled || c.SceneObject.Tag != "MainCamera") continue;
                mainCache = c;
                break;
            }
            mainCacheWorld = world;
            mainCacheFrame = world.Time.FrameCount;
            return mainCache;
        }
    }

    /// <summary>The viewport in screen pixels (origin top left).</summary>
    public Rect PixelRect => PixelRectOn(World.Screen);

    private Rect PixelRectOn(ScreenInfo screen) =>
        new(Viewport.X * screen.Width, Viewport.Y * screen.Height, Viewport.Width * screen.Width, Viewport.Height * screen.Height);

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height <= 0 ? 1f : r.Width / r.Height;
        }
    }

    /// <summary>
    /// World to camera space: camera at the origin looking down +Z, +X right, +Y up; the object's scale
    /// does not stretch the view.
    /// </summary>
    public Matrix4x4 WorldToCamera =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>
    /// Camera space to clip space for row vectors (v * M), with depth from -1 at the near plane to 1 at the
    /// far plane as OpenGL takes it. Together with <see cref="WorldToCamera"/> and the viewport it gives the
    /// same pixels as <see cref="WorldToScreenPoint"/>.
    /// </summary>
    public Matrix4x4 Projection
    {
        get
        {
            float n = NearClip, f = FarClip, a = Aspect;
            if (Orthographic)
            {
                float h = Math.Max(1e-6f, OrthographicSize);
                return new Matrix4x4(
                    1f / (h * a), 0, 0, 0,
                    0, 1f / h, 0, 0,
                    0, 0, 2f / (f - n), 0,
                    0, 0, -(f + n) / (f - n), 1);
            }
            float cot = 1f / MathF.Tan(FieldOfView * 0.5f * Rotations.Deg2Rad);
            return new Matrix4x4(
                cot / a, 0, 0, 0,
                0, cot, 0, 0,
                0, 0, (f + n) / (f - n), 1,
                0, 0, -2f * f * n / (f - n), 0);
        }
    }

    /// <summary>World to clip space.</summary>
    public Matrix4x4 WorldToClip => WorldToCamera * Projection;

    /// <summary>A ray from the camera through a screen pixel.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var r = PixelRect;
        float nx = (screenPoint.X - r.X) / r.Width * 2f - 1f;
        float ny = 1f - (screenPoint.Y - r.Y) / r.Height * 2f;
        var t = Transform;
        if (Orthographic)
        {
            var origin = t.Position + t.Right * (nx * OrthographicSize * Aspect) + t.Up * (ny * OrthographicSize);
            return new Ray(origin, t.Forward);
        }
        float tanHalf = MathF.Tan(FieldOfView * 0.5f * Rotations.Deg2Rad);
        var local = new Vector3(nx * tanHalf * Aspect, ny * tanHalf, 1f);
        return new Ray(t.Position, Vector3.Normalize(t.TransformDirection(local)));
    }

    /// <summary>Screen pixel of a world point; Z is the distance in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var r = PixelRect;
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        float nx, ny;
        if (Orthographic)
        {
            nx = local.X / (OrthographicSize * Aspect);
            ny = local.Y / OrthographicSize;
        }
        else
        {
            float tanHalf = MathF.Tan(FieldOfView * 0.5f * Rotations.Deg2Rad);
            float z = Math.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
            nx = local.X / (z * tanHalf * Aspect);
            ny = local.Y / (z * tanHalf);
        }
        return new Vector3(r.X + (nx + 1f) * 0.5f * r.Width, r.Y + (1f - ny) * 0.5f * r.Height, local.Z);
    }

    /// <summary>The world point at a screen pixel and a distance (Z) in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ray = ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var forward = Transform.Forward;
        if (Orthographic) return ray.Origin + forward * screen.Z;
        float along = Vector3.Dot(ray.Direction, forward);
        return ray.Origin + ray.Direction * (screen.Z / Math.Max(1e-6f, along));
    }

    /// <summary>
    /// Viewport points run from (0, 0) at the bottom left of the camera's viewport to (1, 1) at its top
    /// right, y upwards (unlike screen pixels); Z is the distance in front of the camera.
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 world) => ScreenToViewportPoint(WorldToScreenPoint(world));

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ScreenToWorldPoint(ViewportToScreenPoint(viewport));

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var r = PixelRect;
        return new Vector3((screen.X - r.X) / r.Width, 1f - (screen.Y - r.Y) / r.Height, screen.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var r = PixelRect;
        return new Vector3(r.X + viewport.X * r.Width, r.Y + (1f - viewport.Y) * r.Height, viewport.Z);
    }

    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var s = ViewportToScreenPoint(new Vector3(viewport, 0));
        return ScreenPointToRay(new Vector2(s.X, s.Y));
    }
}
