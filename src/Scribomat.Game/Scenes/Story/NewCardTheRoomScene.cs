using System.Numerics;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Story.Cards;

namespace Scribomat.Game.Scenes.Story;

/// <summary>The card of the Scribomat's room, won by playing every coin level; Continue goes to the text languages.</summary>
public sealed class NewCardTheRoomScene : SceneDefinition
{
    public const string SceneName = "newCardTheRoom";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var (card, title) = CardKit.Screen<newCardTheRoom>(b);
        var canvas = card.SceneObject;
        card.uusiKortti = title;
        card.TheRoomNappiTxt = CardKit.Card(b, canvas, "TheRoomNappi", CardFaces.TheRoom, new Vector2(0, -6), CardKit.FaceSize);
        card.TheRoomNappiTxt.Bold = true;
    }
}
