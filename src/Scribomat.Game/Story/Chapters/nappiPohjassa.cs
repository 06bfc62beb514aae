using Scribomat.Engine.Core;
using Scribomat.Game.Scenes.Story;

namespace Scribomat.Game.Story.Chapters;

/// <summary>A button held down for eight seconds opens the card of the Scribomat's room.</summary>
public sealed class nappiPohjassa : Component
{
    public const float HoldTime = 8f;

    /// <summary>Held down on any of them: one press for the whole game.</summary>
    public static bool pohjassa;

    public float timeMouseDown;

    static nappiPohjassa() => StaticState.OnNewWorld(() => pohjassa = false);

    public void OnPointerDownTila() => pohjassa = true;

    public void OnPointerUpTila()
    {
        pohjassa = false;
        timeMouseDown = 0f;
    }

    protected override void Update()
    {
        if (!pohjassa) return;
        timeMouseDown += Time.DeltaTime;
        if (timeMouseDown <= HoldTime) return;
        pohjassa = false;
        timeMouseDown = 0f;
        World.Scenes.LoadScene(NewCardTheRoomScene.SceneName);
    }
}
