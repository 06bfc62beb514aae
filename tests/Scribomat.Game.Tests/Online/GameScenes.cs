using Microsoft.Data.Sqlite;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;

namespace Scribomat.Game.Tests.Online;

/// <summary>The game's own scenes for the online games, and what the chat tests read back from the service's tables.</summary>
internal static class GameScenes
{
    public static SceneCatalogue Catalogue()
    {
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        return scenes;
    }

    /// <summary>A player past the opening of the first room, with an id of the service.</summary>
    public static Action<KeyValueStore> Player(string uid) => s =>
    {
        s.SetInt("Dormitories", 1);
        s.SetString("uid", uid);
    };

    public static List<string> Rows(string database, string sql)
    {
        var rows = new List<string>();
        using var connection = new SqliteConnection("Data Source=" + database + ";Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        while (reader.Read()) rows.Add(reader.GetString(0));
        return rows;
    }

    public static void Run(string database, string sql)
    {
        using var connection = new SqliteConnection("Data Source=" + database + ";Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>A message put straight into the store, past the service's checks, as an old or damaged store may hold it.</summary>
    public static void InsertMessage(string database, int book, string nickname, string message)
    {
        using var connection = new SqliteConnection("Data Source=" + database + ";Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO messages (book, uid, nickname, message, created) VALUES ($book, 'someone', $nickname, $message, 0)";
        command.Parameters.AddWithValue("$book", book);
        command.Parameters.AddWithValue("$nickname", nickname);
        command.Parameters.AddWithValue("$message", message);
        command.ExecuteNonQuery();
    }

    /// <summary>Steps until the world has an object of that name with the component.</summary>
    public static T Wait<T>(OnlinePlayers players, HeadlessHost host, string objectName) where T : class
    {
        T? found = null;
        players.Until(() => (found = host.World.Find(objectName)?.GetComponent<T>()) != null, objectName + " in " + host.World.Scenes.ActiveSceneName);
        return found!;
    }
}
