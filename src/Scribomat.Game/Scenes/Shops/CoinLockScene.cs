/*
 * Lays out a locked doorway with a padlock and connects it to the CoinLock component that a
 * subclass supplies through AddLock, at the Price it gives. Build sets up the room and arch, bakes
 * the torches, then makes a closed and an open version of the door at one spot, the padlock with
 * its animator, and last the lock, which is handed all of these. Leaf builds the door leaf for
 * both versions. PadlockClips builds the animation that OpenBool starts, and the two skin methods
 * style what the lock draws.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Economy.Locks;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Shops;

/// <summary>
/// A coin lock's scene: a fixed view of an oak door in a stone arch, barred by a brass padlock on its hasp. The
/// lock's panel is drawn over it; once paid the shackle springs open and the door stands open on the lit corridor.
/// </summary>
public abstract class CoinLockScene : SceneDefinition
{
    /// <summary>The state the padlock's animator opens by.</summary>
    public const string OpenBool = "LukkoAukiKiinni";

    /// <summary>
    /// Read once in Build and copied to the lock's lukkoMaksaa; CoinLockTwoScene gives 250, for
    /// example.
    /// </summary>
    protected abstract int Price { get; }

    /// <summary>The lock's object, named as the door table names its host, with the lock on it.</summary>
    protected abstract CoinLock AddLock(SceneBuilder b);

    public override void Build(SceneBuilder b)
    {
        ShopStage.Services(b);
        ShopStage.Room(b, 10f, 7f, 6f, ShopStage.Stone, ShopStage.DarkStone);
        ShopStage.View(b, new Vector3(0, 2f, -3.8f), new Vector3(0, 1.9f, 3.5f), 55f);

        // The room is 7 deep, so its back wall stands at z = 3.5; 3.38 sets the doorway just in
        // front of it.
        var door = new Vector3(0, 0, 3.38f);
        // The pillars are 0.5 wide and centred 1.25 to each side, so their inner faces are at -1
        // and 1. That leaves a gap of 2, the width of the leaf that Leaf builds; change the two
        // together.
        b.Box("Arch Left", door + new Vector3(-1.25f, 1.7f, 0), new Vector3(0.5f, 3.4f, 0.4f), ShopStage.DarkStone);
        b.Box("Arch Right", door + new Vector3(1.25f, 1.7f, 0), new Vector3(0.5f, 3.4f, 0.4f), ShopStage.DarkStone);
        b.Box("Arch Top", door + new Vector3(0, 3.55f, 0), new Vector3(3f, 0.5f, 0.4f), ShopStage.DarkStone);
        b.Box("Threshold", door + new Vector3(0, 0.05f, -0.2f), new Vector3(2.2f, 0.1f, 0.5f), ShopStage.Stone);

        // Bake merges from this index on, so the count is taken just before the torches. The door
        // and padlock are made after Bake and stay separate objects that can be switched and
        // animated.
        int first = b.World.Objects.Count;
        var kit = ShopStage.Kit(b, Game.Castle.Data.Palettes.CastleStone, 13);
        for (int side = -1; side <= 1; side += 2) kit.Torch(door + new Vector3(side * 2f, 1.8f, 0.2f), 180f, reach: 6f);
        ShopStage.Bake(b, kit, first);

        // The closed and open doors are separate roots at the same place. Both are left active
        // here and passed to the lock below.
        var closed = b.Object("unlockTheDoor").At(door);
        Leaf(b, closed, Vector3.Zero, 0f);
        var open = b.Object("theDoorIsOpen").At(door);
        ShopStage.Glow(b.Box("Corridor Light", new Vector3(0, 1.6f, 0.15f), new Vector3(2f, 3.2f, 0.05f), new Color(1f, 0.82f, 0.5f), open),
            new Color(0.9f, 0.65f, 0.3f));
        // The hinge sits at x = -1, the left edge of the gap, so the turn of -100 degrees swings
        // the leaf about that edge and not about its middle.
        Leaf(b, open, new Vector3(-1f, 0, -0.05f), -100f);
        // A child of the open door, so this light goes on and off with it.
        b.Object("Corridor Glow", open).At(0, 1.8f, -0.8f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = ShopStage.Candle;
            l.Intensity = 2f;
            l.Range = 6f;
        });

        // The hasp on the frame, with the padlock hanging from it: both stay when the door opens.
        b.Box("Hasp", door + new Vector3(1.02f, 0.95f, -0.24f), new Vector3(0.12f, 0.3f, 0.05f), new Color(0.3f, 0.3f, 0.32f));
        var padlock = b.Object("lukkoNr1").At(door + new Vector3(1.02f, 0.6f, -0.3f));
        b.Box("Padlock Body", Vector3.Zero, new Vector3(0.34f, 0.3f, 0.12f), ShopStage.Brass, padlock);
        b.Box("Keyhole", new Vector3(0, -0.03f, -0.065f), new Vector3(0.05f, 0.1f, 0.01f), ShopStage.Night, padlock);
        // The clips find this child by the name "Shackle", and their first position key repeats
        // the 0.22 height. Rename or move it only together with PadlockClips.
        var shackle = b.Object("Shackle", padlock).At(0, 0.22f, 0);
        b.Box("Shackle Top", new Vector3(0, 0.1f, 0), new Vector3(0.26f, 0.05f, 0.05f), new Color(0.75f, 0.75f, 0.78f), shackle);
        b.Box("Shackle Left", new Vector3(-0.11f, 0, 0), new Vector3(0.05f, 0.22f, 0.05f), new Color(0.75f, 0.75f, 0.78f), shackle);
        b.Box("Shackle Right", new Vector3(0.11f, 0, 0), new Vector3(0.05f, 0.22f, 0.05f), new Color(0.75f, 0.75f, 0.78f), shackle);
        // The animator belongs on the padlock itself, because the curve name "Shackle" is looked
        // up among its children.
        padlock.With<Animator>(a => a.Controller = PadlockClips());
        padlock.AddComponent<lukkoState>();
        b.Object("Padlock Light").At(door + new Vector3(0.6f, 1.4f, -1.4f)).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.85f, 0.6f);
            l.Intensity = 1.2f;
            l.Range = 4f;
        });

        // Added last, since the fields below need the doors and the padlock to exist. AddLock has
        // to return the component, which is filled in at once.
        var coinLock = AddLock(b);
        coinLock.lukkoMaksaa = Price;
        coinLock.theDoorIsOpen = open;
        coinLock.unlockTheDoor = closed;
        coinLock.lukkoNr1 = padlock;
        coinLock.GUIanna = ContinueSkin();
        coinLock.QVRSkin = LockSkin();
    }

    /// <summary>An oak door leaf with iron bands, hinged on its left edge (turned by the given angle).</summary>
    private static void Leaf(SceneBuilder b, SceneObject parent, Vector3 hinge, float turn)
    {
        var leaf = b.Object("Leaf", parent).At(hinge).Turned(0, turn, 0);
        // The leaf is 2 wide. With no hinge offset it is centred on its parent, from -1 to 1,
        // which suits only an unturned door. With an offset its centre moves 1 to the right, so
        // the left edge lies on the turning point.
        var x = hinge == Vector3.Zero ? 0f : 1f;
        b.Box("Oak", new Vector3(x, 1.6f, 0), new Vector3(2f, 3.2f, 0.15f), ShopStage.Wood, leaf);
        // The bands sit at heights 0.5, 1.6 and 2.7, evenly about the leaf's middle at 1.6.
        for (int i = 0; i < 3; i++)
            b.Box("Band " + (i + 1), new Vector3(x, 0.5f + i * 1.1f, -0.09f), new Vector3(2f, 0.12f, 0.03f), new Color(0.2f, 0.2f, 0.22f), leaf);
        // Tipped 90 degrees so that the flat face of the thin cylinder looks out of the door.
        b.Primitive("Ring", PrimitiveShape.Cylinder, new Vector3(x + 0.7f, 1.3f, -0.1f), new Vector3(0.16f, 0.03f, 0.16f), new Color(0.3f, 0.3f, 0.32f), leaf)
            .Turned(90, 0, 0);
    }

    /// <summary>Closed, then open: the shackle springs up and swings aside.</summary>
    private static AnimatorController PadlockClips()
    {
        var closed = new AnimationClip("Kiinni", 0.1f);
        closed.Curve("Shackle").PositionKey(0, new Vector3(0, 0.22f, 0)).RotationKey(0, Vector3.Zero);
        var opening = new AnimationClip("Aukeaa", 0.6f);
        // The lift from 0.22 to 0.34 ends at 0.3 seconds, and the turn to 110 degrees runs from
        // there to 0.6. The zero rotation key at 0.3 keeps the shackle from turning before it has
        // cleared the body.
        opening.Curve("Shackle").PositionKey(0, new Vector3(0, 0.22f, 0)).PositionKey(0.3f, new Vector3(0, 0.34f, 0))
            .RotationKey(0.3f, Vector3.Zero).RotationKey(0.6f, new Vector3(0, 110, 0));
        var controller = new AnimatorController("Padlock").Bool(OpenBool);
        var layer = controller.Layer();
        // The only transition in this controller: setting OpenBool back to false does not close
        // the padlock again.
        layer.State("Kiinni", closed).To("Aukeaa").WhenBool(OpenBool, true);
        layer.State("Aukeaa", opening);
        return controller;
    }

    /// <summary>
    /// Sets the button style alone; labels keep whatever a new GuiSkin has.
    /// </summary>
    private static GuiSkin ContinueSkin()
    {
        var skin = new GuiSkin();
        skin.Button = new GuiStyle
        {
            Background = new Color(0.36f, 0.22f, 0.1f, 0.95f),
            TextColor = new Color(1f, 0.93f, 0.78f),
            Alignment = TextAnchor.MiddleCenter,
            Bold = true,
        };
        return skin;
    }

    /// <summary>
    /// Styles both labels and buttons, with rich text on so that tags in the lock's texts are
    /// rendered, and word wrap for long lines.
    /// </summary>
    private static GuiSkin LockSkin()
    {
        var skin = new GuiSkin();
        skin.Label = new GuiStyle { Alignment = TextAnchor.MiddleCenter, RichText = true, WordWrap = true, TextColor = SceneHelpers.Parchment, Bold = true };
        skin.Button = new GuiStyle
        {
            Background = new Color(0.12f, 0.07f, 0.12f, 0.9f),
            TextColor = new Color(1f, 0.93f, 0.78f),
            Alignment = TextAnchor.MiddleCenter,
            RichText = true,
            WordWrap = true,
        };
        return skin;
    }
}
