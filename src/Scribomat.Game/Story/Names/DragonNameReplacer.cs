using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Names;

/// <summary>For a witch, "wizards" and "wizard" become "witches" and "witch": lower-case whole words only, plural first.</summary>
public sealed class DragonNameReplacer : NameReplacerBase
{
    public const int Witch = 1;

    protected override IEnumerable<(string From, string To, bool Typed)> Replacements()
    {
        if (World.DeviceStore.GetInt(LookKeys.Character) != Witch) yield break;
        yield return ("wizards", "witches", false);
        yield return ("wizard", "witch", false);
    }

    protected override void Apply(SceneObject label, string from, string to) => TextLabel.ReplaceWords(label, from, to);
}
