/*
 * Keeps one hair set and one clothes set visible on a model and remembers their indexes. Hiukset
 * and Vaatteet, which the next and previous steps use, show a set and then store its index on the
 * device. AsetaHiukset, AsetaVaatteet and WitchLook show without storing, so a received look
 * doesn't overwrite the player's stored one. Separately, Kamera switches between three framing
 * objects, and HahmonTila starts or stops the turning that Update carries out.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player.Appearance;

/// <summary>Dresses the witch model: hair and clothes sets, the preview camera framings and the turning preview.</summary>
public sealed class Appearance : Component, IAvatarLook
{
    public const float TurnDegreesPerSecond = -24f;

    public bool AlunValinta;
    public int Hair;
    public int Clothes;
    public SceneObject[] HiuksetMesh = [];
    public SceneObject[] VaatteetMesh = [];
    public SceneObject? Full;
    public SceneObject? Top;
    public SceneObject? Face;
    public Transform? root;
    public Transform? SeisooSuoraan;

    private int cameraIndex;
    private bool toggle;
    private bool turning;

    public Animator? AnimatorIs { get; set; }

    public WorldText? NameTextIs { get; set; }

    public SceneObject? BubbleBobPaneeli { get; set; }

    public WorldText? BubblebobTeksti { get; set; }

    public bool IsTurning => turning;

    protected override void Start()
    {
        // With AlunValinta set, the figure starts on set 0 of both kinds, which also overwrites
        // the stored choice; without it, the fields and stored values stay untouched.
        if (!AlunValinta) return;
        Hair = Clothes = 0;
        Hiukset(0, "");
        Vaatteet(0, "");
    }

    protected override void Update()
    {
        // Scaled by frame time, so -24 degrees per second makes a full turn in 15 seconds at any
        // frame rate.
        if (turning && root is not null) root.Rotate(Vector3.UnitY, TurnDegreesPerSecond * World.Time.DeltaTime, Space.World);
    }

    /// <summary>Shows a hair set and stores it.</summary>
    public void Hiukset(int index, string label)
    {
        if (!AsetaHiukset(index)) return;
        World.DeviceStore.SetInt(LookKeys.WitchHair, index);
    }

    public void Vaatteet(int index, string label)
    {
        if (!AsetaVaatteet(index)) return;
        World.DeviceStore.SetInt(LookKeys.WitchClothes, index);
    }

    /// <summary>Shows a hair set without storing it; an index beyond the sets changes nothing.</summary>
    public bool AsetaHiukset(int index)
    {
        if (!ShowSet(HiuksetMesh, index)) return false;
        Hair = index;
        return true;
    }

    public bool AsetaVaatteet(int index)
    {
        if (!ShowSet(VaatteetMesh, index)) return false;
        Clothes = index;
        return true;
    }

    /// <summary>
    /// An empty array passes 0, which ShowSet refuses; this avoids a remainder by zero.
    /// </summary>
    public void NextHair() => Hiukset(HiuksetMesh.Length == 0 ? 0 : (Hair + 1) % HiuksetMesh.Length, "");

    /// <summary>
    /// The length is added first because C# keeps a negative remainder: from set 0 of 5, (0 - 1 +
    /// 5) % 5 gives 4.
    /// </summary>
    public void PreviousHair() => Hiukset(HiuksetMesh.Length == 0 ? 0 : (Hair - 1 + HiuksetMesh.Length) % HiuksetMesh.Length, "");

    public void NextClothes() => Vaatteet(VaatteetMesh.Length == 0 ? 0 : (Clothes + 1) % VaatteetMesh.Length, "");

    public void PreviousClothes() => Vaatteet(VaatteetMesh.Length == 0 ? 0 : (Clothes - 1 + VaatteetMesh.Length) % VaatteetMesh.Length, "");

    public void Kamera()
    {
        // The index starts at 0, so the first call shows Top, then Face, then Full.
        cameraIndex = (cameraIndex + 1) % 3;
        KameranPaikka(cameraIndex, "");
    }

    public void KameranPaikka(int framing, string label)
    {
        Full?.SetActive(false);
        Top?.SetActive(false);
        Face?.SetActive(false);
        var shown = framing switch
        {
            0 => Full,
            1 => Top,
            2 => Face,
            _ => null,
        };
        shown?.SetActive(true);
    }

    public void HahmonTila(int state, string label)
    {
        if (state == 1)
        {
            turning = true;
        }
        else if (state == 0)
        {
            turning = false;
            // Turning can stop at any angle, so the figure is snapped back to the reference
            // rotation.
            if (root is not null && SeisooSuoraan is not null) root.Rotation = SeisooSuoraan.Rotation;
        }
    }

    public void VaihdaHahmonTila()
    {
        toggle = !toggle;
        HahmonTila(toggle ? 1 : 0, "");
    }

    /// <summary>Shows a witch look (received or stored) and writes the name into the name label.</summary>
    public void WitchLook(int hair, int style, string name)
    {
        AsetaHiukset(hair);
        AsetaVaatteet(style);
        if (NameTextIs is not null) NameTextIs.Text = name ?? "";
    }

    private static bool ShowSet(SceneObject[] parts, int index)
    {
        // Checked before anything is hidden, so a bad index leaves the current set visible and the
        // caller keeps its old index.
        if (index < 0 || index >= parts.Length) return false;
        foreach (var p in parts) p.SetActive(false);
        parts[index].SetActive(true);
        return true;
    }
}
