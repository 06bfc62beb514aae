using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player;
using Scribomat.Game.Player.Boat;
using Scribomat.Game.Scenes.Magic;
using Scribomat.Game.Scenes.Online;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>
/// The walking player of every walkable scene: "First Person Controller" with its capsule, the controller
/// set, its head and camera, and the screen furniture it works with.
/// </summary>
public static class PlayerRig
{
    public const string PlayerName = "First Person Controller";
    public const float CapsuleHeight = 2.3f;
    public const float CapsuleRadius = 0.4f;
    public const string PostEffectName = "Post Effect";

    /// <summary>Builds the player standing with its feet at the position, facing the heading (degrees).</summary>
    public static WalkRig WalkingPlayer(this SceneBuilder b, Vector3 feet, float heading, Color clearColor)
    {
        var actionPanel = b.ActionPanel();
        var hub = b.ObjectivesCanvas();
        if (ObjectiveRooms.Flags.TryGetValue(b.SceneName, out var rooms)) b.Object(nameof(objectivEvents)).With(rooms);
        b.LeaderboardButton();
        b.OwlFoodCounter();
        b.ChatIcon();
        if (OnlinePresenceScene.SocialScenes.Contains(b.SceneName)) b.ChatPanel();
        var inputs = b.TouchControls(out var touchRoot, out var turnLeft, out var turnRight);

        var player = b.Object(PlayerName).At(feet + new Vector3(0f, CapsuleHeight * 0.5f, 0f)).Turned(0f, heading, 0f);
        player.Layer = 2;
        player.Tag = "Player";
        var capsule = player.AddComponent<CharacterController>();
        capsule.Radius = CapsuleRadius;
        capsule.Height = CapsuleHeight;
        capsule.SlopeLimit = 45f;
        capsule.StepOffset = 0.4f;

        var head = b.Object("PlayerHead", player).At(0f, CapsuleHeight * 0.5f - 0.25f, 0f);
        var camera = b.Object("Main Camera", head);
        camera.Tag = "MainCamera";
        camera.With<Camera>(c => { c.ClearColor = clearColor; c.FieldOfView = 65f; c.NearClip = 0.05f; });
        camera.AddComponent<AudioListener>();
        // The model's body: finds, traps and monsters that answer to "Player" meet it; rays pass through.
        var model = b.Object("Player", player);
        model.Layer = Physics.IgnoreRaycastLayerIndex;
        model.With<CapsuleCollider>(c =>
        {
            c.Radius = CapsuleRadius;
            c.Height = CapsuleHeight;
            c.IsTrigger = true;
        });

        player.AddComponent<AudioSource>();
        player.With<FP_Input>(i =>
        {
            i.UseMobileInput = b.World.Settings.GetBool(FP_Input.TouchControlsSetting, false);
            i.mobileInputs = inputs;
        });
        // The flooded floors walk with the boat player's variants: the same steps, the jump shown on the older avatar.
        var boat = BoatScenes.Has(b.SceneName);
        if (boat) player.AddComponent<FP_ControllerBoatCamera>();
        else player.AddComponent<FP_Controller>();
        player.With<FP_FootSteps>(f =>
        {
            f.jumpSound = SurfaceSounds.Jump.Value;
            f.landSound = SurfaceSounds.Land.Value;
            f.footsteps = SurfaceSounds.NewFootsteps();
        });
        void Look(FP_CameraLook l)
        {
            l.PlayerHead = head.Transform;
            l.headBob.MainCamera = camera.Transform;
            float stored = b.World.DeviceStore.GetFloat(OptionKeys.LookSensivityValue);
            l.LookSensitivity = stored == 0f ? 2f : stored;
        }

        if (boat) player.With<BoatCamera>(Look);
        else player.With<FP_CameraLook>(Look);
        player.With<FP_FastTurn>(t => { t.leftTurn = turnLeft; t.rightTurn = turnRight; });
        player.AddComponent<CursorCapture>();
        player.With<TouchControlsSwitch>(s => s.controls = touchRoot);
        // The scene's full-screen effect; the effects switch turns it off where the player chose so.
        b.Object(PostEffectName).AddComponent<PostEffect>();
        if (OnlinePresenceScene.SocialScenes.Contains(b.SceneName)) b.EmoteMenu(actionPanel, player);
        else if (boat) b.MeetingTrigger(player);
        if (Game.Castle.Data.MapTable.PlaceOf(b.SceneName) is { } place) Map.DiscoveryNotices.DiscoveryNotice(b, place);
        var spellBar = b.Magic(player, camera);
        var buttons = b.Cat(player, touchRoot, spellBar, clearColor);
        b.SpeedPotion(player, buttons);
        if (camera.GetComponentInChildren<MagicWand>(true) is { } wand) MenuBookRig.Build(b, player, b.World.FindIncludingInactive(Game.Castle.Triggers.BodyNames.Cat), wand.SceneObject, hub);
        return new WalkRig(player, head, camera, actionPanel, hub);
    }
}
