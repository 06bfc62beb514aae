using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Economy.Display;

/// <summary>Numbers every coin made since the game started ("Coin1", "Coin2", ...), so the machines can take away the oldest.</summary>
public sealed class coinName : Component
{
    public const string Prefix = "Coin";

    protected override void Start()
    {
        globalVariables.coinNumber++;
        SceneObject.Name = NameOf(globalVariables.coinNumber);
    }

    public static string NameOf(int number) => Prefix + number.ToString(CultureInfo.InvariantCulture);
}
