using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Tutorials;

/// <summary>The very first on-screen instruction, shown only before the opening has moved the story on.</summary>
public sealed class UIohjeAlussa : Component
{
    public SceneObject? CanvasOhjeTeksti;

    protected override void Start() => CanvasOhjeTeksti?.SetActive(World.DeviceStore.GetInt(QuestKeys.ObjectiveValue) < 2);
}
