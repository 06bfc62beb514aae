using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Web;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Castle.SealedDungeon;

/// <summary>
/// The score list between levels: posts the level reached under 40000, shows the list with the own row highlighted
/// and pays by position, then offers the next level or the way home. A level is posted and paid once in a run;
/// coming back to the list shows it again without a post. Before the second level there is nothing to post.
/// </summary>
public sealed class DungeonScore : ScoreChainMember
{
    public const int DungeonBoard = 40000;
    public const int HomeRoom = 93;

    public SceneObject? BlackCamera;
    public SceneObject? NextNappi;
    private int level;

    /// <summary>This visit posted the level (false for a level already on the list).</summary>
    public bool Posted { get; private set; }

    protected override void Start()
    {
        BlackCamera?.SetActive(true);
        var store = World.DeviceStore;
        level = store.GetInt(StoryKeys.DungeonLevel);
        if (level < 2)
        {
            TakasPeliin();
            return;
        }
        if (ScoreTxt != null) ScoreTxt.Text = LoadingText;
        AnnaRahaTxt?.SceneObject.SetActive(false);
        BlackCamera?.SetActive(false);
        NextNappi?.SetActive(true);
        if (store.GetInt(StoryKeys.DungeonPostedLevel) == level)
        {
            StartRoutine(ShowBoard());
            return;
        }
        Posted = true;
        StartRoutine(PostAndShow(DungeonBoard, level));
    }

    // The list has the level once the service gave its row.
    protected override void RowPosted(int id) => World.DeviceStore.SetInt(StoryKeys.DungeonPostedLevel, level);

    private IEnumerator ShowBoard()
    {
        using var request = new WebQuery("QVR/display.php").Add("level", DungeonBoard).Send();
        yield return request;
        if (request.Error == null)
        {
            scoreListText = request.Text;
            HighlightOwnRow();
        }
        ChainEnded = true;
    }

    /// <summary>The back button: home to the sealed hallway, the run over.</summary>
    public void TakasPeliin()
    {
        World.DeviceStore.SetInt(TravelKeys.Room, HomeRoom);
        World.Scenes.LoadScene(CastleScenes.TheScribomatSH);
    }

    /// <summary>The next-level button.</summary>
    public void NextLevel() => TheDoors.instance?.DungeonMasterNextLevel();
}
