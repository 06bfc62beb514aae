using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Talk;

/// <summary>
/// The end of a typed talk: the continue press after its last line shows the talk's choices, or, without choices,
/// calls the story script's handler that closes the talk.
/// </summary>
public sealed class PuheenLoppu : Component
{
    public ToveloDialogi? puhe;
    public SceneObject? Valinnat;
    public SceneObject? ButtonContinue;
    public SceneObject? kohde;
    public string? loppuKasittelija;

    /// <summary>Further handlers on the same target, called in order after the first.</summary>
    public string[] muutKasittelijat = [];

    /// <summary>Bound to the continue button ahead of the panel's own next line.</summary>
    public void Jatka()
    {
        if (puhe == null || puhe.lineIndex < puhe.DialogiTeksti.Length) return;
        if (Valinnat != null)
        {
            ButtonContinue?.SetActive(false);
            Valinnat.SetActive(true);
            return;
        }
        if (kohde == null) return;
        if (loppuKasittelija != null) kohde.SendMessage(loppuKasittelija);
        foreach (var handler in muutKasittelijat) kohde.SendMessage(handler);
    }
}
