using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.ScreenFit;

/// <summary>
/// Fits a camera's height to the screen's shape: it moves up or down until the rays through the screen's side
/// edges just reach the edge markers (colliders tagged "reuna"), then stays.
/// </summary>
public sealed class rayZoomIhme : Component
{
    public const string EdgeTag = "reuna";
    private const float MetresPerSecond = 0.8f;

    public bool rayOsuuSeinaan;
    public bool stop;
    public bool suuntaOn;

    protected override void Start()
    {
        rayOsuuSeinaan = stop = suuntaOn = false;
        suuntaOn = SideRaysHitEdge();
        World.Log.Write("suuntaOn on " + suuntaOn);
    }

    protected override void Update()
    {
        if (stop) return;
        rayOsuuSeinaan = false;
        rayOsuuSeinaan = SideRaysHitEdge();
        // Markers in view at start: come down until they leave it; otherwise go up until they come in.
        bool moving = suuntaOn ? rayOsuuSeinaan : !rayOsuuSeinaan;
        if (!moving)
        {
            stop = true;
            return;
        }
        float step = MetresPerSecond * Time.DeltaTime;
        Transform.Position += new Vector3(0f, suuntaOn ? -step : step, 0f);
    }

    private bool SideRaysHitEdge()
    {
        var camera = GetComponent<Camera>();
        if (camera == null) return false;
        float middle = World.Screen.Height / 2f;
        return HitsEdge(camera.ScreenPointToRay(new Vector2(0f, middle))) ||
               HitsEdge(camera.ScreenPointToRay(new Vector2(World.Screen.Width, middle)));
    }

    private static bool HitsEdge(Ray ray) => Physics.Raycast(ray, out var hit) && hit.SceneObject.CompareTag(EdgeTag);
}
