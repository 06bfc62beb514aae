using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Dialogue;

/// <summary>
/// Runs the one conversation of the game: opens a script by name, steps it on the player's word or choice, runs the
/// game actions its calls name and hands what is to be shown to the renderer on its own object. Every manager of a
/// run acts on the same state (<see cref="DialogueState"/>).
/// </summary>
public sealed class DialogueManager : Component
{
    /// <summary>The spawn id outside the mage tower, where an ended conversation leaves the player.</summary>
    public const int TowerRoom = 25;

    public DialogueScript? currentDialogue => State.currentDialogue;

    public DialogueLine[]? currentEntries => State.currentEntries;

    public List<DialogueCall> globalCalls => State.globalCalls;

    public Dictionary<string, string> variables => State.variables;

    public DialogueRenderer? dialogueRenderer => State.dialogueRenderer;

    private DialogueState State => World.GetSystem<DialogueState>();

    /// <summary>The shared state of a world's conversations.</summary>
    public static DialogueState Shared(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.GetSystem<DialogueState>();
    }

    protected override void Awake() => State.dialogueRenderer = GetComponent<DialogueRenderer>();

    public void DisplayDialogue(string name) => DisplayDialogue(name, null);

    /// <summary>Opens a script with calls of its own. Its first group is shown only: a call or end there is not carried out.</summary>
    public void DisplayDialogue(string name, DialogueCall[]? calls)
    {
        var s = State;
        s.currentDialogue = new DialogueScript(World, name) { variables = s.variables };
        s.currentEntries = s.currentDialogue.NextEntries();
        Render();
        if (s.dialogueRenderer != null) s.dialogueRenderer.display = true;
        s.localCalls = calls;
    }

    public void Next()
    {
        var s = State;
        if (s.currentDialogue == null) return;
        s.currentEntries = s.currentDialogue.NextEntries();
        foreach (var entry in s.currentEntries ?? [])
        {
            if (entry.kind == DialogueLineKind.Endmark) EndDialogue();
            else if (entry.kind == DialogueLineKind.Call) InvokeCall(entry);
        }
        Render();
    }

    public void SelectOption(int index)
    {
        var s = State;
        var visible = Visible(s.currentEntries);
        if (s.currentDialogue == null || visible == null || index < 0 || index >= visible.Length) return;
        var picked = s.currentDialogue.ParseDirection(visible[index].direction);
        switch (picked?.kind)
        {
            case DialogueLineKind.Endmark:
                EndDialogue();
                break;
            case DialogueLineKind.Goto:
                s.currentEntries = s.currentDialogue.NextEntries();
                break;
            case DialogueLineKind.Call:
                InvokeCall(picked);
                break;
        }
        Render();
    }

    /// <summary>Closes the conversation and sends the player out to the mage tower.</summary>
    public void EndDialogue()
    {
        var s = State;
        if (s.dialogueRenderer != null) s.dialogueRenderer.display = false;
        s.currentDialogue = null;
        World.DeviceStore.SetInt(TravelKeys.Room, TowerRoom);
        World.Scenes.LoadScene(CastleScenes.OutsideMageTower);
    }

    /// <summary>
    /// Runs the first live binding of the call's name, the conversation's own before the global ones, then reads the
    /// group after the call: it is shown but not run.
    /// </summary>
    private void InvokeCall(DialogueLine call)
    {
        var s = State;
        var binding = (s.localCalls ?? []).Concat(s.globalCalls).FirstOrDefault(c => c.name == call.caption && !c.Dead);
        binding?.RunHandler(binding.takesArgument ? call.argument : null);
        if (s.currentDialogue != null) s.currentEntries = s.currentDialogue.NextEntries();
    }

    private void Render()
    {
        var s = State;
        if (s.dialogueRenderer == null || s.dialogueRenderer.IsDestroyed)
        {
            World.Log.Error("[Dialogue] No dialogue renderer sits on the manager's object " + Name + ".");
            return;
        }
        s.dialogueRenderer.UpdateRenderItems(Visible(s.currentEntries));
    }

    /// <summary>The spoken lines and options of a group, in order; none when it has neither.</summary>
    public static DialogueLine[]? Visible(DialogueLine[]? entries)
    {
        var shown = entries?.Where(e => e.kind is DialogueLineKind.Text or DialogueLineKind.Option).ToArray();
        return shown is { Length: > 0 } ? shown : null;
    }
}
