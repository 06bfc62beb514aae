/*
 * Gathers the game's key constants by reflection and checks them against each other and against a
 * text file of known spellings, so that a renamed key cannot silently cut saves off from their
 * values. KeyClasses chooses the classes, and Constants and Spellings turn their fields into store
 * and key pairs for the two tests.
 */
using System.Reflection;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Tests.Source;

/// <summary>The store keys as the saves know them: each spelt once, none renamed.</summary>
public sealed class StoreKeyTests
{
    private static readonly string SpellingsFile = Path.Combine(AppContext.BaseDirectory, "Source", "StoreKeySpellings.txt");

    /// <summary>
    /// A class is found by namespace and by the ending of its name; keys declared elsewhere go
    /// unchecked.
    /// </summary>
    private static IEnumerable<Type> KeyClasses() =>
        typeof(LookKeys).Assembly.GetTypes().Where(t => t.Namespace == typeof(LookKeys).Namespace && t.Name.EndsWith("Keys", StringComparison.Ordinal));

    /// <summary>
    /// The same key may occur once in each store, so the store is part of what is compared.
    /// </summary>
    private static string StoreOf(Type keys) => keys == typeof(SecondStoreKeys) ? "second" : "device";

    /// <summary>Every key constant with its store ("device" or "second").</summary>
    private static List<(string Store, string Key, string Constant)> Constants() =>
        KeyClasses().SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(f => f.IsLiteral && f.FieldType == typeof(string))
                .Select(f => (StoreOf(t), (string)f.GetRawConstantValue()!, t.Name + "." + f.Name)))
            .ToList();

    /// <summary>The keys of the constants and of the key lists, as "STORE KEY".</summary>
    private static HashSet<string> Spellings()
    {
        // Keys held in static readonly lists are read at run time. One that repeats a constant
        // merges in the set.
        var lists = KeyClasses().SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsInitOnly && typeof(IEnumerable<string>).IsAssignableFrom(f.FieldType))
            .SelectMany(f => ((IEnumerable<string>)f.GetValue(null)!).Select(k => StoreOf(t) + " " + k)));
        return Constants().Select(k => k.Store + " " + k.Key).Concat(lists).ToHashSet(StringComparer.Ordinal);
    }

    [Fact]
    public void No_two_constants_name_one_key_of_a_store()
    {
        var twice = Constants().GroupBy(k => (k.Store, k.Key)).Where(g => g.Count() > 1)
            .Select(g => g.Key.Store + " \"" + g.Key.Key + "\": " + string.Join(", ", g.Select(k => k.Constant)));
        Assert.Empty(twice);
    }

    [Fact]
    public void No_stored_key_changes_its_spelling()
    {
        // Lines are compared untrimmed and must read exactly like "device SomeKey".
        var known = File.ReadAllLines(SpellingsFile).Where(l => l.Length > 0 && !l.StartsWith('#')).ToHashSet(StringComparer.Ordinal);
        var now = Spellings();
        // A renamed key turns up in both lists, under its old spelling here and its new one below.
        var gone = known.Except(now).Order(StringComparer.Ordinal).ToList();
        var added = now.Except(known).Order(StringComparer.Ordinal).ToList();
        Assert.True(gone.Count == 0, "Saves hold these keys; a constant may not drop or respell them:\n" + string.Join("\n", gone));
        Assert.True(added.Count == 0, "New keys: add them to " + Path.GetFileName(SpellingsFile) + ":\n" + string.Join("\n", added));
    }
}
