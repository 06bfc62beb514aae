/*
 * Start stores the scroll count, puts the way out in its closed state and resets the counter, and
 * each ScrollFound takes one off. Both end in UpdateTexts, which gets its line from TextFor and
 * swaps kiinni for auki at exactly zero.
 */
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Castle.Props;

/// <summary>The challenge maze's scroll counter: four scrolls to find, then the way out opens.</summary>
public sealed class challengeEvents : Component
{
    public const int Scrolls = 4;
    public const string Highlight = "<color=#FFB832FF>";

    public ScreenText? tilanneInfo;
    public ScreenText? nappiInfo;
    public int scrollejaViela;
    public SceneObject? auki;
    public SceneObject? kiinni;

    protected override void Start()
    {
        World.DeviceStore.SetInt(QuestKeys.ChallengeMaze, Scrolls);
        auki?.SetActive(false);
        kiinni?.SetActive(true);
        // Must come before UpdateTexts: a counter still at 0 would open the way out at once.
        scrollejaViela = Scrolls;
        UpdateTexts();
    }

    public void ScrollFound()
    {
        // Only the field goes down here, not the stored value.
        scrollejaViela--;
        UpdateTexts();
    }

    /// <summary>What the counter says with this many scrolls left; null where it says nothing new.</summary>
    public static string? TextFor(int left) => left switch
    {
        4 => "Collect four " + Highlight + "(4)</color> scrolls",
        3 => "Collect three " + Highlight + "(3)</color> more scrolls",
        2 => "Collect two " + Highlight + "(2)</color> more scrolls",
        1 => "Collect one " + Highlight + "(1)</color> more scroll",
        0 => "Get to the exit!",
        _ => null,
    };

    private void UpdateTexts()
    {
        var text = TextFor(scrollejaViela);
        // A fifth scroll makes the counter -1, which has no text, so the exit message and the open
        // way stay.
        if (text == null) return;
        if (scrollejaViela == 0)
        {
            if (nappiInfo != null) nappiInfo.Text = "Hold down to see exit";
            auki?.SetActive(true);
            kiinni?.SetActive(false);
        }
        if (tilanneInfo != null) tilanneInfo.Text = text;
    }
}
