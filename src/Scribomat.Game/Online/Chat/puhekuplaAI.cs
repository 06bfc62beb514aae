/*
 * Turns a quick phrase or a typed line into the player's bubble, then destroys its own scene
 * object. PikaNappi and YesSend lead to Send, which hands the text to AlykasHahmo and ends in
 * Close, while Escape reaches Close through No and sends nothing. Start takes the PlayerHold and
 * OnDestroy releases it.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Input;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player;

namespace Scribomat.Game.Online.Chat;

/// <summary>
/// The speech-bubble composer (template "Puhekupla"): quick phrases or a line of free text become the player's
/// bubble, echoed to the player in quotes. However it goes, it frees the one composer place (KuplaAuki).
/// </summary>
public sealed class puhekuplaAI : Component
{
    public const string TemplateName = "Puhekupla";

    /// <summary>The phrases of the quick panel's eight buttons.</summary>
    public static readonly string[] QuickPhrases =
    [
        "Hello!", "How are you?", "Nice to meet you!", "Follow me!",
        "Shall we write together?", "Good luck!", "Thank you!", "See you later!",
    ];

    public SceneObject? InputFieldTeksti;
    public SceneObject? QuickPanel;
    public SceneObject? FreePanel;
    public string EmoteState = emoteState.TemplateName;

    /// <summary>
    /// Set by Close and not cleared again: Send and Close return at once after it, so one composer
    /// makes at most one bubble.
    /// </summary>
    private bool gone;

    private UiInputField? Field => InputFieldTeksti?.GetComponent<UiInputField>();

    protected override void Awake()
    {
        if (Field is { } field) field.Submitted += _ => YesSend();
    }

    protected override void Start() => PlayerHold.Set(World, this, true);

    protected override void Update()
    {
        if (Input.GetKeyDownRaw(Key.Escape)) No();
    }

    public void PikaNappi(string text) => Send(text);

    public void YesSend()
    {
        // While the free panel is hidden, this call only swaps the panels and focuses the field;
        // the next one sends. A null FreePanel does not match the pattern and goes straight to
        // sending.
        if (FreePanel is { ActiveSelf: false })
        {
            QuickPanel?.SetActive(false);
            FreePanel.SetActive(true);
            Field?.ActivateInputField();
            return;
        }
        var text = Field?.Text ?? "";
        // A line of spaces only leaves the composer open; other text goes out untrimmed.
        if (text.Trim().Length > 0) Send(text);
    }

    public void Quick()
    {
        QuickPanel?.SetActive(true);
        FreePanel?.SetActive(false);
    }

    public void tuhoaKupla() => Close();

    public void No() => Close();

    private void Send(string text)
    {
        if (gone) return;
        World.Find(AlykasHahmo.OwnName)?.GetComponent<AlykasHahmo>()?.Puhekupla(text);
        Debug.Log("Viesti on: " + text);
        World.DeviceStore.SetInt(OnlineKeys.KuplaAuki, 0);
        // An empty or unknown template name skips only the quoted echo; the bubble has already
        // been handed over.
        if (EmoteState.Length > 0 && World.Templates.Contains(EmoteState))
        {
            World.Instantiate(EmoteState).GetComponent<emoteState>()?.NaytaState("\"" + text + "\"");
        }
        Close();
    }

    private void Close()
    {
        if (gone) return;
        gone = true;
        World.DeviceStore.SetInt(OnlineKeys.KuplaAuki, 0);
        World.Destroy(SceneObject);
    }

    /// <summary>
    /// Close does not release the hold itself but relies on the destruction it asks for to bring
    /// control here.
    /// </summary>
    protected override void OnDestroy()
    {
        World.DeviceStore.SetInt(OnlineKeys.KuplaAuki, 0);
        PlayerHold.Set(World, this, false);
    }
}
