using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Castle.Props;

/// <summary>The dwarf brothers' cues: they burst out laughing or start to talk.</summary>
public sealed class DwarfBrothersOS : Component
{
    private Animator? animator;

    protected override void Start() => animator = GetComponent<Animator>();

    public void TriggerRepea() => animator?.SetTrigger("repea");

    public void TriggerPuhu() => animator?.SetTrigger("puhu");
}
