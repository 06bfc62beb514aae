using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Economy.Potions;

/// <summary>The recipe of the potion of cat form; it also hides the controls while it is read.</summary>
public sealed class reseptiKissa : ReseptiLappu
{
    public SceneObject? kontrollit;

    protected override string QuestKey => QuestKeys.ObjectiveThePotionOfCat;

    protected override int Below => 1;

    protected override int ReadEvent => 239;

    protected override int QuestStep => 1;

    protected override string RecipeKey => PotionKeys.PotionOfCatRecipe;

    protected override string Potion => "THE POTION OF CAT FORM";

    public void lueReseptiPotionOfCat()
    {
        Read();
        kontrollit?.SetActive(false);
    }

    public override void suljeResepti()
    {
        base.suljeResepti();
        kontrollit?.SetActive(true);
    }
}
