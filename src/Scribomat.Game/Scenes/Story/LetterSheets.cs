using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// Letters that are read on a sheet of their own rather than the plain one: the letter's exact text and the builder of
/// its sheet under the given parent. A sheet is built hidden and shown when its letter is read, so the components on
/// it start only then.
/// </summary>
public static class LetterSheets
{
    public sealed record Sheet(string Name, string Letter, Action<SceneBuilder, SceneObject> Build);

    public static readonly IReadOnlyList<Sheet> All = [PromoLetterSheets.Duels, PromoLetterSheets.Brooms, PromoLetterSheets.Sproutvault];
}
