using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Web;

namespace Scribomat.Game.Writing.Machines;

/// <summary>
/// A machine in the corridor that watches the latest score: every fresh one rises from it as a card with the poster's
/// name. Its switch pauses and resumes it; each visit starts with no score seen, so its first answer always shows.
/// </summary>
public sealed class newScoreMachine : Component
{
    public const float Interval = 4f;

    public SceneObject? LastetScorePrefab;
    public float seuraavaTarkistus;
    public string? viimeisinVastaus;
    public bool valmis;
    public bool OnOrOff;

    /// <summary>Polls sent so far, and cards raised.</summary>
    public int Polls { get; private set; }

    public int Popups { get; private set; }

    protected override void Start()
    {
        valmis = true;
        OnOrOff = true;
        // Counted from now: a visit late in a run does not make up every poll missed since launch.
        seuraavaTarkistus = Time.Time;
    }

    protected override void Update()
    {
        if (!OnOrOff || !valmis || Time.Time <= seuraavaTarkistus) return;
        valmis = false;
        StartRoutine(Poll());
    }

    private IEnumerator Poll()
    {
        Polls++;
        using var request = new WebQuery(scoreMACHINE.LatestPath).Send(alt: true);
        yield return request;
        // A failed poll ends the polling for this visit.
        if (request.Error != null) yield break;
        if (request.Text != viimeisinVastaus)
        {
            viimeisinVastaus = request.Text;
            Raise(request.Text);
        }
        seuraavaTarkistus += Interval;
        valmis = true;
    }

    private void Raise(string reply)
    {
        Popups++;
        if (LastetScorePrefab == null) return;
        var card = World.Instantiate(LastetScorePrefab, LastetScorePrefab.Transform.Position, LastetScorePrefab.Transform.Rotation);
        card.SetActive(true);
        if (card.GetComponent<nostaCanvasIlmaan>() is not { } rising) return;
        int end = reply.IndexOf('\n', StringComparison.Ordinal);
        rising.AnnettuNimi = end >= 0 ? reply[..end] : reply;
        rising.annaNimi();
    }

    /// <summary>The machine's switch: pauses or resumes it (a poll already sent still completes).</summary>
    public void vaihdaScoreMachinenTila() => OnOrOff = !OnOrOff;
}
