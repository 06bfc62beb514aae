/*
 * Turns the wizard's stored or received values into shown parts, colours and sizes.
 * UpdateCharacter reads the device store and writes the face and body values back after the size
 * rules, while ApplyLook shows the values it is given and leaves the store alone. Both go through
 * ApplyClothes and ApplyFace; the Change methods for face and body set one value each through
 * StoreFace, which applies it and then stores it.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player.Appearance;

/// <summary>Dresses the wizard model: five clothing choices and fifteen face and body values.</summary>
public sealed class TheLook : Component, IAvatarLook
{
    /// <summary>Head shapes (positive, negative) of the first twelve face values; the lip bow has one.</summary>
    private static readonly (int Positive, int Negative)[] Pairs =
    [
        (0, 1), (4, 5), (2, 3), (6, 7), (8, 9), (10, 11), (12, -1), (13, 14), (15, 16), (17, 18), (19, 20), (21, 22),
    ];

    public bool ResetoiPelinAlunSetti;
    public bool drobessa;

    public SceneObject[] hair = [];
    public SceneObject[] hat = [];
    public SceneObject[] boots = [];

    /// <summary>0 the body, 1 the cloak.</summary>
    public SceneObject[] kaapu = [];

    public SceneObject[] gloves = [];
    public Color[] KaavunVarit = [];
    public Color[] SilmanVarit = [];
    public SceneObject? Human_head;
    public Transform? Head;
    public Material kaapuMateriaali = new();
    public Material ihoMateriaali = new();
    public Color valkoinen = Color.White;

    /// <summary>The eyes of the head, coloured by the eye colour.</summary>
    public MeshRenderer[] Eyes = [];

    public Animator? AnimatorIs { get; set; }

    public WorldText? NameTextIs { get; set; }

    public SceneObject? BubbleBobPaneeli { get; set; }

    public WorldText? BubblebobTeksti { get; set; }

    protected override void Start()
    {
        if (ResetoiPelinAlunSetti)
        {
            var s = World.DeviceStore;
            s.SetInt(LookKeys.Hair, 0);
            s.SetInt(LookKeys.Boots, 3);
            s.SetInt(LookKeys.Cloak, World.Random.Range(1, 7));
            s.SetInt(LookKeys.Hat, 2);
            s.SetInt(LookKeys.Gloves, 0);
        }

        // The starting clothes are written before the look is read, so with both flags set this
        // object shows them at once. Only the five clothing keys are overwritten; the face and
        // body values stay.
        if (drobessa) UpdateCharacter();
    }

    public void Hiukset(int v)
    {
        // An unknown value, such as the -1 that ReceivedLook.Index gives, leaves the hair as it
        // is. Value 0 becomes index -1, which matches no part in ShowOnly, so all hair is hidden.
        if (v is < 0 or > 3) return;
        ShowOnly(hair, v - 1);
    }

    public void Jalkineet(int v)
    {
        if (v is < 0 or > 3) return;
        ShowOnly(boots, v);
    }

    public void Hattu(int v)
    {
        if (v is < 0 or > 4) return;
        ShowOnly(hat, v - 1);
    }

    public void Hanskat(int v)
    {
        if (v is < 0 or > 3) return;
        // Value 2 shows set 3; 0, 1 and 3 show the set of their own number.
        ShowOnly(gloves, v == 2 ? 3 : v);
    }

    public void Kaapu(int v)
    {
        var cloak = Part(kaapu, 1);
        var cloakRenderer = cloak?.GetComponent<MeshRenderer>();
        // The cloak gets its own copy, so colouring it below does not change the material other
        // parts are cloned from.
        if (cloakRenderer is not null) cloakRenderer.Material = kaapuMateriaali.Clone();
        var body = Part(kaapu, 0);
        if (v == 0)
        {
            Colour(body, ihoMateriaali, valkoinen);
            body?.SetActive(true);
            cloak?.SetActive(false);
            return;
        }

        if (v < 0 || v - 1 >= KaavunVarit.Length) return;
        var c = KaavunVarit[v - 1];
        Colour(body, ihoMateriaali, c);
        body?.SetActive(true);
        cloak?.SetActive(true);
        if (cloakRenderer is not null) cloakRenderer.Material.Color = c;
        // Hidden hats, gloves and boots are coloured as well, so one put on later already matches
        // the cloak. Set 0 of gloves and boots keeps its own colour.
        foreach (var h in hat) Colour(h, kaapuMateriaali, c);
        for (var i = 1; i < gloves.Length; i++) Colour(gloves[i], kaapuMateriaali, c);
        for (var i = 1; i < boots.Length; i++) Colour(boots[i], kaapuMateriaali, c);
    }

    /// <summary>
    /// Each number is the value's place in LookKeys.WizardFloats and, for the first twelve, in
    /// Pairs, so all of these must keep the same order.
    /// </summary>
    public void ChangeJawWidth(float v) => StoreFace(0, v);

    public void ChangeJawHeight(float v) => StoreFace(1, v);

    public void ChangeChinWidth(float v) => StoreFace(2, v);

    public void ChangeChinLength(float v) => StoreFace(3, v);

    public void ChangeCheekWidth(float v) => StoreFace(4, v);

    public void ChangeLipSize(float v) => StoreFace(5, v);

    public void ChangeLipBow(float v) => StoreFace(6, v);

    public void ChangeNoseWidth(float v) => StoreFace(7, v);

    public void ChangeNoseHeight(float v) => StoreFace(8, v);

    public void ChangeNoseLength(float v) => StoreFace(9, v);

    public void ChangeEyeSize(float v) => StoreFace(10, v);

    public void ChangeEarSize(float v) => StoreFace(11, v);

    public void ChangeBodySize(float v) => StoreFace(LookKeys.BodySizeIndex, v);

    public void ChangeEyeColor(float v) => StoreFace(LookKeys.EyeColorIndex, v);

    public void ChangeHeadSize(float v) => StoreFace(LookKeys.HeadSizeIndex, v);

    /// <summary>Kept for the wardrobe's hair-colour slider, which has no effect on this model.</summary>
    public void ChangeHairColor(float v)
    {
    }

    /// <summary>Applies the stored look, writing the size rules back.</summary>
    public void UpdateCharacter()
    {
        var (ints, floats) = StoredLook.ReadWizard(World.DeviceStore);
        ApplyClothes(ints);
        // Storing each value again writes the corrected sizes back: a stored body size of 0.5 is
        // shown and saved as 1.
        for (var i = 0; i < floats.Length; i++) StoreFace(i, floats[i]);
    }

    /// <summary>Applies the twenty values of the network order without touching the store.</summary>
    public void ApplyLook(int[] ints, float[] floats)
    {
        ArgumentNullException.ThrowIfNull(ints);
        ArgumentNullException.ThrowIfNull(floats);
        ApplyClothes(ints);
        // Surplus floats are ignored and missing ones leave their feature as it is; the ints need
        // all five entries.
        for (var i = 0; i < floats.Length && i < LookKeys.WizardFloats.Length; i++) ApplyFace(i, floats[i]);
    }

    private void ApplyClothes(int[] ints)
    {
        Hiukset(ints[0]);
        Jalkineet(ints[1]);
        Kaapu(ints[2]);
        Hattu(ints[3]);
        Hanskat(ints[4]);
    }

    private void StoreFace(int index, float v)
    {
        // ApplyFace goes first because it returns the corrected size, which is what gets stored.
        v = ApplyFace(index, v);
        World.DeviceStore.SetFloat(LookKeys.WizardFloats[index], v);
    }

    /// <summary>Shows one face or body value; returns the value after the size rules.</summary>
    private float ApplyFace(int index, float v)
    {
        // These three cases return early because Pairs covers only the indices 0 to 11.
        switch (index)
        {
            case LookKeys.BodySizeIndex:
                v = StoredLook.BodySize(v);
                Transform.LocalScale = new Vector3(v);
                return v;
            case LookKeys.HeadSizeIndex:
                v = StoredLook.HeadSize(v);
                if (Head is not null) Head.LocalScale = new Vector3(v);
                return v;
            case LookKeys.EyeColorIndex:
                // The cast drops the fraction, so 2.7 picks colour 2. An index outside the list
                // leaves the eyes alone, but the value is still returned as given.
                var c = (int)v;
                if (c >= 0 && c < SilmanVarit.Length)
                {
                    foreach (var eye in Eyes) eye.Material.Color = SilmanVarit[c];
                }

                return v;
        }

        var shapes = Human_head?.GetComponent<FaceShapes>();
        if (shapes is null) return v;
        var (positive, negative) = Pairs[index];
        if (negative < 0)
        {
            shapes.SetBlendShapeWeight(positive, v);
            return v;
        }

        // Both shapes are set each time, so the opposite one is cleared when the sign changes: 30
        // gives 30 and 0, -30 gives 0 and 30.
        shapes.SetBlendShapeWeight(positive, v > 0 ? v : 0f);
        shapes.SetBlendShapeWeight(negative, v < 0 ? -v : 0f);
        return v;
    }

    private static SceneObject? Part(SceneObject[] parts, int index) => index >= 0 && index < parts.Length ? parts[index] : null;

    private static void ShowOnly(SceneObject[] parts, int shown)
    {
        for (var i = 0; i < parts.Length; i++) parts[i].SetActive(i == shown);
    }

    /// <summary>Gives every renderer of the part (a pair of boots, say) its own copy of the material in the colour.</summary>
    private static void Colour(SceneObject? part, Material source, Color c)
    {
        if (part is null) return;
        foreach (var r in part.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            // Cloning first keeps the colour from spreading to others that use the source
            // material.
            r.Material = source.Clone();
            r.Material.Color = c;
        }
    }
}
