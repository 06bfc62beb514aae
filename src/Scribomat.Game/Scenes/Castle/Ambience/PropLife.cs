using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Effects.Lights;
using Scribomat.Game.Core.Effects.Motion;
using Scribomat.Game.Core.Effects.Surfaces;
using Scribomat.Game.Castle.Props;
using Scribomat.Game.Scenes.Kit.Dressing;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Castle.Ambience;

/// <summary>
/// Brings a dressed scene's props to life by the names of their parts: torches, candles and chandeliers flicker in
/// their own colour, fires waver, water runs, portals turn, crystal balls bob, coins spin, and in the rooms of magic
/// the loose books float. Whatever it sets moving is taken out of the static merge.
/// </summary>
public static class PropLife
{
    /// <summary>Rooms where books float by themselves.</summary>
    public static bool BooksFloatIn(RoomKind kind) => kind is RoomKind.Library or RoomKind.Study or RoomKind.TowerRoom or RoomKind.CrystalRoom or RoomKind.Lectern;

    public static void Animate(IEnumerable<SceneObject> built, RoomKind kind, Random random)
    {
        ArgumentNullException.ThrowIfNull(built);
        ArgumentNullException.ThrowIfNull(random);
        foreach (var o in built.ToList())
        {
            switch (o.Name)
            {
                case PropNames.TorchLight:
                    Flicker(o, 0.7f, 1.3f, 0.85f, 1.1f, 0.1f, 1f);
                    break;
                case PropNames.CandleLight:
                    Flicker(o, 0.8f, 1.15f, 0.9f, 1.05f, 0.18f, 0.45f);
                    break;
                case PropNames.ChandelierLight:
                    Flicker(o, 0.9f, 1.1f, 0.95f, 1.05f, 0.3f, 0.25f);
                    break;
                case PropNames.FireLight:
                    o.With<FlickeringLight>();
                    break;
                case PropNames.WaterSurface:
                    Moving(o).With<ScrollingUVs>(s => s.uvAnimationRate = new Vector2(0.03f, 0.015f));
                    break;
                case PropNames.PortalSurface:
                    Moving(o).With<pyoritaPortaalia>(p => p.nopsaan = true);
                    break;
                case PropNames.CrystalBall:
                    Moving(o).With<PickupMotion>(p => { p.SpinSpeed = 30f; p.BobSpeed = 1.2f; p.BobDistance = 0.05f; });
                    break;
                case PropNames.Coin:
                    // Lifted off the table so that it tumbles in the air.
                    o.Transform.Position += new Vector3(0f, 0.12f, 0f);
                    Moving(o).With<pyoritaKolikko>(c => c.kolikko = o.Transform.ChildCount > 0 ? o.Transform.GetChild(0).SceneObject : null);
                    break;
                case PropNames.Book when BooksFloatIn(kind):
                    Moving(o).With<Floater>(f =>
                    {
                        f.amplitude = 0.15f + (float)random.NextDouble() * 0.35f;
                        f.verticalSpeed = 0.7f + (float)random.NextDouble() * 0.9f;
                    });
                    break;
                case PropNames.Book when kind == RoomKind.HauntedHouse:
                    Moving(o).With<arvoKirjanSuunta>();
                    break;
            }
        }
    }

    /// <summary>A flicker around the light as the kit set it: its intensity and reach between the shares given, its colour towards a redder one.</summary>
    private static void Flicker(SceneObject o, float lowIntensity, float highIntensity, float lowRange, float highRange, float seconds, float pace)
    {
        var light = o.GetComponent<Light>();
        if (light == null) return;
        var colour = light.Color;
        o.With<FlickerLight>(f =>
        {
            f.minIntens = light.Intensity * lowIntensity;
            f.maxIntens = light.Intensity * highIntensity;
            f.minRange = light.Range * lowRange;
            f.maxRange = light.Range * highRange;
            f.lampSpeed = seconds;
            f.intens_Speed *= pace;
            f.range_Speed *= pace;
            f.col_Main = colour;
            f.col_Blend1 = colour;
            f.col_Blend2 = new Color(colour.R, colour.G * 0.8f, colour.B * 0.65f, colour.A);
        });
    }

    /// <summary>Takes the object (and what hangs under it) out of the static merge.</summary>
    private static SceneObject Moving(SceneObject o)
    {
        o.IsStatic = false;
        return o;
    }
}
