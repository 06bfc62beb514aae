/*
 * DialogueManager hands over the visible entries of a group, and this turns them into panel
 * content with player names filled in. Button presses go back to the manager on the same object,
 * which steps the script and calls the renderer again. Hiding is separate: the manager clears the
 * display flag and the next update closes the panels.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Story.Talk;

namespace Scribomat.Game.Story.Dialogue;

/// <summary>
/// The panel renderer: spoken lines in a text panel with a next button, options as buttons made from a template in
/// an option panel. While the conversation is not shown, both panels stay hidden.
/// </summary>
public sealed class NewUIRenderer : DialogueRenderer
{
    public SceneObject? textPanel;
    public UiText? textItem;
    public SceneObject? optionPanel;
    public SceneObject? optionButton;

    public override void UpdateRenderItems(DialogueLine[]? entries)
    {
        if (entries == null || entries.Length == 0) return;
        // The first entry decides for the group, since a script group holds either one spoken line
        // or only options.
        if (entries[0].kind == DialogueLineKind.Text)
        {
            textPanel?.SetActive(true);
            optionPanel?.SetActive(false);
            if (textItem != null) textItem.Text = TalkNames.Fill(World.DeviceStore, string.Concat(entries.Select(e => e.speaker + ": " + e.text + "\n")).Trim());
            return;
        }
        textPanel?.SetActive(false);
        if (optionPanel == null || optionButton == null) return;
        optionPanel.SetActive(true);
        // Destroying may alter the child list, so the loop walks a copy.
        foreach (var child in optionPanel.Transform.Children.ToArray()) World.Destroy(child.SceneObject);
        for (int i = 0; i < entries.Length; i++)
        {
            var button = World.Instantiate(optionButton, optionButton.Transform.Position, optionButton.Transform.Rotation, optionPanel.Transform);
            button.SetActive(true);
            var label = button.GetComponentInChildren<UiText>(includeInactive: true);
            if (label != null) label.Text = TalkNames.Fill(World.DeviceStore, entries[i].caption);
            // Each handler needs its own copy: with two options, a captured i would be 2 for both,
            // and SelectOption ignores an index past the end.
            int index = i;
            var press = button.GetComponent<UiButton>();
            if (press != null) press.Clicked += () => OnOptionClick(index);
        }
    }

    /// <summary>The panel's next button.</summary>
    public void OnNextBtnClick() => GetComponent<DialogueManager>()?.Next();

    public void OnOptionClick(int index) => GetComponent<DialogueManager>()?.SelectOption(index);

    protected override void Update()
    {
        if (display) return;
        if (textPanel is { ActiveSelf: true }) textPanel.SetActive(false);
        if (optionPanel is { ActiveSelf: true }) optionPanel.SetActive(false);
    }
}
