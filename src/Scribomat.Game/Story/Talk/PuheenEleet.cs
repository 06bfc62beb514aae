using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Talk;

/// <summary>What the speakers do as a typed talk moves on: each line, once it starts, calls its handlers by name.</summary>
public sealed class PuheenEleet : Component
{
    public ToveloDialogi? puhe;
    public List<(int Line, SceneObject Target, string Handler)> eleet = [];
    private int nahty;

    protected override void OnEnable() => nahty = 0;

    protected override void Update()
    {
        if (puhe == null || puhe.lineIndex == nahty) return;
        nahty = puhe.lineIndex;
        foreach (var (line, target, handler) in eleet)
        {
            if (line == nahty - 1) target.SendMessage(handler);
        }
    }
}
