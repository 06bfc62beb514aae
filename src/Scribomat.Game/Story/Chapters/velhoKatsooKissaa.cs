using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Story.Chapters;

/// <summary>The wizard at the corner turns his head to the cat the player has become.</summary>
public sealed class velhoKatsooKissaa : Component
{
    public const string ObjectName = "VelhoJaKissa";
    public const string CatName = BodyNames.Cat;

    public LookAtRig? velho;

    public void katsoKissaaNyt()
    {
        var cat = World.Find(CatName);
        if (velho != null && cat != null) velho.LookAt(cat.Transform);
    }
}
