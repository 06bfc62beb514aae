/*
 * Writes the stored dungeon level into the banner once, then runs a routine that shows and fades
 * the text and finally destroys the banner's own object.
 */
using System.Collections;
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Effects.Activation;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.SealedDungeon;

/// <summary>The level's banner: names the level, waits, fades, and goes.</summary>
public sealed class dungeonDiscovered : Component
{
    public const float ShowTime = 1.4f;
    public const float FadeTime = 1f;

    public UiText? CanvasText;

    protected override void Start()
    {
        // The level must already be stored, as dungeonSysteemit does in its Awake; the text is not
        // refreshed later. Without a text the routine still runs.
        if (CanvasText != null)
            CanvasText.Text = "Sealed Dungeon\n<size=9>LEVEL " + World.DeviceStore.GetInt(StoryKeys.DungeonLevel).ToString(CultureInfo.InvariantCulture) + "</size>";
        StartRoutine(Play());
    }

    private IEnumerator Play()
    {
        yield return NoticeFade.ShowThenFade(this, CanvasText, ShowTime, FadeTime);
        DiscoverDone();
    }

    public void DiscoverDone() => World.Destroy(SceneObject);
}
