using System.Collections;
using Scribomat.Engine.Input;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>
/// The guestbook's reader: two-page spreads of book 1, the next spread fetched ahead so that a forward turn shows at
/// once. It opens the first spread once the network is verified; the arrow keys turn pages while its book is open.
/// </summary>
public sealed class selaaVieraskirjaa2 : SpreadReader
{
    public const string EmptyTitle = "The Guestbook";

    private static readonly WorldSlot<selaaVieraskirjaa2> Slot = new();

    public string textToUpdateLeftBuffer = "";
    public string textToUpdateRightBuffer = "";
    public bool BufferOK;
    public bool kirjaEsilla;
    public bool started;
    public Engine.Core.SceneObject? KaannaOikealleNappi;
    public Engine.Core.SceneObject? KaannaVasemmalleNappi;

    /// <summary>The book whose panel must be open for the arrow keys to turn pages; none: always.</summary>
    public Vieraskirja? Kirja;

    /// <summary>The spread the buffer holds, and whether either of its pages was the end of the book.</summary>
    public int bufferSpread;
    public bool bufferEnds;

    private int prefetchId;

    public static selaaVieraskirjaa2? instance => Slot.Current;

    protected override int Book => MessageBook.Guestbook;

    protected override PageSizes Sizes => PageSizes.Guestbook;

    protected override void Awake() => Slot.Claim(this);

    protected override void Update()
    {
        if (!started && NetworkCheck.IsOnline(World))
        {
            started = true;
            AloitusJutut();
        }
        if (Kirja != null && !Kirja.panelOpen) return;
        if (Input.GetKeyDown(Key.Right)) KaannaVasemmalle();
        else if (Input.GetKeyDown(Key.Left)) KaannaOikealle();
    }

    public void AloitusJutut()
    {
        canGoBack = false;
        aukeamaNumero = 1;
        NuoliTarkistus();
        SetQueries();
        StartRoutine(LoadSpread());
        HideHintIfLearned();
    }

    /// <summary>The back button shows past the first spread; the forward button always.</summary>
    public void NuoliTarkistus()
    {
        KaannaOikealleNappi?.SetActive(aukeamaNumero != 1);
        KaannaVasemmalleNappi?.SetActive(true);
    }

    /// <summary>Loads the spread again when its last load failed.</summary>
    public void Retry()
    {
        if (!pageFailed || !started) return;
        SetQueries();
        StartRoutine(LoadSpread());
    }

    public void KaannaVasemmalle()
    {
        if (!StepForward()) return;
        NuoliTarkistus();
        if (BufferOK && bufferSpread == aukeamaNumero)
        {
            loadId++;
            textToUpdateLeft = textToUpdateLeftBuffer;
            textToUpdateRight = textToUpdateRightBuffer;
            UpdatePages();
            if (bufferEnds) hasMore = false;
            StartRoutine(Prefetch(aukeamaNumero + 2));
        }
        else
        {
            ClearPages();
            StartRoutine(LoadSpread());
        }
    }

    public void KaannaOikealle()
    {
        if (!StepBack()) return;
        NuoliTarkistus();
        ClearPages();
        StartRoutine(LoadSpread());
    }

    private IEnumerator LoadSpread()
    {
        int id = BeginLoad();
        int spread = aukeamaNumero;
        MessageReply? left = null, right = null;
        yield return Page(spread, id, r => left = r);
        if (left is not { } l) yield break;
        if (l.Failed)
        {
            ShowFailure();
            yield break;
        }
        kirjaEsilla = true;
        if (l.IsEnd)
        {
            leftEmpty = true;
            hasMore = false;
        }
        yield return Page(spread - 1, id, r => right = r);
        if (right is not { } r) yield break;
        if (r.Failed)
        {
            ShowFailure();
            yield break;
        }
        if (r.IsEnd) hasMore = false;
        textToUpdateLeft = l.IsEnd ? EmptyTitle : LeftPage(l.Text);
        textToUpdateRight = r.IsEnd ? "" : RightPage(r.Text);
        UpdatePages();
        yield return Prefetch(spread + 2);
    }

    /// <summary>Fetches the spread after the one shown into the buffer; a page at the end of the book reads as the empty book's.</summary>
    private IEnumerator Prefetch(int spread)
    {
        int id = ++prefetchId;
        BufferOK = false;
        bufferEnds = false;
        textToUpdateLeftBuffer = "";
        textToUpdateRightBuffer = "";
        bufferSpread = spread;
        using var left = MessageRequests.Page(World, spread, Book);
        yield return left;
        if (id != prefetchId) yield break;
        var leftReply = MessageReply.Of(left);
        if (leftReply.Failed) yield break;
        using var right = MessageRequests.Page(World, spread - 1, Book);
        yield return right;
        if (id != prefetchId) yield break;
        var rightReply = MessageReply.Of(right);
        if (rightReply.Failed) yield break;
        bufferEnds = leftReply.IsEnd || rightReply.IsEnd;
        textToUpdateLeftBuffer = leftReply.IsEnd ? EmptyTitle : LeftPage(leftReply.Text);
        textToUpdateRightBuffer = rightReply.IsEnd ? "" : RightPage(rightReply.Text);
        BufferOK = true;
    }
}
