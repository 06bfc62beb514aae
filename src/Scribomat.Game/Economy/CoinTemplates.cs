using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Economy.Display;

namespace Scribomat.Game.Economy;

/// <summary>The coin templates: the gold coin the machines drop.</summary>
public static class CoinTemplates
{
    public const string Coin = "MagicaCoin";

    public static readonly Color Gold = new(1f, 0.78f, 0.25f);
    public static readonly Vector3 CoinSize = new(0.34f, 0.05f, 0.34f);

    /// <summary>A gold coin that falls, lands, comes to rest and numbers itself.</summary>
    public static SceneObject BuildCoin(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var o = b.Primitive(Coin, PrimitiveShape.Cylinder, Vector3.Zero, CoinSize, Gold);
        o.GetComponent<MeshRenderer>()!.Material.Emission = new Color(0.25f, 0.16f, 0.02f);
        o.AddComponent<BoxCollider>();
        o.With<Rigidbody>(r =>
        {
            r.Mass = 0.05f;
            r.Friction = 0.8f;
            r.Bounciness = 0.1f;
            r.AngularDrag = 2f;
        });
        o.AddComponent<CoinRest>();
        o.AddComponent<coinName>();
        return o;
    }
}
