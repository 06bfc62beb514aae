/*
 * Runs the owl canvas from opening to the posted letter's flight. OpenOwlCanvas swaps the player's
 * controls for the canvas and lands on the letter tab; each tab method sends the stored name,
 * resets the panels and then shows its own. LahetaViestiNy checks the text and starts
 * PostingLetter, which waits for the service and, on success, sets lennossa. From then on Update
 * moves the owl towards Kohde until the flight time is up. CloseOwlCanvas undoes the opening and
 * does not wait for a letter still being posted.
 */
using System.Collections;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Player;

namespace Scribomat.Game.Online.OwlPost;

/// <summary>
/// The owlery's owl post: the player names the owl and writes to the makers; a letter posted goes in the owl's
/// beak out of the window.
/// </summary>
public sealed class OwlQuest : Component
{
    public const int OpenEvent = 127;
    public const float FlightSeconds = 84f;
    public const float FlightShare = 0.04f;
    public const float TakeOff = 0.7f;
    public const string EmptyLetter = "Tyhjä viesti!";

    public SceneObject? OwlNameCanvas;
    public WorldText? OwlNameCanvasName;
    public SceneObject? OwlCamera;
    public SceneObject? OwlCanvas;
    public SceneObject? PelaajaSetti;
    public SceneObject? Kontrollit;
    public SceneObject? PanelOwlName;
    public SceneObject? PanelOwlInfo;
    public SceneObject? PanelLetter;
    // The tab images ("Name" is every component's own name, so the three are called after their tabs).
    public UiImage? NameTab;
    public UiImage? InfoTab;
    public UiImage? LetterTab;
    public SceneObject? Tausta;
    public SceneObject? LetterPanel;
    public UiInputField? OwlNameField;
    public UiInputField? OwlLetterField;
    public SceneObject? AnimoituPollo;
    public SceneObject? KirjeTanne;
    public SceneObject? OwlTrigger;
    public SceneObject? OwlButton;
    public SceneObject? LetterSprite;

    /// <summary>The perched owl that turns to the canvas while it is open.</summary>
    public SceneObject? GreatHornedOwl;

    public Vector3 Lahtopiste;
    public Vector3 Kohde;
    public bool lennossa;
    public float flightEndTime = -1f;
    public string uidOn = "";

    /// <summary>A letter is on its way to the service: Send does nothing until it is answered.</summary>
    public bool Posting { get; private set; }

    /// <summary>Letters the service took.</summary>
    public int Posted { get; private set; }

    private KeyValueStore Store => World.DeviceStore;

    protected override void Start()
    {
        OwlNameCanvas?.SetActive(true);
        LetterSprite?.SetActive(false);
        Lahtopiste = Transform.Position;
        // The target is read once, so moving KirjeTanne later does not change where the owl flies.
        if (KirjeTanne != null) Kohde = KirjeTanne.Transform.Position;
        var name = Store.GetString(OwlKeys.OwlName);
        OwlNameField?.SetTextWithoutNotify(name);
        ShowName(name);
    }

    private void ShowName(string name)
    {
        // An empty or placeholder name leaves the label as it is. Rich text is switched off below
        // so that a name with markup in it reads literally.
        if (OwlNameCanvasName == null || name.Length == 0 || name == OwlNames.Placeholder) return;
        OwlNameCanvasName.RichText = false;
        OwlNameCanvasName.Text = name;
    }

    /// <summary>
    /// Brings the canvas to a neutral state with no tab or panel chosen. It must run before a tab
    /// method enables its own parts, or it would switch them off again.
    /// </summary>
    private void ResetPanels()
    {
        LetterPanel?.SetActive(false);
        foreach (var tab in new[] { NameTab, InfoTab, LetterTab })
        {
            if (tab != null) tab.Enabled = false;
        }
        PanelOwlName?.SetActive(false);
        PanelOwlInfo?.SetActive(false);
        PanelLetter?.SetActive(false);
        Tausta?.SetActive(true);
    }

    /// <summary>
    /// Sends the stored name, not the text in the field, so an edit counts only after
    /// TallennaPollonNimi. It runs at each tab change and at closing, and the same name may be sent
    /// many times.
    /// </summary>
    private void PostName()
    {
        var name = Store.GetString(OwlKeys.OwlName);
        if (name.Length == 0) return;
        StartRoutine(PostingName(name));
    }

    private IEnumerator PostingName(string name)
    {
        using var request = OwlPostRequests.PetName(Store.GetString(OnlineKeys.Uid), name);
        yield return request;
        // Only a reply of exactly "OK" moves the objective; an error or other text leaves it
        // unchanged and is not retried here.
        if (request.Error == null && request.Text == "OK") Store.SetInt(QuestKeys.ObjectiveOwl, 4);
    }

    public void OpenOwlCanvas()
    {
        Gamevents.Find(World)?.postEventID(OpenEvent);
        ResetPanels();
        OwlCamera?.SetActive(true);
        OwlCanvas?.SetActive(true);
        PelaajaSetti?.SetActive(false);
        Kontrollit?.SetActive(false);
        // The hold is taken with this component as its holder, and CloseOwlCanvas releases it with
        // the same one; the two calls must stay paired.
        PlayerHold.Set(World, this, true);
        GreatHornedOwl?.SendMessage(nameof(Creatures.Owl.OwlMovement.PolloKatsooCanvas));
        SendLetter();
    }

    /// <summary>
    /// Opens the letter tab. The only thing it sends is the owl's name; the letter itself goes out
    /// through LahetaViestiNy.
    /// </summary>
    public void SendLetter()
    {
        PostName();
        ResetPanels();
        if (LetterTab != null) LetterTab.Enabled = true;
        PanelLetter?.SetActive(true);
        OwlNameCanvas?.SetActive(false);
    }

    public void OpenOwlInfo()
    {
        PostName();
        ResetPanels();
        if (InfoTab != null) InfoTab.Enabled = true;
        PanelOwlInfo?.SetActive(true);
    }

    /// <summary>The name tab.</summary>
    public void OpenOwlNameTab()
    {
        PostName();
        ResetPanels();
        if (NameTab != null) NameTab.Enabled = true;
        PanelOwlName?.SetActive(true);
    }

    public void TallennaPollonNimi()
    {
        var name = OwlNames.Clean(World, OwlNameField?.Text);
        // The cleaned name goes back into the field, so the player sees exactly what is stored,
        // and without a notification that could start another change.
        OwlNameField?.SetTextWithoutNotify(name);
        Store.SetString(OwlKeys.OwlName, name);
        ShowName(name);
        OwlNameCanvas?.SetActive(true);
    }

    public void WriteLetter()
    {
        Kontrollit?.SetActive(false);
        Tausta?.SetActive(false);
        LetterPanel?.SetActive(true);
    }

    public void LahetaViestiNy()
    {
        var text = OwlLetterField?.Text ?? "";
        if (text.Length == 0)
        {
            Debug.Log(EmptyLetter);
            return;
        }
        // One letter at a time: a second press is ignored while a request is unanswered or the owl
        // is flying.
        if (Posting || lennossa) return;
        uidOn = Store.GetString(OnlineKeys.Uid);
        var message = OwlPostRequests.Message(Store.GetString(PlayerKeys.PlayerName), uidOn, Store.GetString(OwlKeys.OwlName), text);
        StartRoutine(PostingLetter(message));
    }

    private IEnumerator PostingLetter(string message)
    {
        Posting = true;
        using var request = OwlPostRequests.Post(World, uidOn, Store.GetString(PlayerKeys.PlayerName), message);
        yield return request;
        Posting = false;
        // On failure Posting is already false and the text is still in the field, so the player
        // can send again.
        if (!Guestbook.MessageRequests.Sent(request)) yield break;
        Posted++;
        AnimoituPollo?.SendMessage(nameof(Creatures.Owl.OwlMovement.VieKirjeNyt));
        OwlTrigger?.SetActive(false);
        OwlButton?.SetActive(false);
        LetterSprite?.SetActive(true);
        // The owl gets 0.7 s for the animation it was just told to play before Update starts to
        // move it.
        yield return new Engine.Routines.WaitForSeconds(TakeOff);
        lennossa = true;
    }

    public void CloseOwlCanvas()
    {
        // The objective is set at once here, whether or not the name request below succeeds.
        Store.SetInt(QuestKeys.ObjectiveOwl, 4);
        PostName();
        OwlCamera?.SetActive(false);
        OwlCanvas?.SetActive(false);
        PelaajaSetti?.SetActive(true);
        Kontrollit?.SetActive(true);
        PlayerHold.Set(World, this, false);
        GreatHornedOwl?.SendMessage(nameof(Creatures.Owl.OwlMovement.PolloKatsooNormaali));
    }

    public void SendLetterToToveloStudios()
    {
        // The canvas closes in the same call, even when the letter was empty or refused.
        LahetaViestiNy();
        CloseOwlCanvas();
    }

    protected override void Update()
    {
        if (!lennossa || AnimoituPollo == null) return;
        // A negative end time means that no flight has been timed yet, so the end is fixed on the
        // first flying frame.
        if (flightEndTime < 0f) flightEndTime = Time.Time + FlightSeconds;
        var at = AnimoituPollo.Transform.Position;
        // Each frame covers a share of the distance still left, so the owl slows as it nears the
        // target. At 60 frames a second the share is 0.04 / 60, about 0.00067, and after 84 s some
        // 3.5 % of the way remains; that is why time, not arrival, ends the flight.
        AnimoituPollo.Transform.Position = Vector3.Lerp(at, Kohde, Math.Clamp(Time.DeltaTime * FlightShare, 0f, 1f));
        if (Time.Time <= flightEndTime) return;
        AnimoituPollo.SetActive(false);
        lennossa = false;
    }
}
