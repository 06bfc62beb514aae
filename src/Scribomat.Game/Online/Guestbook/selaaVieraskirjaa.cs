/*
 * Loads spreads page by page with LoadSpread, which the opening and both turns start after setting
 * aukeamaNumero. BeginLoad gives each load an id, and a load whose id is no longer current ends at
 * its next reply without touching the pages, so quick turns need no cancelling. Update also
 * follows one finger at a time and reports its gesture as a message to MessageTarget or to its own
 * object.
 */
using System.Collections;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.UI.Retained;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>
/// The questbooks' reader (the room's, the cave's, the painting's): it opens the first spread at once, keeps the
/// old pages until a new spread has come, turns by its buttons and the arrow keys, and tells swipes from taps.
/// </summary>
public sealed class selaaVieraskirjaa : SpreadReader
{
    public const string LoadingHint = "<color=#f2a93a>Loading please wait...</color>";
    public const string SwipeHint =
        "<color=#f2a93a>Swipe</color> left or right to <color=#f2a93a>turn the pages</color>. Tap <color=#f2a93a>\"Write\"</color> to leave your message!";

    public bool CAVE;
    public bool PAINTING;
    public SceneObject? loading;
    public SceneObject? NaytaKirja;
    public SceneObject? nappiOikealle;
    public SceneObject? nappiVasemmalle;
    public UiText? swipeOhjeTeksti;

    /// <summary>
    /// Measured in a straight line from startPos and strictly: a move of (12, 16) has length 20 and
    /// is not yet a swipe.
    /// </summary>
    public float minMovement = 20f;
    public bool sendUpMessage = true;
    public bool sendDownMessage = true;
    public bool sendLeftMessage = true;
    public bool sendRightMessage = true;
    public SceneObject? MessageTarget;
    /// <summary>
    /// The finger being followed, or -1 when there is none.
    /// </summary>
    public int fingerId = -1;
    public Vector2 startPos;

    /// <summary>
    /// Worked out from the two flags at each read; it decides both the book queried and the title
    /// shown on an empty left page.
    /// </summary>
    private BookChoice Choice => new(CAVE, PAINTING);

    protected override int Book => Choice.ReaderBook;

    protected override PageSizes Sizes => PageSizes.Questbook;

    protected override void Start() => AloitusJutut();

    protected override void Update()
    {
        Swipes();
        if (Input.GetKeyDown(Key.Right)) KaannaVasemmalle();
        else if (Input.GetKeyDown(Key.Left)) KaannaOikealle();
    }

    /// <summary>
    /// The number goes back to 1 before SetQueries and LoadSpread, because both read it.
    /// </summary>
    public void AloitusJutut()
    {
        loading?.SetActive(true);
        NaytaKirja?.SetActive(false);
        nappiOikealle?.SetActive(false);
        canGoBack = false;
        aukeamaNumero = 1;
        SetQueries();
        StartRoutine(LoadSpread());
        HideHintIfLearned();
    }

    /// <summary>
    /// The forward turn, on the Right key: nappiVasemmalle is the button that hides at the end of
    /// the book, and nappiOikealle, the one for going back, shows from here on.
    /// </summary>
    public void KaannaVasemmalle()
    {
        if (!StepForward()) return;
        nappiOikealle?.SetActive(true);
        StartRoutine(LoadSpread());
    }

    public void KaannaOikealle()
    {
        if (!StepBack()) return;
        // StepBack has already moved the number: from 5 to 3 the button stays, from 3 to 1 it
        // hides.
        nappiOikealle?.SetActive(aukeamaNumero > 1);
        StartRoutine(LoadSpread());
    }

    private IEnumerator LoadSpread()
    {
        int id = BeginLoad();
        // Kept locally because a turn during a wait changes aukeamaNumero. Spread 1 asks for
        // offsets 1 and 0, spread 3 for 3 and 2.
        int spread = aukeamaNumero;
        Hint(LoadingHint);
        MessageReply? left = null, right = null;
        yield return Page(spread, id, r => left = r);
        // Still null means that a later load took over; that load now owns the hint, the buttons
        // and the pages.
        if (left is not { } l) yield break;
        if (l.Failed)
        {
            Failed();
            yield break;
        }
        if (l.IsEnd)
        {
            // With three messages, spread 3 finds the end at offset 3 on the left and the last
            // message at offset 2 on the right, so the left page shows the title and no forward
            // turn is left.
            leftEmpty = true;
            hasMore = false;
        }
        nappiVasemmalle?.SetActive(!l.IsEnd);
        yield return Page(spread - 1, id, r => right = r);
        if (right is not { } r) yield break;
        if (r.Failed)
        {
            Failed();
            yield break;
        }
        NaytaKirja?.SetActive(true);
        loading?.SetActive(false);
        Hint(SwipeHint);
        if (r.IsEnd) hasMore = false;
        nappiVasemmalle?.SetActive(!r.IsEnd && !leftEmpty);
        // Both texts are set only after both replies, so the old spread stays whole until the new
        // one replaces it.
        textToUpdateLeft = l.IsEnd ? Choice.EmptyTitle : LeftPage(l.Text);
        textToUpdateRight = r.IsEnd ? "" : RightPage(r.Text);
        UpdatePages();
    }

    /// <summary>The book shows, saying that its page failed; a turn or a new opening tries again.</summary>
    private void Failed()
    {
        // A failure of the first load comes while the book is still hidden behind the loading
        // object, so both are switched before the text is set.
        NaytaKirja?.SetActive(true);
        loading?.SetActive(false);
        Hint("");
        ShowFailure();
    }

    private void Hint(string text)
    {
        if (swipeOhjeTeksti != null) swipeOhjeTeksti.Text = text;
    }

    private void Swipes()
    {
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase == Engine.Input.TouchPhase.Began && fingerId == -1)
            {
                fingerId = touch.FingerId;
                startPos = touch.Position;
                // Further fingers are ignored until this one is let go of, since their ids do not
                // match.
                continue;
            }
            if (touch.FingerId != fingerId) continue;
            if (touch.Phase == Engine.Input.TouchPhase.Moved)
            {
                var d = touch.Position - startPos;
                if (d.Length() <= minMovement) continue;
                // Ends the tracking at the swipe, so one touch gives at most one swipe and lifting
                // the finger afterwards sends no OnTap.
                fingerId = -1;
                // The larger axis decides: (30, 10) is a swipe right, while an even (20, 20) falls
                // to the vertical branch and is a swipe down.
                if (MathF.Abs(d.X) > MathF.Abs(d.Y))
                {
                    if (d.X > 0 && sendRightMessage) Send("OnSwipeRight");
                    else if (d.X < 0 && sendLeftMessage) Send("OnSwipeLeft");
                }
                else
                {
                    // Screen y grows downwards: a finger moving up has a smaller y.
                    if (d.Y < 0 && sendUpMessage) Send("OnSwipeUp");
                    else if (d.Y > 0 && sendDownMessage) Send("OnSwipeDown");
                }
            }
            else if (touch.Phase is Engine.Input.TouchPhase.Ended or Engine.Input.TouchPhase.Canceled)
            {
                // A finger still followed here never passed minMovement in a move, so it counts as
                // a tap.
                fingerId = -1;
                Send("OnTap");
            }
        }
    }

    private void Send(string message) => (MessageTarget ?? SceneObject).SendMessage(message);

    public void OnSwipeRight()
    {
    }

    public void OnSwipeLeft()
    {
    }
}
