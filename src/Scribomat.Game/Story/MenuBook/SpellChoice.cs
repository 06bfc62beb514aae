using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.MenuBook;

/// <summary>A spell's button on the menu book's spells page: puts its spell (slot number) on the bar.</summary>
public sealed class SpellChoice : Component
{
    public int id;
    public achievementsUI? book;

    public void Choose() => book?.SlotSpell(id);
}
