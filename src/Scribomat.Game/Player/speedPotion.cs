using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Storage;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player;

/// <summary>
/// The potion of speed, on the walking player: one press drinks a potion and the player runs fast until the ring
/// has filled (two minutes), pausing when switched off and going on when switched on again. When the ring is full
/// the boost is off, and one press starts the next potion.
/// </summary>
public sealed class speedPotion : Component
{
    public const float WalkFast = 9f;
    public const float RunFast = 24f;
    public const Key Key = Engine.Input.Key.P;

    public SceneObject? juoksupotioni;
    public UiImage? cooldown;
    public float waitTime = 120f;
    public bool coolingDown;

    public float walkSpeed;
    public float runSpeed;
    public bool on;
    public bool usedThisCycle;

    private FP_Controller? controller;

    private KeyValueStore Store => World.DeviceStore;

    protected override void Start()
    {
        controller = GetComponent<FP_Controller>();
        if (controller is not null)
        {
            walkSpeed = controller.walkSpeed;
            runSpeed = controller.runSpeed;
        }

        if (cooldown is null) return;
        cooldown.FillAmount = 0f;
        usedThisCycle = false;
        juoksupotioni?.SetActive(Store.GetInt(PotionKeys.SpeedPotions) > 0);
    }

    public void SpeedPotionOn()
    {
        on = !on;
        if (on)
        {
            SetSpeeds(WalkFast, RunFast);
            coolingDown = true;
            if (usedThisCycle) return;
            Store.SetInt(PotionKeys.SpeedPotions, Store.GetInt(PotionKeys.SpeedPotions) - 1);
            usedThisCycle = true;
        }
        else
        {
            SetSpeeds(walkSpeed, runSpeed);
            coolingDown = false;
        }
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key) && juoksupotioni is { ActiveInHierarchy: true } && GameKeys.Free(World)) SpeedPotionOn();
        if (!coolingDown || cooldown is null) return;
        cooldown.FillAmount += Time.DeltaTime / waitTime;
        if (cooldown.FillAmount < 1f) return;
        juoksupotioni?.SetActive(false);
        SetSpeeds(walkSpeed, runSpeed);
        // The potion is drunk: the boost ends switched off, so the next press starts the next potion.
        on = false;
        coolingDown = false;
        if (Store.GetInt(PotionKeys.SpeedPotions) <= 0) return;
        usedThisCycle = false;
        cooldown.FillAmount = 0f;
        juoksupotioni?.SetActive(true);
    }

    private void SetSpeeds(float walk, float run)
    {
        if (controller is null) return;
        controller.walkSpeed = walk;
        controller.runSpeed = run;
    }
}
