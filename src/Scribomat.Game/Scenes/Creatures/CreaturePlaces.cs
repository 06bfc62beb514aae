using System.Numerics;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Creatures.Figures;
using Scribomat.Game.Creatures.Owl;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Dressing;

namespace Scribomat.Game.Scenes.Creatures;

/// <summary>Where the pet owl meets the player, and how it behaves there.</summary>
public static class CreaturePlaces
{
    /// <summary>The table scenes with the pet owl (the player's room builds its own).</summary>
    public static readonly IReadOnlySet<string> OwlScenes = new HashSet<string>(StringComparer.Ordinal)
    {
        CastleScenes.TheScribomatCastle, CastleScenes.TheScribomatLinnanAula, CastleScenes.TheScribomatHuge, CastleScenes.UusiKirjastoBake,
        CastleScenes.OutsidePiha, CastleScenes.OutsideForest, CastleScenes.TheScribomatHugeVarastoShrink,
    };

    public static void Dress(DressContext context, WalkRig rig)
    {
        ArgumentNullException.ThrowIfNull(context);
        ArgumentNullException.ThrowIfNull(rig);
        if (!OwlScenes.Contains(context.Scene)) return;
        var b = context.Builder;
        // Under the barrels the arrival faces the owl, which stays where it sits.
        if (b.World.Find(OwlBehaviour.ObjectName) is { } spot)
        {
            spot.Name = OwlBehaviour.ObjectName + " Spot";
            b.PetOwl(spot.Transform.Position with { Y = 0f }, o => o.DisabloiLahtopaikka = true);
            return;
        }
        var start = context.Plan.Layout.Start;
        var ahead = start + Vector3.Transform(new Vector3(0f, 0f, 3f), Quaternion.CreateFromYawPitchRoll(context.Plan.Layout.StartHeading * MathF.PI / 180f, 0f, 0f));
        b.PetOwl(ahead with { Y = 0f }, o => o.KirjeViiveella = PolloAnimDetector.FliesOutdoors(context.Scene));
    }
}
