using System.Collections;
using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.UI.Retained;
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
        if (CanvasText != null)
            CanvasText.Text = "Sealed Dungeon\n<size=9>LEVEL " + World.DeviceStore.GetInt(StoryKeys.DungeonLevel).ToString(CultureInfo.InvariantCulture) + "</size>";
        StartRoutine(Play());
    }

    private IEnumerator Play()
    {
        yield return new WaitForSeconds(ShowTime);
        if (CanvasText != null)
        {
            var colour = CanvasText.Color;
            for (float t = 0; t < FadeTime; t += Time.DeltaTime)
            {
                CanvasText.Color = colour with { A = colour.A * (1f - t / FadeTime) };
                yield return null;
            }
        }
        DiscoverDone();
    }

    public void DiscoverDone() => World.Destroy(SceneObject);
}
