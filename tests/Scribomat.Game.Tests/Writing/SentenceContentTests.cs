/*
 * Checks the shipped sentence resources against the parser and the keys of the machine.
 * ReachableLevels supplies the level ids, and for each one the text is loaded, parsed and tested
 * letter by letter for a key that can write it. A second test feeds the parser short made-up texts
 * to pin down its refusals and its piece count.
 */
using Scribomat.Engine.Resources;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Writing;

/// <summary>Every level the chooser can open has a resource that the Scribomat can actually write.</summary>
public sealed class SentenceContentTests
{
    public static TheoryData<int> ReachableLevels()
    {
        var data = new TheoryData<int>();
        // Each language's levels count up from its base id, with English starting at 0.
        foreach (var first in new[] { 0, LevelIds.SpanishBase, LevelIds.ItalianBase, LevelIds.MagicaBase })
            for (int i = 0; i < LevelIds.LevelsPerLanguage; i++) data.Add(first + i);
        for (int i = 0; i < 5; i++) data.Add(LevelIds.HiddenBase + i);
        return data;
    }

    [Theory]
    [MemberData(nameof(ReachableLevels))]
    public void A_reachable_level_has_a_well_formed_writable_sentence(int levelId)
    {
        var library = new ResourceLibrary(ResourceLibrary.DefaultFolders());
        var text = library.Text(LevelIds.ResourceName(levelId));
        Assert.NotNull(text);
        Assert.DoesNotContain('\r', text);
        var level = SentenceResource.Parse(levelId, text!, out var problem);
        Assert.True(level != null, problem);
        Assert.True(level!.Author.Length > 2 && level.Source.Length > 2);
        var words = Enumerable.Range(0, level.WordCount).Select(level.Word).ToArray();
        // The pieces, less their trailing space, must join to the very sentence shown.
        Assert.Equal(level.Sentence, string.Join(" ", words.Select(w => w.EndsWith(' ') ? w[..^1] : w)));
        bool spanish = LevelIds.LanguageOf(levelId) == LevelIds.Spanish;
        foreach (var word in words)
        {
            // The last character is left out: it is the space or closing mark that ends a piece
            // and is not typed. Apostrophes and hyphens inside a word are passed over too.
            foreach (var c in word[..^1])
            {
                if (c is '\'' or '’' or '-') continue;
                var key = char.ToLowerInvariant(c);
                // A letter counts as typed if it has a key, is "ñ" in a Spanish level, or folds to
                // a plain letter.
                bool typed = KeyOrder.IndexOf(key) >= 0 || (spanish && key == 'ñ')
                    || KeyOrder.AccentFolds.Any(f => f.Accented == key.ToString());
                Assert.True(typed, "\"" + c + "\" in \"" + word + "\" has no key");
            }
        }
    }

    [Fact]
    public void A_missing_or_broken_resource_is_refused_with_a_reason_instead_of_a_crash()
    {
        Assert.Null(SentenceResource.Parse(1, "Only a line\n", out var p1));
        Assert.NotNull(p1);
        Assert.Null(SentenceResource.Parse(1, "S\nA\nB\nfast\nword \n", out var p2));
        Assert.Contains("mode", p2, StringComparison.Ordinal);
        var ok = SentenceResource.Parse(1, "a b c\nA\nB\n3\na \nb \nc \n", out _);
        // Four header lines, three words and the empty piece after the last line feed make 8; only
        // the three words count as words.
        Assert.Equal(8, ok!.Pieces.Length);
        Assert.Equal(3, ok.WordCount);
    }
}
