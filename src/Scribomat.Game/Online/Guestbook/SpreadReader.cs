using System.Collections;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>
/// What the two book readers share: spread N shows the message at offset N on the left page and N - 1 on the right,
/// the page queries, the turn count that teaches the player, the page sounds, and the rule that a reply of a load
/// that a later load replaced is dropped, so the pages always show the spread that was turned to last.
/// </summary>
public abstract class SpreadReader : Component
{
    public const string FailedPage = "This page could not be read.\nClose the book and open it again to try once more.";

    public int aukeamaNumero = 1;
    public string leftQuery = "";
    public string rightQuery = "";
    public string textToUpdateLeft = "";
    public string textToUpdateRight = "";
    public bool hasMore;
    public bool canGoBack;
    public bool leftEmpty;
    public int turnCount;
    public UiText? vasenSivu;
    public UiText? oikeaSivu;
    public SceneObject? infoPanel;
    public AudioClip? vieraskirjaAani1;
    public AudioClip? vieraskirjaAani2;
    public AudioClip? vieraskirjaAani3;
    public AudioClip? vieraskirjaAani4;

    /// <summary>Page sounds played, for whoever listens (the tests).</summary>
    public int pageSounds;

    /// <summary>The last load of a spread failed; opening the book again loads it anew.</summary>
    public bool pageFailed;

    /// <summary>The current direct load; a reply of an older one is dropped.</summary>
    protected int loadId;

    /// <summary>The book in the page queries.</summary>
    protected abstract int Book { get; }

    protected abstract PageSizes Sizes { get; }

    /// <summary>A forward turn: counted, and when there is a further spread, a page sound and the spread number moved on.</summary>
    protected bool StepForward()
    {
        CountTurn();
        if (!hasMore) return false;
        canGoBack = true;
        PlayPageSound();
        aukeamaNumero += 2;
        SetQueries();
        return true;
    }

    /// <summary>A turn back: counted, and when there is a spread before, the number moved back; reaching the first spread sounds a page.</summary>
    protected bool StepBack()
    {
        CountTurn();
        if (!canGoBack) return false;
        aukeamaNumero -= 2;
        if (aukeamaNumero <= 1)
        {
            PlayPageSound();
            aukeamaNumero = 1;
            canGoBack = false;
        }
        SetQueries();
        return true;
    }

    /// <summary>Starts a direct load of the spread shown: a new load id (older replies are dropped), and the spread open at its end.</summary>
    protected int BeginLoad()
    {
        pageFailed = false;
        hasMore = true;
        leftEmpty = false;
        return ++loadId;
    }

    /// <summary>One page of a spread; the reply is null when a later load has replaced this one.</summary>
    protected IEnumerator Page(int offset, int id, Action<MessageReply> reply)
    {
        using var request = MessageRequests.Page(World, offset, Book);
        yield return request;
        if (id == loadId) reply(MessageReply.Of(request));
    }

    protected void SetQueries()
    {
        leftQuery = MessageRequests.PageQuery(aukeamaNumero, Book);
        rightQuery = MessageRequests.PageQuery(aukeamaNumero - 1, Book);
    }

    /// <summary>A turn hides the reading hint; from the third turn on, the player has learned it for good.</summary>
    protected void CountTurn()
    {
        turnCount += 1;
        infoPanel?.SetActive(false);
        if (turnCount >= 3) World.DeviceStore.SetInt(GuestbookKeys.Learned, 1);
    }

    protected void HideHintIfLearned()
    {
        if (World.DeviceStore.GetInt(GuestbookKeys.Learned) > 0) infoPanel?.SetActive(false);
    }

    /// <summary>One of the four clips, each as likely, at full volume.</summary>
    protected void PlayPageSound()
    {
        var clips = new[] { vieraskirjaAani1, vieraskirjaAani2, vieraskirjaAani3, vieraskirjaAani4 };
        var clip = clips[World.Random.Range(0, clips.Length)];
        pageSounds++;
        var source = GetComponent<AudioSource>() ?? AddComponent<AudioSource>();
        source.PlayOneShot(clip, 1f);
    }

    protected string LeftPage(string reply) => PageFormat.Format(World, reply, PageForm.Left, Sizes);

    protected string RightPage(string reply) => PageFormat.Format(World, reply, PageForm.Right, Sizes);

    public void UpdatePages()
    {
        if (vasenSivu != null) vasenSivu.Text = textToUpdateLeft;
        if (oikeaSivu != null) oikeaSivu.Text = textToUpdateRight;
    }

    protected void ClearPages()
    {
        textToUpdateLeft = "";
        textToUpdateRight = "";
        UpdatePages();
    }

    /// <summary>A page that failed says so on the left page; the right one is left empty.</summary>
    protected void ShowFailure()
    {
        pageFailed = true;
        textToUpdateLeft = FailedPage;
        textToUpdateRight = "";
        UpdatePages();
    }
}
