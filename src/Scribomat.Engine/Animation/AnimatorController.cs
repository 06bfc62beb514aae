namespace Scribomat.Engine.Animation;

/// <summary>
/// An animator state machine built in code: parameters and layers of states. One controller can drive many
/// animators; each animator keeps its own parameters and playing state.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorParameter> parameters = new(StringComparer.Ordinal);

    public AnimatorController(string name = "Controller") => Name = name;

    public string Name { get; }

    public List<AnimatorLayer> Layers { get; } = new();

    public IReadOnlyCollection<AnimatorParameter> Parameters => parameters.Values;

    public AnimatorParameter? FindParameter(string name) => parameters.GetValueOrDefault(name);

    /// <summary>The layer at the index, created (named "Base Layer" first, then "Layer n") when missing.</summary>
    public AnimatorLayer Layer(int index = 0)
    {
        while (Layers.Count <= index) Layers.Add(new AnimatorLayer(Layers.Count == 0 ? "Base Layer" : "Layer " + Layers.Count));
        return Layers[index];
    }

    public AnimatorLayer AddLayer(string name)
    {
        var layer = new AnimatorLayer(name);
        Layers.Add(layer);
        return layer;
    }

    public AnimatorController Trigger(string name) => Parameter(name, AnimatorParameterType.Trigger, 0);

    public AnimatorController Bool(string name, bool value = false) => Parameter(name, AnimatorParameterType.Bool, value ? 1 : 0);

    public AnimatorController Float(string name, float value = 0f) => Parameter(name, AnimatorParameterType.Float, value);

    public AnimatorController Int(string name, int value = 0) => Parameter(name, AnimatorParameterType.Int, value);

    public AnimatorController Parameter(string name, AnimatorParameterType type, float defaultValue)
    {
        parameters[name] = new AnimatorParameter(name, type, defaultValue);
        return this;
    }
}
