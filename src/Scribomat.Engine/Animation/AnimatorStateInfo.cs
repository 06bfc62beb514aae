namespace Scribomat.Engine.Animation;

/// <summary>What a layer is playing: the state, its clip length and how far it has played.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(string layer, string name, float length, bool loop, float normalizedTime, float speed)
    {
        LayerName = layer;
        Name = name;
        Length = length;
        Loop = loop;
        NormalizedTime = normalizedTime;
        Speed = speed;
    }

    public string LayerName { get; }

    /// <summary>The state's name; empty when the layer has no state.</summary>
    public string Name { get; }

    /// <summary>Clip length in seconds.</summary>
    public float Length { get; }

    public bool Loop { get; }

    /// <summary>Played time over length: the integer part counts completed loops.</summary>
    public float NormalizedTime { get; }

    public float Speed { get; }

    /// <summary>True for the state's own name or its "Layer.State" full name.</summary>
    public bool IsName(string name) =>
        Name.Length > 0 && (name == Name || (name.Length == LayerName.Length + 1 + Name.Length && name.StartsWith(LayerName, StringComparison.Ordinal)
            && name[LayerName.Length] == '.' && name.EndsWith(Name, StringComparison.Ordinal)));
}
