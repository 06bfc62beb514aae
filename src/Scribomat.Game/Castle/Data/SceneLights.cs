/*
 * Defines the named lighting set-ups that scenes choose from, each built from two colours, a
 * strength and three more colours. The arguments are positional and five of them share one type,
 * so a swapped pair compiles and shows up only as wrong light. The strength runs from 0.42 in Dim
 * to 0.9 in Day.
 */
using Scribomat.Engine.Rendering;
using Scribomat.Game.Scenes.Kit.Dressing;

namespace Scribomat.Game.Castle.Data;

/// <summary>How the castle world's scenes are lit; rows of the dressing table pick and vary them.</summary>
public static class SceneLights
{
    /// <summary>
    /// Has to stay above the lights that use it, since static fields are initialised in order of
    /// declaration. Candlelit, Torchlit and Dim pass it as both fourth and fifth argument.
    /// </summary>
    private static readonly Color Night = new(0.05f, 0.05f, 0.08f);

    public static readonly SceneLight Candlelit = new(new(0.42f, 0.38f, 0.36f), new(1f, 0.9f, 0.78f), 0.45f, Night, Night, new(1f, 0.72f, 0.42f));

    public static readonly SceneLight Torchlit = new(new(0.44f, 0.4f, 0.38f), new(0.95f, 0.85f, 0.75f), 0.45f, Night, Night, new(1f, 0.6f, 0.28f));

    /// <summary>
    /// Repeats one dark brown in the fourth and fifth places, where Candlelit and Torchlit have
    /// Night, so this pair does not follow a change to Night.
    /// </summary>
    public static readonly SceneLight Firelit = new(new(0.48f, 0.4f, 0.34f), new(1f, 0.75f, 0.5f), 0.45f, new(0.08f, 0.04f, 0.02f), new(0.08f, 0.04f, 0.02f), new(1f, 0.55f, 0.2f));

    public static readonly SceneLight Magic = new(new(0.36f, 0.36f, 0.46f), new(0.8f, 0.82f, 1f), 0.45f, new(0.03f, 0.03f, 0.09f), new(0.2f, 0.25f, 0.45f), new(0.7f, 0.75f, 1f));

    public static readonly SceneLight Dim = new(new(0.46f, 0.45f, 0.5f), new(0.7f, 0.72f, 0.85f), 0.42f, Night, Night, new(1f, 0.55f, 0.25f));

    public static readonly SceneLight Moonlit = new(new(0.44f, 0.46f, 0.56f), new(0.65f, 0.72f, 0.95f), 0.65f, new(0.1f, 0.14f, 0.3f), new(0.36f, 0.42f, 0.58f), new(0.9f, 0.7f, 0.45f));

    public static readonly SceneLight Watery = new(new(0.38f, 0.46f, 0.48f), new(0.6f, 0.85f, 0.9f), 0.45f, new(0.02f, 0.06f, 0.08f), new(0.12f, 0.25f, 0.3f), new(0.45f, 0.9f, 1f));

    /// <summary>
    /// The fifth colour is brighter than the fourth, as in the other lights that do not repeat one
    /// colour for both.
    /// </summary>
    public static readonly SceneLight Day = new(new(0.5f, 0.52f, 0.56f), new(1f, 0.96f, 0.85f), 0.9f, new(0.35f, 0.55f, 0.88f), new(0.78f, 0.85f, 0.92f), new(1f, 0.85f, 0.6f));

    public static readonly SceneLight Evening = new(new(0.46f, 0.42f, 0.46f), new(1f, 0.75f, 0.5f), 0.8f, new(0.3f, 0.3f, 0.55f), new(0.95f, 0.65f, 0.45f), new(1f, 0.75f, 0.45f));

    public static readonly SceneLight Dusk = new(new(0.44f, 0.43f, 0.5f), new(0.85f, 0.8f, 0.95f), 0.7f, new(0.22f, 0.24f, 0.42f), new(0.55f, 0.5f, 0.58f), new(0.95f, 0.8f, 0.5f));

    public static readonly SceneLight Snowlight = new(new(0.52f, 0.55f, 0.62f), new(0.95f, 0.97f, 1f), 0.7f, new(0.55f, 0.68f, 0.85f), new(0.82f, 0.87f, 0.93f), new(0.7f, 0.85f, 1f));

    public static readonly SceneLight GrimSky = new(new(0.36f, 0.32f, 0.38f), new(1f, 0.7f, 0.6f), 0.65f, new(0.22f, 0.14f, 0.22f), new(0.5f, 0.36f, 0.4f), new(1f, 0.45f, 0.25f));

    public static readonly SceneLight HighSky = new(new(0.55f, 0.56f, 0.6f), new(1f, 0.97f, 0.9f), 0.85f, new(0.3f, 0.5f, 0.9f), new(0.8f, 0.88f, 0.96f), new(1f, 0.85f, 0.6f));
}
