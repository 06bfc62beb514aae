using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Realtime;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Player;
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Player.Emotes;

namespace Scribomat.Game.Online.Presence;

/// <summary>
/// The templates of online play: the networked avatar, its looks and the emote notice. Every client must
/// have them before the first networked object arrives, so the presence registry adds them when it wakes.
/// </summary>
public static class OnlineTemplates
{
    /// <summary>The avatar's origin is its player's body centre; the feet are this far below.</summary>
    public const float BodyHalfHeight = 1.15f;

    public static void Register(TemplateCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        LookModels.Register(catalogue);
        BroomTemplates.Register(catalogue);
        CatTemplates.Register(catalogue);
        Older.OlderAvatarTemplates.Register(catalogue);
        if (!catalogue.Contains(AlykasHahmo.TemplateName)) catalogue.Add(AlykasHahmo.TemplateName, BuildAvatar);
        if (!catalogue.Contains(emoteState.TemplateName)) catalogue.Add(emoteState.TemplateName, BuildEmote);
        if (!catalogue.Contains(Emojis.TemplateName)) catalogue.Add(Emojis.TemplateName, BuildEmoji);
        if (!catalogue.Contains(Chat.puhekuplaAI.TemplateName)) catalogue.Add(Chat.puhekuplaAI.TemplateName, Scenes.Online.ComposerTemplate.Build);
    }

    /// <summary>An avatar's root: tagged, networked, walking on an agent from its body's centre, and met through a trigger capsule.</summary>
    public static SceneObject AvatarBody(SceneBuilder b, string name)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = b.Object(name).Tagged(AlykasHahmo.AvatarTag);
        root.With<NetView>();
        root.With<NavMeshAgent>(a =>
        {
            a.BaseOffset = BodyHalfHeight;
            a.Speed = 8f;
            a.Acceleration = 40f;
            a.AngularSpeed = 720f;
            a.StoppingDistance = 0.1f;
            a.PlaceDistance = 2f;
        });
        return root.With<CapsuleCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = 0.45f;
            c.Height = 2.3f;
        });
    }

    private static SceneObject BuildAvatar(SceneBuilder b)
    {
        var root = AvatarBody(b, AlykasHahmo.TemplateName);
        var mesh = b.Object("PlayerMesh", root);
        var lookRoot = b.Object("UlkoasuRoot", mesh).At(0, -BodyHalfHeight, 0);
        var hider = b.Primitive("Varjo", PrimitiveShape.Cylinder, new Vector3(0, -BodyHalfHeight + 0.01f, 0), new Vector3(0.8f, 0.01f, 0.8f), new Color(0, 0, 0, 0.35f), mesh);
        var near = b.Object("OmaPelaajaPiilottaja", mesh);
        var tunnistus = root.AddComponent<PelaajanTunnistus>();
        tunnistus.PlayerMesh = mesh;
        tunnistus.PelaajanTunnistusPiilottaja = hider;
        var shrink = root.AddComponent<KutistaPelaaja>();
        root.With<AlykasHahmo>(a =>
        {
            a.KutistaPelaaja = shrink;
            a.PelaajanTunnistus = tunnistus;
            a.UlkoasuRoot = lookRoot.Transform;
            a.OmaPelaajaPiilottaja = near;
        });
        return root;
    }

    private static SceneObject BuildEmoji(SceneBuilder b)
    {
        var o = b.Object(Emojis.TemplateName);
        o.With<SpriteRenderer>(s =>
        {
            s.FaceCamera = true;
            s.Size = new Vector2(0.7f, 0.7f);
            s.SortingOrder = 10;
        });
        return o.With<emojiInfo>(e =>
        {
            e.Nousu = Emojis.Rise;
            e.Kasvu = 0.25f;
        });
    }

    private static SceneObject BuildEmote(SceneBuilder b)
    {
        var o = b.Object(emoteState.TemplateName);
        var text = o.AddComponent<ScreenText>();
        text.Area = new Rect(0.3f, 0.78f, 0.4f, 0.07f);
        text.FontFraction = 0.035f;
        text.Color = new Color(1f, 0.93f, 0.75f);
        // The pop-up echoes the player's own bubble in quotes: typed text shows as typed.
        text.Literal = true;
        o.With<emoteState>(e => e.CanvasText = text);
        return o;
    }
}
