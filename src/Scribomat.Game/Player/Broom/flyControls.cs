using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Physics;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Online;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Player.Broom;

/// <summary>
/// The broom rig's flight: the stick and buttons push the rigid body along the camera's axes every physics step,
/// and the land button ends the flight once, through the door hub (or, offline, back onto the stand).
/// </summary>
public sealed class flyControls : Component
{
    /// <summary>The pushes were tuned for one a frame at 60 frames a second; the physics steps at 50.</summary>
    public const float StepScale = 60f / 50f;

    public const string KeysText = "W A S D fly   Space brake   Shift boost   E rise   Q sink   R land";
    public const string RaceKeysText = "Drag to steer   Space brake   Shift boost   E rise   Q sink";

    public bool HuoneKontrollit = true;
    public bool Race;
    public Vector2 Movetus;
    public Inputs? mobileInputs;
    public Transform? kamera;
    public bool Kirjasto;
    public TheDoors? TheDoors;

    /// <summary>The stand the broom was taken from: offline, the flight ends back on it.</summary>
    public uusiLuuta? Stand;

    private bool landed;
    private BroomInput input;

    protected override void OnEnable() => landed = false;

    protected override void Update()
    {
        input = Read();
        Movetus = input.Stick;
        if (input.Land && !Race && !landed) Land();
    }

    protected override void FixedUpdate()
    {
        var body = GetComponent<Rigidbody>();
        if (body is null) return;
        var axes = kamera ?? Transform;
        var push = BroomForces.Of(input, Race, HuoneKontrollit);
        body.AddForce((axes.Forward * push.X + axes.Right * push.Y + Transform.Up * push.Z) * StepScale);
    }

    /// <summary>Ends the flight: the networked broom goes, the own avatar shows again, and the door hub lands the rider.</summary>
    public void Land()
    {
        landed = true;
        World.Log.Write("Exit broom");
        DropNetworkedBroom(World);

        if (!NetworkCheck.IsOnline(World) && Stand is not null)
        {
            Stand.Laskeudu();
            return;
        }

        var hub = TheDoors ?? Core.Doors.TheDoors.instance;
        if (Kirjasto) hub?.VavorirariDErizeLibraryTakas();
        else hub?.LuudaltaMaahanKynomattiella();
    }

    /// <summary>The others stop seeing the broom and see the rider on foot again.</summary>
    public static void DropNetworkedBroom(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.Find(otaVerkkoYhteys.BroomName)?.GetComponent<NetworkCharacterBroomEdition>() is not { } broom) return;
        broom.PoistaBroom();
        world.Find(AlykasHahmo.OwnName)?.GetComponent<AlykasHahmo>()?.TakasMeshKissalle();
    }

    private BroomInput Read()
    {
        var keys = Input;
        var stick = new Vector2((keys.GetKey(Key.D) ? 1 : 0) - (keys.GetKey(Key.A) ? 1 : 0), (keys.GetKey(Key.W) ? 1 : 0) - (keys.GetKey(Key.S) ? 1 : 0));
        if (mobileInputs?.moveJoystick is { } joystick && joystick.IsPressed()) stick = joystick.Value;
        if (stick.LengthSquared() > 1f) stick = Vector2.Normalize(stick);
        return new BroomInput(stick,
            keys.GetKey(Key.Space) || Held(mobileInputs?.jumpButton),
            keys.GetKey(Key.E) || Held(mobileInputs?.shotButton),
            keys.GetKey(Key.Q) || Held(mobileInputs?.reloadButton),
            keys.GetKey(Key.LeftShift) || Held(mobileInputs?.cleanButton),
            keys.GetKey(Key.R) || Held(mobileInputs?.runButton));
    }

    private static bool Held(FP_Button? button) => button is not null && button.IsPressed();
}
