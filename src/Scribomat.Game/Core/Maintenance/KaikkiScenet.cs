/*
 * Appends the names in scenes, each followed by a line break, to whatever lista already holds,
 * then keeps the result in lista and logs it in one call.
 */
using System.Text;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;

namespace Scribomat.Game.Core.Maintenance;

/// <summary>Logs a list of scene names, one a line.</summary>
public sealed class KaikkiScenet : Component
{
    public string[] scenes = [];
    public string lista = "";

    protected override void Start()
    {
        var text = new StringBuilder(lista);
        foreach (var name in scenes) text.Append(name).Append('\n');
        lista = text.ToString();
        Debug.Log(lista);
    }
}
