using Scribomat.Engine.Kits;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Writing.Sync;

namespace Scribomat.Game.Online.Presence;

/// <summary>Puts the run-long online objects into a scene: the presence registry with its launcher and filter, and the ban check.</summary>
public static class OnlinePresenceScene
{
    /// <summary>Scenes in which other players' avatars are shown: the rooms players walk and meet in.</summary>
    public static readonly string[] SocialScenes =
    [
        "TheScribomatRoom", "TheScribomatCastle", "TheScribomatTower", "TheScribomatHuge", "TheScribomatHugeKitchen",
        "TheScribomatHugeForge", "TheScribomatHugeWizardCorner", "TheScribomatLinnanAula", "TheGreatHall", "TheAuditoriumOfMagic",
        "Dormitories", "ArtRoom", "UusiKirjastoBake", "MagicSpellShop", "NoidanPata", "OutsidePiha", "OutsideForest", "OutsideTheDock",
        "TheArena", "TavernInTheSky",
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
