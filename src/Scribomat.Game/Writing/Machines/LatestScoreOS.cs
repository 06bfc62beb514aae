using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.UI.Text;

namespace Scribomat.Game.Writing.Machines;

/// <summary>The popup of a fresh score: the poster's name, shown for a while.</summary>
public sealed class LatestScoreOS : Component
{
    public const string TextName = "UItxt";

    public string uusinScore = "";
    public SceneObject? UItxt;
    public string nimiJulkaisuun = "";
    public float shownFor = 6f;

    protected override void Awake()
    {
        // A copy of the template finds its own text.
        UItxt = SceneObject.GetComponentsInChildren<UiText>(includeInactive: true).FirstOrDefault(t => t.SceneObject.Name == TextName)?.SceneObject ?? UItxt;
        World.Destroy(SceneObject, shownFor);
    }

    public void ShowName()
    {
        int end = uusinScore.IndexOf('\n', StringComparison.Ordinal);
        nimiJulkaisuun = end >= 0 ? uusinScore[..end] : uusinScore;
        if (nimiJulkaisuun == "Name") nimiJulkaisuun = "Unknown";
        if (UItxt?.GetComponent<UiText>() is { } text) text.Text = "A new score by\n" + RichText.Escape(nimiJulkaisuun);
    }
}
