using System.Reflection;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;

namespace Scribomat.Game.Tests.Source;

/// <summary>The game's source files of this checkout, and what of engine and game takes a store key or a scene name.</summary>
internal static class GameSource
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>The folders where store keys are written as constants, relative to the game project.</summary>
    public static readonly string[] ConstantFolders = [Path.Combine("Core", "Keys")];

    public static string ProjectFolder { get; } = FindProject();

    /// <summary>Every .cs file of the game outside the constant folders and the build output, relative to the project.</summary>
    public static IEnumerable<string> Files() =>
        Directory.EnumerateFiles(ProjectFolder, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(ProjectFolder, f))
            .Where(f => !new[] { "bin", "obj" }.Concat(ConstantFolders).Any(c => f.StartsWith(c + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal);

    /// <summary>What the check looks for: the marked parameters of engine and game methods, and their marked fields and properties.</summary>
    public static NameTargets Targets()
    {
        var parameters = new Dictionary<string, List<NamedParameter>>(StringComparer.Ordinal);
        var members = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var type in new[] { typeof(World).Assembly, typeof(GameInfo).Assembly }.SelectMany(a => a.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                var name = method.IsConstructor ? type.Name.Split('`')[0] : method.Name;
                foreach (var p in method.GetParameters())
                {
                    if (KindOf(p) is not { } kind) continue;
                    if (!parameters.TryGetValue(name, out var list)) parameters[name] = list = [];
                    if (!list.Any(x => x.Position == p.Position && x.Name == p.Name)) list.Add(new NamedParameter(p.Position, p.Name!, kind));
                }
            }
            foreach (var member in type.GetFields(Declared).Cast<MemberInfo>().Concat(type.GetProperties(Declared)))
            {
                if (KindOf(member) is { } kind) members[member.Name] = kind;
            }
        }
        return new NameTargets(parameters.ToDictionary(kv => kv.Key, kv => (IReadOnlyList<NamedParameter>)kv.Value, StringComparer.Ordinal), members);
    }

    private static string? KindOf(ICustomAttributeProvider target) =>
        target.IsDefined(typeof(StoreKeyAttribute), false) ? NameLiteralCheck.StoreKey
        : target.IsDefined(typeof(SceneNameAttribute), false) ? NameLiteralCheck.SceneName : null;

    private static string FindProject()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Scribomat.slnx"))) dir = dir.Parent;
        return Path.Combine(dir?.FullName ?? throw new InvalidOperationException("No Scribomat.slnx above " + AppContext.BaseDirectory), "src", "Scribomat.Game");
    }
}

/// <summary>Methods by name with their parameters that take a key or a scene name, and fields and properties that hold one, by name.</summary>
public sealed record NameTargets(IReadOnlyDictionary<string, IReadOnlyList<NamedParameter>> Parameters, IReadOnlyDictionary<string, string> Members);
