/*
 * Registers the builder from which spiders are instantiated by name. SpiderSpawn and
 * CreateSpidersOnKlick call Register just before Instantiate, so the template exists by then, and
 * repeated calls return early.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Castle.Monsters;

/// <summary>The spider the nests and the debug clicker make: a small dark body on thin legs that wanders.</summary>
public static class SpiderTemplates
{
    public const string Spider = "Spider";

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.Templates.Contains(Spider)) return;
        world.Templates.Add(Spider, b =>
        {
            var dark = new Color(0.06f, 0.05f, 0.06f);
            var spider = b.Object(Spider);
            b.Sphere("Body", new Vector3(0, 0.08f, 0), 0.16f, dark, spider);
            b.Sphere("Head", new Vector3(0, 0.07f, 0.1f), 0.09f, dark, spider);
            foreach (float side in new[] { -1f, 1f })
            {
                // Each side gets four legs, spaced back from the head end at z 0.06, 0.015, -0.03
                // and -0.075.
                for (int i = 0; i < 4; i++) b.Box("Leg", new Vector3(side * 0.1f, 0.04f, 0.06f - i * 0.045f), new Vector3(0.14f, 0.012f, 0.012f), dark, spider);
            }
            spider.AddComponent<SpiderWander>();
            return spider;
        });
    }
}
