using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Puff;

/// <summary>
/// Doda's talks at the ghost portal: her gaze drifts from the portal to whoever talks with her and back, and the
/// talk's cameras start where the player's eyes were.
/// </summary>
public sealed class kameraOikeaanPaikkaan : Component
{
    public const float GazeSpeed = 1.4f;

    /// <summary>Her finding told: the portal is for her father to hear about.</summary>
    public const int PortalFound = 1;

    /// <summary>She has agreed to come to Puff.</summary>
    public const int DodaComes = 4;

    public SceneObject? DodaDialogi;
    public SceneObject? DodaDialogiPuff;
    public SceneObject? pelaajanKamera;
    public SceneObject? dialoginKamera;
    public SceneObject? dialoginKameraPuff;
    public Transform? JANETARGET;
    public Transform? Portaali;
    public Vector3 lookPoint;
    public SceneObject? PelaajaJutut;

    protected override void Start()
    {
        if (Portaali != null) lookPoint = Portaali.Position;
    }

    protected override void Update()
    {
        if (JANETARGET == null) return;
        float k = Math.Min(1f, Math.Max(0f, Time.DeltaTime * GazeSpeed));
        JANETARGET.Position += (lookPoint - JANETARGET.Position) * k;
    }

    public void AsetaKamera()
    {
        if (pelaajanKamera == null) return;
        var eye = pelaajanKamera.Transform;
        foreach (var camera in new[] { dialoginKamera, dialoginKameraPuff })
        {
            if (camera == null) continue;
            camera.Transform.Position = eye.Position;
            camera.Transform.Rotation = eye.Rotation;
        }
        lookPoint = eye.Position;
    }

    public void AsetaKameraTakas()
    {
        if (Portaali != null) lookPoint = Portaali.Position;
    }

    public void TalkToDodaAtThePortal() => Open(DodaDialogi, dialoginKamera);

    public void TalkToDodaAtThePortalSavePuff() => Open(DodaDialogiPuff, dialoginKameraPuff);

    /// <summary>The end of her talk about the portal.</summary>
    public void PortaaliPuheValmis()
    {
        Close(DodaDialogi, dialoginKamera);
        StoryProgress.Raise(World.DeviceStore, OwlKeys.StoryFinished, PortalFound);
    }

    /// <summary>The end of the talk about Puff: she comes along to the courtyard.</summary>
    public void PuffPuheValmis()
    {
        Close(DodaDialogiPuff, dialoginKameraPuff);
        StoryProgress.Raise(World.DeviceStore, StoryKeys.PuffSickQuest, DodaComes);
        TheDoors.instance?.LataaPuffCutscene();
    }

    // Each talk is seen through its own camera, on while the talk is open.
    private void Open(SceneObject? talk, SceneObject? camera)
    {
        PelaajaJutut?.SetActive(false);
        camera?.SetActive(true);
        talk?.SetActive(true);
    }

    private void Close(SceneObject? talk, SceneObject? camera)
    {
        talk?.SetActive(false);
        camera?.SetActive(false);
        PelaajaJutut?.SetActive(true);
        AsetaKameraTakas();
    }
}
