/*
 * Gives OwlFigure.Build its colours: OwlTemplates passes GreatHorned for the brown models and
 * Snowy for the white ones, while eye, pupil, beak and claw stand outside the record, so a new
 * look can't vary them without becoming part of it.
 */
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Creatures.Figures;

/// <summary>The colours of one kind of owl.</summary>
public sealed record OwlLook(Color Feathers, Color Face, Color Wing, Color Speckle, bool Tufts)
{
    public static readonly OwlLook GreatHorned = new(new Color(0.46f, 0.33f, 0.2f), new Color(0.76f, 0.6f, 0.4f), new Color(0.36f, 0.25f, 0.15f), new Color(0.22f, 0.15f, 0.1f), true);

    public static readonly OwlLook Snowy = new(new Color(0.96f, 0.96f, 0.93f), new Color(1f, 1f, 0.98f), new Color(0.9f, 0.9f, 0.86f), new Color(0.25f, 0.23f, 0.22f), false);

    public static readonly Color Eye = new(1f, 0.78f, 0.12f);
    public static readonly Color Pupil = new(0.05f, 0.04f, 0.03f);
    public static readonly Color Beak = new(0.3f, 0.27f, 0.22f);
    public static readonly Color Claw = new(0.55f, 0.5f, 0.35f);
}
