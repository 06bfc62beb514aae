/*
 * Runs a wardrobe scene from the character choice to the exit. Start records the visit and fills
 * the preview and sliders from the device store. Clothing choices write the store and then refresh
 * the preview, while slider methods hand their value to the look. Choosing the wizard opens the
 * wardrobe here, the witch loads her own dressing scene, and the knight leaves after a short
 * pause. Takas is the exit for the knight and for the witch's scene too, and the WardrobeWay
 * system carries the launch advert flag between the two scenes.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Wardrobe;

namespace Scribomat.Game.Player.Wardrobe;

/// <summary>
/// A wardrobe scene's menu: the character choice, the clothing pages with their preview cameras, the fifteen face
/// and body sliders, the random look and the way out. Every choice is stored at once through the preview's look.
/// </summary>
public sealed class wardrobeMenu : Component
{
    public const int OpenedEvent = 328;
    public const int WizardEvent = 330;
    public const int WitchEvent = 331;
    public const int KnightEvent = 332;
    /// <summary>
    /// Stored as the travel room when Takas leaves for the bedroom; the launch advert way does not
    /// write it.
    /// </summary>
    public const int BedroomRoom = 139;
    /// <summary>
    /// Seconds the knight's camera stays on before Takas runs.
    /// </summary>
    public const float KnightLeavesAfter = 2f;

    /// <summary>
    /// The preview. Without it clothing choices still reach the store, but the slider methods do
    /// nothing, because they only call the look.
    /// </summary>
    public TheLook? Player;
    public SceneObject? WardrobeSet;
    public SceneObject? YoungWizard;
    public SceneObject? Info;
    public SceneObject? Drobesetti;

    public SceneObject? AvatarCamera;
    public SceneObject? FullCamera;
    public SceneObject? HeadCamera;
    public SceneObject? FeetCamera;
    public SceneObject? GlovesCamera;
    public SceneObject? WitchCam;
    public SceneObject? KnightCam;

    public SceneObject? Gender;
    public SceneObject? HairMenu;
    public SceneObject? BootsMenu;
    public SceneObject? CloakMenu;
    public SceneObject? GlovesMenu;
    public SceneObject? FaceMenu1;
    public SceneObject? FaceMenu2;
    public SceneObject? FaceMenu3;
    public SceneObject? GeneralMenu;

    public UiSlider? jawWidthSlider;
    public UiSlider? jawHeightSlider;
    public UiSlider? chinWidthSlider;
    public UiSlider? chinLengthSlider;
    public UiSlider? cheekWidthSlider;
    public UiSlider? lipSizeSlider;
    public UiSlider? lipBowSlider;
    public UiSlider? noseWidthSlider;
    public UiSlider? noseHeightSlider;
    public UiSlider? noseLengthSlider;
    public UiSlider? eyeSizeSlider;
    public UiSlider? earSizeSlider;
    public UiSlider? bodySizeSlider;
    public UiSlider? eyeColorSlider;
    public UiSlider? headSizeSlider;
    /// <summary>
    /// Kept out of FaceSliders, because hair colour has its own whole-number key and no place among
    /// the fifteen stored floats.
    /// </summary>
    public UiSlider? hairColorSlider;

    /// <summary>The loading screen template; empty takes the game's own.</summary>
    public string CanvasLoading = "";

    /// <summary>
    /// Decides which way Takas leaves. In the witch's dressing scene Start overwrites it with the
    /// value the sending wardrobe left in WardrobeWay.
    /// </summary>
    public bool launchAdKautta;
    public launchAd? launchAd;

    /// <summary>The witch's own dressing scene: it leaves the way the wardrobe that sent the player there would.</summary>
    public bool edellisenTapaan;

    /// <summary>
    /// True from the first accepted Takas call on; only the offline branch clears it again.
    /// </summary>
    private bool leaving;


    /// <summary>The fifteen face and body sliders, in the order of the stored values.</summary>
    public UiSlider?[] FaceSliders =>
    [
        jawWidthSlider, jawHeightSlider, chinWidthSlider, chinLengthSlider, cheekWidthSlider, lipSizeSlider, lipBowSlider,
        noseWidthSlider, noseHeightSlider, noseLengthSlider, eyeSizeSlider, earSizeSlider, bodySizeSlider, eyeColorSlider, headSizeSlider,
    ];

    protected override void Start()
    {
        if (edellisenTapaan)
        {
            // Witch() set this flag before loading the scene. Returning here skips the store
            // writes, the slider setup and the opened event, which belong to the wardrobe itself.
            launchAdKautta = World.GetSystem<WardrobeWay>().LaunchAdvert;
            return;
        }

        var store = World.DeviceStore;
        store.SetInt(LookKeys.drobeint, 1);
        store.SetInt(LookKeys.Ulkoasu, 2);
        ShowPreviewByGender();
        SlidersFromStore();
        Gamevents.Find(World)?.postEventID(OpenedEvent);
    }

    // Pages

    public void Full() => Camera(FullCamera);

    public void Head() => Camera(HeadCamera);

    public void Feet() => Camera(FeetCamera);

    public void Hands() => Camera(GlovesCamera);

    public void General() => Page(FullCamera, GeneralMenu);

    public void Cloak() => Page(FullCamera, CloakMenu);

    public void GenderMenu() => Page(FullCamera, Gender);

    public void Hair() => Page(HeadCamera, HairMenu);

    /// <summary>
    /// No menu goes with this page, so the head is shown with the other pages closed.
    /// </summary>
    public void Skin() => Page(HeadCamera, null);

    public void FaceMenuOne() => Page(HeadCamera, FaceMenu1);

    public void FaceMenuTwo() => Page(HeadCamera, FaceMenu2);

    public void FaceMenuThree() => Page(HeadCamera, FaceMenu3);

    public void Boots() => Page(FeetCamera, BootsMenu);

    public void Gloves() => Page(GlovesCamera, GlovesMenu);

    private void Page(SceneObject? camera, SceneObject? menu)
    {
        // The camera must come first: Camera() hides the menus as well, so a menu switched on
        // before it would be closed again. Going from Hair() to Boots() turns off HeadCamera and
        // HairMenu, then turns on FeetCamera and BootsMenu.
        Camera(camera);
        menu?.SetActive(true);
    }

    /// <summary>
    /// Called without Page, as Full() or Head() do, it also closes whichever menu was open.
    /// </summary>
    private void Camera(SceneObject? camera)
    {
        HideAll();
        camera?.SetActive(true);
    }

    private void HideAll()
    {
        // A new page's camera and menu must be added here, or they stay on when the player moves
        // to another page. AvatarCamera, WitchCam and KnightCam are not in the list; the character
        // choice switches those.
        foreach (var o in new[] { FullCamera, HeadCamera, Gender, HairMenu, BootsMenu, FeetCamera, CloakMenu, GlovesCamera, GlovesMenu, FaceMenu1, FaceMenu2, FaceMenu3, GeneralMenu })
            o?.SetActive(false);
    }

    // Clothes

    public void Male() => SetGender(0);

    public void Female() => SetGender(1);

    private void SetGender(int gender)
    {
        World.DeviceStore.SetInt(LookKeys.Gender, gender);
        ShowPreviewByGender();
    }

    /// <summary>
    /// The preview is visible only for gender 0, so Female(), which stores 1, hides it. It reads
    /// the store, so the gender has to be written before this is called.
    /// </summary>
    private void ShowPreviewByGender() => Player?.SceneObject.SetActive(World.DeviceStore.GetInt(LookKeys.Gender) == 0);

    public void ChooseHair(int hair)
    {
        World.Log.Write("hiustyyli " + hair);
        // Hair and hat exclude each other: choosing one sets the other to 0. Hair 3 after hat 2
        // leaves hat 0 and hair 3.
        World.DeviceStore.SetInt(LookKeys.Hat, 0);
        World.DeviceStore.SetInt(LookKeys.Hair, hair);
        Player?.UpdateCharacter();
    }

    public void ChooseHat(int hat)
    {
        World.DeviceStore.SetInt(LookKeys.Hair, 0);
        World.DeviceStore.SetInt(LookKeys.Hat, hat);
        Player?.UpdateCharacter();
    }

    public void ChooseCloak(int cloak) => Choose(LookKeys.Cloak, cloak);

    public void ChooseBoots(int boots) => Choose(LookKeys.Boots, boots);

    public void ChooseGloves(int gloves) => Choose(LookKeys.Gloves, gloves);

    /// <summary>
    /// Stores the value before refreshing the preview. It does not send the look to the other
    /// players; Takas does that on the way out.
    /// </summary>
    private void Choose(string key, int value)
    {
        World.DeviceStore.SetInt(key, value);
        Player?.UpdateCharacter();
    }

    // Face and body: each passes its slider to the look's setter of the same name.

    public void ChangeJawWidth() => Player?.ChangeJawWidth(ValueOf(jawWidthSlider));

    public void ChangeJawHeight() => Player?.ChangeJawHeight(ValueOf(jawHeightSlider));

    public void ChangeChinWidth() => Player?.ChangeChinWidth(ValueOf(chinWidthSlider));

    public void ChangeChinLength() => Player?.ChangeChinLength(ValueOf(chinLengthSlider));

    public void ChangeCheekWidth() => Player?.ChangeCheekWidth(ValueOf(cheekWidthSlider));

    public void ChangeLipSize() => Player?.ChangeLipSize(ValueOf(lipSizeSlider));

    public void ChangeLipBow() => Player?.ChangeLipBow(ValueOf(lipBowSlider));

    public void ChangeNoseWidth() => Player?.ChangeNoseWidth(ValueOf(noseWidthSlider));

    public void ChangeNoseHeight() => Player?.ChangeNoseHeight(ValueOf(noseHeightSlider));

    public void ChangeNoseLength() => Player?.ChangeNoseLength(ValueOf(noseLengthSlider));

    public void ChangeEyeSize() => Player?.ChangeEyeSize(ValueOf(eyeSizeSlider));

    public void ChangeEarSize() => Player?.ChangeEarSize(ValueOf(earSizeSlider));

    public void ChangeBodySize() => Player?.ChangeBodySize(ValueOf(bodySizeSlider));

    public void ChangeEyeColor() => Player?.ChangeEyeColor(ValueOf(eyeColorSlider));

    public void ChangeHeadSize() => Player?.ChangeHeadSize(ValueOf(headSizeSlider));

    public void ChangeHairColor() => Player?.ChangeHairColor(ValueOf(hairColorSlider));

    /// <summary>
    /// An unset slider counts as 0, so calling its method still passes 0 to the look.
    /// </summary>
    private static float ValueOf(UiSlider? slider) => slider?.Value ?? 0f;

    /// <summary>The setter of each face slider, in the order of the stored values.</summary>
    public Action[] FaceHandlers =>
    [
        ChangeJawWidth, ChangeJawHeight, ChangeChinWidth, ChangeChinLength, ChangeCheekWidth, ChangeLipSize, ChangeLipBow,
        ChangeNoseWidth, ChangeNoseHeight, ChangeNoseLength, ChangeEyeSize, ChangeEarSize, ChangeBodySize, ChangeEyeColor, ChangeHeadSize,
    ];

    private void SlidersFromStore()
    {
        // Slider i shows stored float i, so the order of FaceSliders must match
        // LookKeys.WizardFloats: place 6 is the lip bow and place 10 the eye size. Setting without
        // notice keeps the sliders' change handlers from running while they are being filled.
        var sliders = FaceSliders;
        for (var i = 0; i < sliders.Length; i++) sliders[i]?.SetValueWithoutNotify(World.DeviceStore.GetFloat(LookKeys.WizardFloats[i]));
        hairColorSlider?.SetValueWithoutNotify(World.DeviceStore.GetInt(LookKeys.ChangeHairColor));
    }

    public void RandomHahmo()
    {
        // The draw only writes the store, so it comes first; the preview, the sliders and the look
        // are then brought up to date. Full() last closes any open page and shows the whole body.
        RandomLook.Draw(World.DeviceStore, World.Random);
        ShowPreviewByGender();
        SlidersFromStore();
        Player?.UpdateCharacter();
        Full();
    }

    public void AvaaKomero()
    {
        Info?.SetActive(false);
        Drobesetti?.SetActive(true);
        // Reads the sliders again on opening, so they show what is stored now.
        SlidersFromStore();
        Player?.UpdateCharacter();
    }

    // Character choice

    public void Wizard()
    {
        Choose(WizardEvent, LookKeys.Wizard);
        AvatarCamera?.SetActive(false);
        FullCamera?.SetActive(true);
        WardrobeSet?.SetActive(false);
        YoungWizard?.SetActive(true);
        AvaaKomero();
    }

    public void Witch()
    {
        Choose(WitchEvent, LookKeys.Witch);
        AvatarCamera?.SetActive(false);
        FullCamera?.SetActive(false);
        WitchCam?.SetActive(true);
        // Has to be set before the scene loads, because the dressing scene's Start reads it to
        // learn which way to leave.
        World.GetSystem<WardrobeWay>().LaunchAdvert = launchAdKautta;
        ShowLoading();
        World.Scenes.LoadScene(CustomointiScene.SceneName);
    }

    public void Knight()
    {
        Choose(KnightEvent, LookKeys.Knight);
        AvatarCamera?.SetActive(false);
        FullCamera?.SetActive(false);
        KnightCam?.SetActive(true);
        // If the player leaves by hand during the pause, the leaving flag makes this delayed call
        // do nothing.
        Invoke(nameof(Takas), KnightLeavesAfter);
    }

    /// <summary>Stores the choice and shows it to the others at once, rather than at the next reconnect.</summary>
    private void Choose(int telemetryEvent, int character)
    {
        Gamevents.Find(World)?.postEventID(telemetryEvent);
        // Stored before OwnLook.Send, which sends the look from the store; the other way round the
        // others would get the previous character.
        World.DeviceStore.SetInt(LookKeys.Character, character);
        OwnLook.Send(World);
    }

    /// <summary>Leaves to the bedroom (or on through the launch advert), sending the new look to the others first.</summary>
    public void Takas()
    {
        if (leaving) return;
        leaving = true;
        // Clothing and slider changes are not sent as they are made, so this brings the others up
        // to date on both ways out.
        OwnLook.Send(World);
        if (launchAdKautta)
        {
            (launchAd ?? Promo.launchAd.instance)?.LataaPeliTaiMainos();
            return;
        }

        // The loader refuses while offline; the player may press again once the connection is back.
        if (!NetworkCheck.IsOnline(World))
        {
            // Without this reset the guard at the top would ignore the next press.
            leaving = false;
            GameTemplates.Instantiate(World, GameTemplates.NoInternet);
            return;
        }

        var store = World.DeviceStore;
        // Room and target are written before the loader is picked, so both ways of loading leave
        // the same values in the store.
        store.SetInt(TravelKeys.Room, BedroomRoom);
        store.SetString(TravelKeys.RoomTarget, CastleScenes.TheScribomatBedRoom);
        ShowLoading();
        // Headless games in one process each have a loader; only this world's own may load here.
        if (superlatari.instance is { } loader && loader.World == World) loader.LataaSuperTaso(CastleScenes.TheScribomatBedRoom);
        else World.Scenes.LoadScene(CastleScenes.TheScribomatBedRoom);
    }

    private void ShowLoading() => GameTemplates.Instantiate(World, CanvasLoading.Length > 0 ? CanvasLoading : GameTemplates.CanvasLoading);
}
