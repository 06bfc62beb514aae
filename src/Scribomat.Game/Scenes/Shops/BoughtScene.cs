/*
 * Builds the shared stage for a purchase: room, camera, pedestal, caption and one button.
 * Subclasses supply the scene name, the caption and the item, and Build fits them into the fixed
 * layout.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Doors;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>A scene that presents a new item on a lit pedestal, with its caption and the way back to the Scribomat room.</summary>
public abstract class BoughtScene : SceneDefinition
{
    protected abstract string Caption { get; }

    protected abstract void Item(SceneBuilder b, SceneObject under);

    public override void Build(SceneBuilder b)
    {
        ShopStage.Services(b);
        var hub = b.Object("TheDoors").With<TheDoors>();
        ShopStage.Room(b, 9f, 8f, 5f, ShopStage.Stone, ShopStage.DarkWood);
        ShopStage.View(b, new Vector3(0, 2.2f, -3.4f), new Vector3(0, 1.35f, 1f), 48f);
        // Item is passed as a callback, so the pedestal code supplies the parent object and the
        // subclass only has to build beneath it.
        ShopStage.Pedestal(b, new Vector3(0, 0, 1f), Item);
        var canvas = b.Canvas("Bought Canvas", 10);
        b.Text("Caption", canvas, new Vector2(0.05f, 0.78f), new Vector2(0.95f, 0.96f), Caption, 38, TextAnchor.MiddleCenter, ShopStage.Gold);
        b.Button("Continue", canvas, new Vector2(0.36f, 0.05f), new Vector2(0.64f, 0.15f), "Continue", hub.GetComponent<TheDoors>()!,
            nameof(TheDoors.lataaHuone), 30);
    }
}
