using Scribomat.Engine.Core;
using Scribomat.Game.Story.Quests;

namespace Scribomat.Game.Story.Talk;

/// <summary>The "New objective!" notice the story shows on the objective hub when a quest moves on.</summary>
public static class StoryNotice
{
    public static string Text(string task) => "New objective!\n<color='#F9EED2FF'>" + task + "</color>";

    public static void Show(World world, string task) => objectives.Find(world)?.ONCE(Text(task));
}
