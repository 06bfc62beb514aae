using Scribomat.Engine.Kits;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Writing.Sync;

namespace Scribomat.Game.Online.Presence;

/// <summary>Puts the run-long online objects into a scene: the presence registry with its launcher and filter, and the ban check.</summary>
public static class OnlinePresenceScene
{
    /// <summary>Scenes in which other players' avatars are shown: the rooms players walk and meet in.</summary>
    [SceneName]
    public static readonly string[] SocialScenes =
    [
        TheScribomatRoom.SceneName, CastleScenes.TheScribomatCastle, CastleScenes.TheScribomatTower,
        CastleScenes.TheScribomatHuge, CastleScenes.TheScribomatHugeKitchen, CastleScenes.TheScribomatHugeForge,
        CastleScenes.TheScribomatHugeWizardCorner, CastleScenes.TheScribomatLinnanAula, CastleScenes.TheGreatHall,
        CastleScenes.TheAuditoriumOfMagic, CastleScenes.Dormitories, CastleScenes.ArtRoom,
        CastleScenes.UusiKirjastoBake, CastleScenes.MagicSpellShop, CastleScenes.NoidanPata, CastleScenes.OutsidePiha,
        CastleScenes.OutsideForest, CastleScenes.OutsideTheDock, CastleScenes.TheArena, CastleScenes.TavernInTheSky,
    ];

    public static readonly string[] AmbientNames =
    [
        "Aino", "Eero", "Lumi", "Otso", "Mila", "Veeti", "Rosa", "Luca", "Sofia", "Mateo", "Emma", "Oliver", "Iris", "Pablo", "Giulia", "Noah",
    ];

    /// <summary>Adds "EPICGAMES" and "Tullitarkastus" unless the run has them already (they outlive scene loads).</summary>
    public static void OnlinePresence(this SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        if (EeppisetPelit.Of(b.World) is null && b.World.FindIncludingInactive(EeppisetPelit.ObjectName) is null)
        {
            var hub = b.Object(EeppisetPelit.ObjectName);
            hub.With<BadWordFilter>(f =>
            {
                foreach (var list in WordLists.All) f.WordListResources.Add(list);
            });
            hub.AddComponent<LauncherPUN2>();
            hub.With<EeppisetPelit>(e =>
            {
                e.HuoneetJoissaPelaajatNakyy = SocialScenes;
                e.PlayerNames = AmbientNames;
            });
        }

        if (PelaajienTullitarkastus.Of(b.World) is null && b.World.FindIncludingInactive(PelaajienTullitarkastus.ObjectName) is null)
        {
            b.Object(PelaajienTullitarkastus.ObjectName).AddComponent<PelaajienTullitarkastus>();
        }
    }
}
