using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Menus;

/// <summary>
/// The visual-effects switch: one for the whole run, it applies the stored choice to the post effect of every
/// scene that loads. The J key turns the effect off only where the debug keys are on, since J is typed in names
/// and sentences.
/// </summary>
public sealed class VFXONOFF : Component
{
    public const string DebugKeysSetting = "debug.keys";

    public static VFXONOFF? instance;

    static VFXONOFF() => StaticState.OnNewWorld(() => instance = null);

    protected override void Awake()
    {
        if (!ClaimInstance(ref instance))
        {
            Destroy(SceneObject);
            return;
        }
        World.KeepAcrossLoads(SceneObject);
    }

    protected override void OnEnable()
    {
        if (ReferenceEquals(instance, this)) World.Scenes.SceneLoaded += Loaded;
    }

    protected override void OnDisable() => World.Scenes.SceneLoaded -= Loaded;

    private void Loaded(string scene) => UpdateVFX();

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.J) && World.Settings.GetBool(DebugKeysSetting, false)) VFXPois();
    }

    public void UpdateVFX()
    {
        if (World.DeviceStore.GetInt(OptionKeys.VFX) != 0) VFXPois();
        else VFXPaalle();
    }

    public void VFXPois() => Switch(false);

    public void VFXPaalle() => Switch(true);

    private void Switch(bool on)
    {
        foreach (var effect in World.FindObjectsOfType<PostEffect>()) effect.Enabled = on;
    }
}
