/*
 * Builds a ground with fixed measures for tests of the walking player and wraps the running host.
 * Open is the only way in: it builds the scene, loads it and steps it before handing it over. The
 * properties look the player and its parts up in the world each time, and Dispose ends the host,
 * so a test should hold the scene in a using.
 */
using System.Numerics;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Input;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Tests.Walking;

/// <summary>A test ground for the walking player: a wide floor, a low beam to crouch under and a steep ramp.</summary>
internal sealed class PlayerScene : IDisposable
{
    public const string Name = "PlayerTestGround";
    /// <summary>
    /// The spot on the floor under the beam. The beam's own centre is at 1.9 + 0.25 = 2.15, and it
    /// covers X from 14 to 26 and Z from -2 to 2.
    /// </summary>
    public static readonly Vector3 BeamCentre = new(20f, 0f, 0f);
    public static readonly Vector3 SlopeFoot = new(-20f, 0f, 0f);
    public const float SlopeAngle = 60f;

    private PlayerScene(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public SceneObject Player => World.Find(PlayerRig.PlayerName)!;

    public FP_Controller Controller => Player.GetComponent<FP_Controller>()!;

    public CharacterController Capsule => Player.GetComponent<CharacterController>()!;

    public static PlayerScene Open(Vector3 feet, float heading = 0f, bool touch = false)
    {
        var scenes = new SceneCatalogue();
        scenes.Add(Name, b =>
        {
            b.Floor("Floor", Vector3.Zero, 200f, 200f, new Color(0.5f, 0.5f, 0.5f), 1f).Tag = "Stone";
            // A beam low enough to crouch under: its underside at 1.9, the crouched capsule is 1 high.
            b.SolidBox("Beam", BeamCentre + new Vector3(0, 1.9f + 0.25f, 0), new Vector3(12f, 0.5f, 4f), new Color(0.4f, 0.3f, 0.2f));
            b.Ramp("Slope", SlopeFoot, 270f, SlopeAngle, 8f, 8f, new Color(0.6f, 0.6f, 0.6f), 1f);
            b.WalkingPlayer(feet, heading, new Color(0.1f, 0.1f, 0.1f));
        });
        var settings = Settings.InMemory();
        // Has to be in the settings before the host is created from them.
        if (touch) settings.Set(FP_Input.TouchControlsSetting, "true");
        var host = HeadlessHost.CreateTemporary(scenes, settings);
        host.LoadScene(Name);
        // Lets the player start and settle before a test measures anything.
        host.Step(10);
        return new PlayerScene(host);
    }

    /// <summary>Holds keys for a time, then lets them go.</summary>
    public void Hold(float seconds, params Key[] keys)
    {
        // All keys go down before time runs, so they act together. Nothing is stepped after the
        // release, so the world first runs without them at the caller's next step.
        foreach (var k in keys) Host.PressKey(k);
        Host.StepSeconds(seconds);
        foreach (var k in keys) Host.ReleaseKey(k);
    }

    /// <summary>
    /// Drops the height, so that distance over the ground can be compared on ramps too.
    /// </summary>
    public static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    public void Dispose() => Host.Dispose();
}
