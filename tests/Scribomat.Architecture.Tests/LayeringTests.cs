using System.Reflection;
using Mono.Cecil;
using Mono.Cecil.Cil;
using NetArchTest.Rules;

namespace Scribomat.Architecture.Tests;

/// <summary>
/// The layers and what each may not use. The engine is the platform: it knows no game, window, web service
/// or room service. The game runs on the engine alone (its web requests and rooms go through the engine too), so the
/// same code runs in the window, headless and in tests.
/// The web service stands alone; the room service builds on the engine's realtime interface only.
/// </summary>
public sealed class LayeringTests
{
    private const string Engine = "Scribomat.Engine";
    private const string Game = "Scribomat.Game";
    private const string Desktop = "Scribomat.Desktop";
    private const string Service = "Scribomat.Service";
    private const string Rooms = "Scribomat.Rooms";
    private const string DesktopFile = "scribomat";
    private const string Raylib = "Raylib_cs";
    private const string LiteNetLib = "LiteNetLib";
    private const string AspNetCore = "Microsoft.AspNetCore";
    private const string Sqlite = "Microsoft.Data.Sqlite";
    private const string Http = "System.Net.Http";
    private const string Sockets = "System.Net.Sockets";

    public static TheoryData<string, string[]> Forbidden => new()
    {
        { Engine, [Game, Desktop, Service, Rooms, Raylib, LiteNetLib, AspNetCore, Sqlite] },
        { Game, [Desktop, Service, Rooms, Raylib, LiteNetLib, AspNetCore, Sqlite, Http, Sockets] },
        { Service, [Engine, Game, Desktop, Rooms, Raylib, LiteNetLib] },
        { Rooms, [Game, Desktop, Service, Raylib, AspNetCore, Sqlite] },
    };

    [Theory]
    [MemberData(nameof(Forbidden))]
    public void A_layer_uses_nothing_above_or_beside_it(string layer, string[] forbidden)
    {
        var offenders = forbidden
            .SelectMany(f => Types.InAssembly(Layer(layer)).That().HaveDependencyOn(f).GetTypes()
                .Select(t => t.FullName + " uses " + f))
            .ToList();

        Assert.True(offenders.Count == 0, layer + " reaches past its layer:\n" + string.Join("\n", offenders));
    }

    [Fact]
    public void The_dependency_check_sees_what_the_desktop_uses()
    {
        // Without this the rules above would also pass if the check saw no dependency at all.
        Assert.NotEmpty(Types.InAssembly(Layer(Desktop)).That().HaveDependencyOn(Raylib).GetTypes());
        Assert.NotEmpty(Types.InAssembly(Layer(Game)).That().HaveDependencyOn(Engine).GetTypes());
    }

    [Fact]
    public void The_service_pages_and_salt_keys_are_named_in_the_game_not_in_the_engine()
    {
        Assert.Empty(ServiceNames(Engine));
        Assert.Contains("QVR/giveUid.php", ServiceNames(Game));
        Assert.Contains("web.salt.grant", ServiceNames(Game));
    }

    /// <summary>A layer's assembly from beside the tests; the desktop program's file is named after the command.</summary>
    private static Assembly Layer(string name) =>
        Assembly.LoadFrom(Path.Combine(AppContext.BaseDirectory, (name == Desktop ? DesktopFile : name) + ".dll"));

    /// <summary>Every text in the assembly, constant or in code, that names a page of the web service or a salt key.</summary>
    private static List<string> ServiceNames(string assembly)
    {
        using var module = ModuleDefinition.ReadModule(Layer(assembly).Location);
        return module.GetTypes().SelectMany(Texts)
            .Where(t => t.Contains(".php", StringComparison.Ordinal) || t.StartsWith("web.salt.", StringComparison.Ordinal))
            .Distinct().ToList();
    }

    private static IEnumerable<string> Texts(TypeDefinition type)
    {
        foreach (var field in type.Fields)
        {
            if (field.HasConstant && field.Constant is string constant) yield return constant;
        }
        foreach (var method in type.Methods.Where(m => m.HasBody))
        {
            foreach (var instruction in method.Body.Instructions)
            {
                if (instruction.OpCode == OpCodes.Ldstr) yield return (string)instruction.Operand;
            }
        }
    }
}
