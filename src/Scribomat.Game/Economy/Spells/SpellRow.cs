namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// One spell: its cast number (what the wand, the bank and the network carry), its slot number (what the bar keys
/// carry; null when never slotted), the effect template it makes, the spell bank field and button flag that name it,
/// the wand handler its button calls, the effect name its cast sound goes by (null: silent), the notice name, the
/// bar icon and the key that says the player has it (null: always available).
/// </summary>
public sealed record SpellRow(
    int Cast,
    int? Slot,
    string Spell,
    string Template,
    string TemplateField,
    string? ButtonFlag,
    string? Handler,
    string? EffectName,
    string NoticeName,
    string? SlotIcon,
    string? LearnedKey);
