using System.Globalization;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Writing;

/// <summary>
/// One level's text resource, split on line feeds only: piece 0 the sentence, 1 the author, 2 the source,
/// 3 the mode (0 to 5), then one word per piece, each ending in one character that is never typed; the text
/// ends with a line end, so the last piece is empty and no word.
/// </summary>
public sealed class SentenceResource
{
    private SentenceResource(int levelId, string[] pieces, int mode)
    {
        LevelId = levelId;
        Pieces = pieces;
        Mode = mode;
    }

    public int LevelId { get; }

    /// <summary>Every piece of the text, the empty last one included.</summary>
    public string[] Pieces { get; }

    public string Sentence => Pieces[0];

    public string Author => Pieces[1];

    public string Source => Pieces[2];

    public int Mode { get; }

    /// <summary>Number of words: pieces minus five.</summary>
    public int WordCount => Pieces.Length - 5;

    public string Word(int index) => Pieces[4 + index];

    /// <summary>Splits a text; null (with the reason) when it is not a playable level.</summary>
    public static SentenceResource? Parse(int levelId, string text, out string? problem)
    {
        var pieces = text.Split('\n');
        problem = null;
        if (pieces.Length < 6)
        {
            problem = "too few lines";
            return null;
        }
        if (!int.TryParse(pieces[3].AsSpan().TrimEnd('\r'), NumberStyles.None, CultureInfo.InvariantCulture, out int mode) || mode > 5)
        {
            problem = "mode line is not 0 to 5: \"" + pieces[3] + "\"";
            return null;
        }
        for (int i = 4; i < pieces.Length - 1; i++)
        {
            if (pieces[i].Length < 2)
            {
                problem = "word " + (i - 4) + " has nothing to type";
                return null;
            }
        }
        return new SentenceResource(levelId, pieces, mode);
    }

    /// <summary>The level's resource from the world's library; null and a log line when missing or malformed.</summary>
    public static SentenceResource? Load(World world, int levelId)
    {
        ArgumentNullException.ThrowIfNull(world);
        var name = LevelIds.ResourceName(levelId);
        var text = world.Resources.Text(name);
        if (text == null)
        {
            world.Log.Write("Lauseresurssia ei löytynyt: " + name);
            return null;
        }
        var level = Parse(levelId, text, out var problem);
        if (level == null) world.Log.Write("Lauseresurssi " + name + " on viallinen: " + problem);
        return level;
    }
}
