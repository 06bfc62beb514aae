using Scribomat.Engine.Scenes;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>The guestbooks' own part here: every visit counts towards the chat and guestbook advert.</summary>
public static class Guestbooks
{
    public static void Dress(SceneBuilder b, BlockoutContext c) => b.Object(nameof(adGeneral)).AddComponent<adGeneral>();
}
