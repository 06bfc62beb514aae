
/*
 * Shows a finished game's result and polls the device store on every update until shakinParhaat
 * has put a best-times list there, which then replaces the result. Button presses go to the
 * callbacks given to initialize.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Games.Chess.Board;

/// <summary>The game-over panel: the result, then the chess best-times list once a win has fetched it.</summary>
public sealed class cgGameOverScript : Component
{
    public const string BestTimesTitle = "CHESS: Best times\n\n";

    public SceneObject? displayText;
    public SceneObject? ResetButton;
    public SceneObject? MainMenuButton;
    public Action? onReset;
    public Action? onMainMenu;
    public string shakkilista = "";
    public bool listaNaytetty;

    public void initialize(string text, Action reset, Action mainMenu)
    {
        SetText(text);
        onReset = reset;
        onMainMenu = mainMenu;
    }

    public void ResetBoard() => onReset?.Invoke();

    public void MainMenu() => onMainMenu?.Invoke();

    protected override void Update()
    {
        if (listaNaytetty) return;
        shakkilista = World.DeviceStore.GetString(ChessKeys.ShakkiLista);
        // cgEngine stores an empty string when a game starts, so the result stays up until a list
        // of five or more characters arrives. The flag then ends the polling, and later changes to
        // the store are not shown.
        if (shakkilista.Length >= 5)
        {
            SetText(BestTimesTitle + shakkilista);
            listaNaytetty = true;
        }
    }

    /// <summary>The text the panel shows now.</summary>
    public string Text => displayText?.GetComponent<UiText>()?.Text ?? "";

    private void SetText(string text)
    {
        if (displayText?.GetComponent<UiText>() is { } label) label.Text = text;
    }
}
