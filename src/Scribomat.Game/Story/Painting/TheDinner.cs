using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Painting;

/// <summary>
/// The dinner in the castle hall: five cameras cut by the scene's clip, Doda's eyes going from one of her company to
/// another every few seconds, the talk at the table, and the dark music before the spider king comes.
/// </summary>
public sealed class TheDinner : Component
{
    public const float GazeMin = 1f;
    public const float GazeMax = 9f;

    public SceneObject? VC1;
    public SceneObject? VC2;
    public SceneObject? VC3;
    public SceneObject? VC4;
    public SceneObject? VC5;
    public Transform? DodaLooksAt;
    public Transform? PelaajaHead;
    public Transform? VelhoHead;
    public Transform? EnttiHead;
    public SceneObject? StartTheTalk;
    public SceneObject? TankerousMusiiki;
    public float seuraavaKatse;

    protected override void Awake() => KameraDoda();

    protected override void Update()
    {
        if (Time.Time < seuraavaKatse) return;
        seuraavaKatse = Time.Time + World.Random.Range(GazeMin, GazeMax);
        switch (World.Random.Range(0, 3))
        {
            case 0: DodaKatsooVelhoa(); break;
            case 1: DodaKatsooPelaajaa(); break;
            default: DodaKatsooEnttia(); break;
        }
    }

    public void KameraPelaaja() => Kamera(VC1);

    public void KameraDoda() => Kamera(VC2);

    public void KameraVelho() => Kamera(VC3);

    public void KameraRoot() => Kamera(VC4);

    public void KameraSpiderKing() => Kamera(VC5);

    private void Kamera(SceneObject? on)
    {
        foreach (var camera in new[] { VC1, VC2, VC3, VC4, VC5 }) camera?.SetActive(false);
        on?.SetActive(true);
    }

    public void DodaKatsooPelaajaa() => Look(PelaajaHead);

    public void DodaKatsooVelhoa() => Look(VelhoHead);

    public void DodaKatsooEnttia() => Look(EnttiHead);

    private void Look(Transform? at)
    {
        if (DodaLooksAt != null && at != null) DodaLooksAt.Position = at.Position;
    }

    public void IstuRuokapoytaan() => StartTheTalk?.SetActive(true);

    public void HamyLiike()
    {
        if (TankerousMusiiki == null) return;
        World.Instantiate(TankerousMusiiki).SetActive(true);
    }

    /// <summary>The end of the talk at the table: the music darkens and something stirs above.</summary>
    public void PuheValmis()
    {
        StartTheTalk?.SetActive(false);
        HamyLiike();
        KameraSpiderKing();
        Invoke(nameof(LataaDodaHuokkaa), Scenes.Story.DinnerScene.StirTime);
    }

    public void LataaDodaHuokkaa() => World.Scenes.LoadScene(Scenes.Story.DodaAttacksScene.SceneName);
}
