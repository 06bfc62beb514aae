using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Story.Talk;

/// <summary>
/// A conversation panel that types its lines one character at a time, pausing after commas and before sentence
/// marks; the skip button shows the whole line at once and the continue button goes on to the next line.
/// </summary>
public sealed class ToveloDialogi : Component
{
    public const float SkipButtonDelay = 0.2f;

    public string[] DialogiTeksti = [];
    public float characterDelay = 0.05f;
    public float sentenceDelay = 0.5f;
    public float commaDelay = 0.1f;
    public float finalDelay = 1.2f;
    public SceneObject? Speech;
    public SceneObject? WaitInput;
    public SceneObject? ButtonContinue;
    public SceneObject? ButtonSkip;
    public int lineIndex;
    public int charIndex;
    public string currentLine = "";
    public string fullLine = "";
    public bool typing;

    private Routine? steps;

    /// <summary>What the panel's text label shows now.</summary>
    public string Shown => Label?.Text ?? "";

    private UiText? Label => Speech?.GetComponentInChildren<UiText>(includeInactive: true);

    protected override void Start()
    {
        lineIndex = 0;
        NextDialogi();
    }

    /// <summary>The continue button: types the next line; after the last one only starts the count again.</summary>
    public void NextDialogi()
    {
        if (lineIndex >= DialogiTeksti.Length)
        {
            lineIndex = 0;
            return;
        }
        currentLine = fullLine = TalkNames.Fill(World.DeviceStore, DialogiTeksti[lineIndex] ?? "");
        lineIndex++;
        BeginTyping();
    }

    /// <summary>The skip button: the whole line a moment later, with the continue button.</summary>
    public void SkippaaTeksti()
    {
        typing = false;
        ButtonSkip?.SetActive(false);
        StartRoutine(ShowWholeLine());
    }

    private IEnumerator ShowWholeLine()
    {
        yield return new WaitForSeconds(commaDelay);
        Show(fullLine, always: true);
        ButtonContinue?.SetActive(true);
        WaitInput?.SetActive(true);
    }

    private void BeginTyping()
    {
        WaitInput?.SetActive(false);
        ButtonContinue?.SetActive(false);
        // A line still typing (skipped and in its pause) must not go on typing into this one.
        StopRoutine(steps);
        charIndex = 0;
        if (currentLine.Length == 0)
        {
            typing = false;
            Show("", always: true);
            Complete();
            return;
        }
        typing = true;
        Show("", always: true);
        if (ButtonSkip != null) StartRoutine(SkipButtonLater());
        steps = StartRoutine(Type());
    }

    private IEnumerator SkipButtonLater()
    {
        yield return new WaitForSeconds(SkipButtonDelay);
        if (typing) ButtonSkip?.SetActive(true);
    }

    private IEnumerator Type()
    {
        while (true)
        {
            char c = currentLine[charIndex];
            charIndex++;
            if (!typing)
            {
                Show(fullLine, always: true);
            }
            else if (charIndex > 1)
            {
                // The first character shows together with the second.
                if (c is '.' or '!' or '?')
                {
                    yield return new WaitForSeconds(charIndex == currentLine.Length ? finalDelay : sentenceDelay);
                }
                else if (c == ',')
                {
                    Show(currentLine[..charIndex]);
                    yield return new WaitForSeconds(commaDelay);
                }
                Show(currentLine[..charIndex]);
                yield return new WaitForSeconds(characterDelay);
            }
            if (charIndex >= currentLine.Length)
            {
                Complete();
                yield break;
            }
            if (!typing) yield break;
        }
    }

    private void Complete()
    {
        // A line of one character is never typed: its first character waits for the second.
        Show(fullLine, always: true);
        WaitInput?.SetActive(true);
        ButtonContinue?.SetActive(true);
        ButtonSkip?.SetActive(false);
    }

    private void Show(string text, bool always = false)
    {
        if (!typing && !always) return;
        if (Label is { } label) label.Text = text;
    }
}
