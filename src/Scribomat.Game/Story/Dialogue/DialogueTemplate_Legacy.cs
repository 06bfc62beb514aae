using Scribomat.Engine.Core;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Story.Dialogue;

/// <summary>
/// A conversation read without the manager: each group is run and drawn in immediate mode in the middle of the
/// screen; a call is sent by name to this object's components.
/// </summary>
public sealed class DialogueTemplate_Legacy : Component
{
    public const string DefaultScript = "ExampleDialogue";

    public string filename = DefaultScript;
    public bool active = true;

    private DialogueScript? script;
    private DialogueLine[]? entries;

    public DialogueLine[]? CurrentEntries => entries;

    protected override void Start()
    {
        script = new DialogueScript(World, filename);
        entries = script.NextEntries();
    }

    protected override void OnGui()
    {
        if (!active || script == null || entries == null) return;
        var area = DefaultRenderer.Area(Gui.ScreenWidth, Gui.ScreenHeight);
        var group = entries;
        for (int i = 0; i < group.Length && active; i++)
        {
            Run(group[i]);
            var picked = group[i].DrawImmediate(script, DefaultRenderer.Row(area, i));
            if (picked != null) Run(picked);
        }
        if (active && group.Length > 0 && group[0].kind == DialogueLineKind.Text && Gui.Button(DefaultRenderer.Row(area, group.Length), DefaultRenderer.NextCaption))
        {
            entries = script.NextEntries();
        }
    }

    private void Run(DialogueLine entry)
    {
        switch (entry.kind)
        {
            case DialogueLineKind.Call:
                Send(entry.caption, entry.argument);
                entries = script!.NextEntries();
                break;
            case DialogueLineKind.Goto:
                entries = script!.NextEntries();
                break;
            case DialogueLineKind.Endmark:
                active = false;
                break;
        }
    }

    /// <summary>Calls the named public method of this object's components, with the argument when it takes one string.</summary>
    private void Send(string method, string? argument)
    {
        foreach (var c in SceneObject.Components)
        {
            var m = c.GetType().GetMethod(method, [typeof(string)]);
            if (m != null) m.Invoke(c, [argument]);
            else if (c.GetType().GetMethod(method, Type.EmptyTypes) is { } plain) plain.Invoke(c, null);
        }
    }
}
