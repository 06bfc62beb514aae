using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Letters;

/// <summary>
/// The caretaker's letter with the shrinking potion's recipe: read on the goblin's sheet, headed by the player's
/// name. It sends no notice.
/// </summary>
public sealed class ThePaintingLetter : StoryLetter
{
    /// <summary>How the caretaker signs; a letter that ends so is shown on the goblin's sheet.</summary>
    public const string Signature = "\n\nCARETAKER";

    public UiText? KIRJEII;
    public SceneObject? BasicLetter;
    public SceneObject? GoblinLetter;

    protected override bool Due => Store.GetInt(StoryKeys.THEPAINTING) == 1;

    protected override void Advance()
    {
        Store.SetInt(StoryKeys.THEPAINTING, 2);
        Store.SetInt(PotionKeys.ShrinkingPotionRecipe, 1);
    }

    protected override int ReadEvent => 285;

    protected override void Start()
    {
        if (Due || Store.GetString(StoryKeys.ViestiPelaajalle).EndsWith(Signature, StringComparison.Ordinal)) ShowGoblinSheet();
        base.Start();
    }

    private void ShowGoblinSheet()
    {
        if (KIRJEII is not null) KIRJEII.Text = RichText.Escape(Store.GetString(PlayerKeys.PlayerName)) + "\n\n" + KIRJEII.Text;
        BasicLetter?.SetActive(false);
        GoblinLetter?.SetActive(true);
    }
}
