using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Economy.Display;
using Scribomat.Game.Scenes.Shops;

namespace Scribomat.Game.Economy;

/// <summary>The coin templates: the gold coin the machines drop, and the panel of coins found.</summary>
public static class CoinTemplates
{
    public const string Coin = "MagicaCoin";
    public const string CoinFind = "randomCoinsFound";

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

    /// <summary>The coins-found panel: what was found, and the button that lets it go once the coins are in the bank.</summary>
    public static SceneObject BuildCoinFind(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var canvas = b.Canvas(CoinFind, 40);
        var panel = b.Panel("Coins Found", canvas, new Vector2(0.3f, 0.4f), new Vector2(0.7f, 0.62f), ShopUi.PanelColor);
        var find = canvas.AddComponent<FreeCoins.randomCoinsFound>();
        find.AnnaRahaTxt = b.Text("AnnaRahaTxt", panel, new Vector2(0.05f, 0.45f), new Vector2(0.95f, 0.95f), "", 30, TextAnchor.MiddleCenter);
        b.Button("OK", panel, new Vector2(0.35f, 0.08f), new Vector2(0.65f, 0.4f), "OK", find, nameof(FreeCoins.randomCoinsFound.voiSulkea), 26);
        return canvas;
    }
}
