/*
 * Scales the knight's whole model and its head separately. Each change runs the value through its
 * StoredLook rule first, then sets the scale and stores the corrected value, so the model and the
 * device store agree.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player.Appearance;

/// <summary>Sizes the knight model; other players see the knight at its own sizes.</summary>
public sealed class KnightTheLook : Component, IAvatarLook
{
    public Transform? Head;

    public Animator? AnimatorIs { get; set; }

    public WorldText? NameTextIs { get; set; }

    public SceneObject? BubbleBobPaneeli { get; set; }

    public WorldText? BubblebobTeksti { get; set; }

    public void ChangeBodySize(float v)
    {
        v = StoredLook.KnightBody(v);
        Transform.LocalScale = new Vector3(v);
        World.DeviceStore.SetFloat(LookKeys.KnightBodySize, v);
    }

    public void ChangeHeadSize(float v)
    {
        v = StoredLook.HeadSize(v);
        // Without a head the size is still stored.
        if (Head is not null) Head.LocalScale = new Vector3(v);
        World.DeviceStore.SetFloat(LookKeys.KnightHeadSize, v);
    }
}
