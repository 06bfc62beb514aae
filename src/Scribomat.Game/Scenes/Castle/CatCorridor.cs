using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Magic;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The cat corridor: its floor lies under the cat's fixed arrival places, and the player is placed by the room it came from.</summary>
public static class CatCorridor
{
    /// <summary>The corridor's centre: its floor under the cat standing at the arrival places, running from z −5 to 25.</summary>
    public static readonly Vector3 Origin = new(0f, -0.2199949f - CatRig.Height * 0.5f, 10f);

    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        // Built round the plan's centre; the whole scene moves to the origin afterwards.
        b.Object("Kohde1").At(0f, 1.2f, 6f);
        b.Object("Kohde2").At(0f, 1.2f, 2f);
        b.Object("Kohde3").At(0f, 1.2f, 6f);
        var shown = b.Object("CatCorridorLights");
        b.Lamp("Cat Lamp", new Vector3(0, 4f, 0), new Color(1f, 0.8f, 0.5f), 12f).Under(shown);
        // The corridor is the cat's: the player goes through it as the cat, placed by the room it came from.
        b.World.FindIncludingInactive(BodyNames.Cat)!.With<catStartingPlace>(p => p.aktivointi = shown);
        b.World.FindIncludingInactive(TurnIntoCat.ObjectName)!.GetComponent<TurnIntoCat>()!.AinaKissa = true;
    }
}
