using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Names;

/// <summary>
/// Rewrites the placeholders in its scene's labels once, when it starts: each label in <see cref="stringToReplace"/>,
/// every occurrence, in the order the replacements are given.
/// </summary>
public abstract class NameReplacerBase : Component
{
    public List<SceneObject> stringToReplace = new();

    /// <summary>The placeholder, its replacement, and whether the replacement is typed text (shown literally).</summary>
    protected abstract IEnumerable<(string From, string To, bool Typed)> Replacements();

    protected override void Start()
    {
        var replacements = Replacements().ToList();
        foreach (var label in stringToReplace)
        {
            foreach (var (from, to, typed) in replacements)
            {
                if (typed) TextLabel.Replace(label, from, to);
                else Apply(label, from, to);
            }
        }
    }

    /// <summary>A replacement of the game's own words; plain replacement unless a replacer says otherwise.</summary>
    protected virtual void Apply(SceneObject label, string from, string to) => TextLabel.Replace(label, from, to);
}
