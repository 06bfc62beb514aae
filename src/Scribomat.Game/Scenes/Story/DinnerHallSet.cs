using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Story;

/// <summary>The castle hall as the dinner's cut-scenes see it: stone walls round the long table, chandeliers over it and banners.</summary>
public static class DinnerHallSet
{
    /// <summary>The hall round a table at <paramref name="tableAt"/>; the kit it was furnished with, for the table.</summary>
    public static PropKit Build(SceneBuilder b, Vector3 tableAt)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.World.GetSystem<RenderSettings>().AmbientLight = new Color(0.45f, 0.4f, 0.38f);
        var stone = new Color(0.52f, 0.48f, 0.44f);
        b.Floor("Hall Floor", new Vector3(0, 0, 6f), 20f, 30f, new Color(0.45f, 0.36f, 0.28f), 1f);
        b.Box("Back Wall", new Vector3(0, 4f, 18f), new Vector3(20f, 8f, 1f), stone);
        b.Box("Front Wall", new Vector3(0, 4f, -6f), new Vector3(20f, 8f, 1f), stone);
        b.Box("Left Wall", new Vector3(-9f, 4f, 6f), new Vector3(1f, 8f, 26f), stone.Times(0.92f));
        b.Box("Right Wall", new Vector3(9f, 4f, 6f), new Vector3(1f, 8f, 26f), stone.Times(0.92f));
        b.Box("Ceiling", new Vector3(0, 8f, 6f), new Vector3(20f, 0.5f, 26f), stone.Times(0.6f));
        var kit = new PropKit(b, Palettes.CastleHall, 133);
        kit.Chandelier(tableAt + new Vector3(0, 0, -1.5f), 8f, 2.4f);
        kit.Chandelier(tableAt + new Vector3(0, 0, 2f), 8f, 2.4f);
        kit.Banner(new Vector3(-8.4f, 5f, 10f), 90f, new Color(0.6f, 0.15f, 0.15f));
        kit.Banner(new Vector3(8.4f, 5f, 10f), -90f, new Color(0.6f, 0.15f, 0.15f));
        return kit;
    }
}
