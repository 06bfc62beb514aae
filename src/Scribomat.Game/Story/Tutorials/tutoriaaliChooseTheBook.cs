using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Tutorials;

/// <summary>The book of quotes' first hint: which book to take, shown on the first visit only.</summary>
public sealed class tutoriaaliChooseTheBook : Component
{
    public SceneObject? tutoriaaliTeksti;
    public SceneObject? tutoriaaliNuoli;

    protected override void Awake()
    {
        tutoriaaliTeksti?.SetActive(false);
        tutoriaaliNuoli?.SetActive(false);
        if (World.DeviceStore.GetInt(QuestKeys.BookInfo) >= 1) return;
        tutoriaaliTeksti?.SetActive(true);
        tutoriaaliNuoli?.SetActive(true);
        World.DeviceStore.SetInt(QuestKeys.BookInfo, 1);
    }

    public void lataaHighscore() => World.Scenes.LoadScene(Scenes.Writing.ScoreMenuScene.SceneName);
}
