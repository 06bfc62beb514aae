using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Menus;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>A debug tool: with the debug keys on, holding the pointer makes spiders where it points, up to a cap.</summary>
public sealed class CreateSpidersOnKlick : Component
{
    public const int Cap = 60;

    public string ObjectToCreate = SpiderTemplates.Spider;

    public int Made { get; private set; }

    protected override void Update()
    {
        if (!Input.GetMouseButton(0) || Made >= Cap || !World.Settings.GetBool(VFXONOFF.DebugKeysSetting, false)) return;
        if (Camera.Main is not { } camera) return;
        if (!Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit)) return;
        SpiderTemplates.Register(World);
        World.Instantiate(ObjectToCreate, hit.Point, Quaternion.Identity);
        Made++;
    }
}
