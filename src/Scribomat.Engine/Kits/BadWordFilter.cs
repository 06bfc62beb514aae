using Scribomat.Engine.Core;

namespace Scribomat.Engine.Kits;

/// <summary>
/// Filters players' texts against word lists. Lists load on a worker thread when the filter starts, so the
/// filter is ready a few frames later; a text filtered before that waits for the lists still loading.
/// </summary>
public sealed class BadWordFilter : Component
{
    private readonly object gate = new();
    private List<BadWordList> lists = new();
    private List<string> resources = new();
    private int loading;
    private readonly List<Task> pending = new();

    /// <summary>Text resources holding word lists (one word or phrase a line).</summary>
    public IList<string> WordListResources => resources;

    /// <summary>Shorthand for a single list resource.</summary>
    public string? WordListResource
    {
        get => resources.Count > 0 ? resources[0] : null;
        set
        {
            resources.Clear();
            if (value != null) resources.Add(value);
        }
    }

    /// <summary>True once every list has loaded.</summary>
    public bool IsReady { get; private set; }

    public int ListCount
    {
        get { lock (gate) return lists.Count; }
    }

    protected internal override void Awake()
    {
        lists = new List<BadWordList>();
        resources = new List<string>(resources);
    }

    protected internal override void Start()
    {
        foreach (var name in resources)
        {
            var text = World.Resources.Text(name);
            if (text == null)
            {
                World.Log.Write("Word list " + name + " not found");
                continue;
            }
            LoadInBackground(text);
        }
    }

    protected internal override void Update()
    {
        if (!IsReady && Volatile.Read(ref loading) == 0) IsReady = true;
    }

    /// <summary>Adds a list from its text, parsed on a worker thread.</summary>
    public void LoadInBackground(string listText)
    {
        Interlocked.Increment(ref loading);
        IsReady = false;
        var task = Task.Run(() =>
        {
            try
            {
                var list = BadWordList.Parse(listText);
                lock (gate) lists.Add(list);
            }
            finally
            {
                Interlocked.Decrement(ref loading);
            }
        });
        lock (gate) pending.Add(task);
    }

    /// <summary>A text filtered before the lists are in would slip through: wait (briefly) for lists still loading.</summary>
    private BadWordList[] LoadedLists()
    {
        Task[] waiting;
        lock (gate) waiting = pending.Where(t => !t.IsCompleted).ToArray();
        if (waiting.Length > 0 && !Task.WaitAll(waiting, TimeSpan.FromSeconds(2)))
            World.Log.Write("Word lists still loading; text filtered with the lists loaded so far");
        lock (gate) return lists.ToArray();
    }

    /// <summary>Adds words at once.</summary>
    public void AddWords(IEnumerable<string> words)
    {
        var list = BadWordList.Of(words);
        lock (gate) lists.Add(list);
    }

    /// <summary>
    /// Runs the text through every list: each listed word or phrase is replaced letter by letter with the
    /// replacement character (or left as it is with markOnly), with the prefix before it and the suffix after.
    /// </summary>
    public string ReplaceAll(string text, bool markOnly = false, string prefix = "", string suffix = "", char replacement = '*')
    {
        foreach (var l in LoadedLists()) text = l.ReplaceAll(text, markOnly, prefix, suffix, replacement);
        return text;
    }

    public bool ContainsBadWords(string text)
    {
        return LoadedLists().Any(l => l.ContainsAny(text));
    }
}
