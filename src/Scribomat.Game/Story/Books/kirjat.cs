/*
 * Shows which of four books the device store marks as found and opens a chosen one. UpdateBooks
 * sets the shelves, the heading and the empty notice from one pass over the store. The lue methods
 * each hand a book key to Read, which stores the choice and then loads the reader scene.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Books;

/// <summary>The books the player has found, on the menu book's books page; each opens in the reader.</summary>
public sealed class kirjat : Component
{
    public const string YourBooks = "YOUR BOOKS\n<color=#848484><size=21>You can read entire books that you have found.</size></color>";

    public SceneObject? KirjaFrankenstein, KirjaSherlock, KirjaAlice, KirjaDracula;
    public UiText? KirjaTilanneTxt;
    public SceneObject? NoBooksFoundYet;

    public void UpdateBooks()
    {
        int found = 0;
        foreach (var (shelf, id) in new[] { (KirjaFrankenstein, BookKeys.Frankenstein), (KirjaSherlock, BookKeys.Sherlock), (KirjaAlice, BookKeys.Alice), (KirjaDracula, BookKeys.Dracula) })
        {
            // The key that Read stores as the chosen book is also the name of its found count
            // here.
            bool has = World.DeviceStore.GetInt(id) > 0;
            shelf?.SetActive(has);
            // Counted even when the shelf object is null, so heading and notice follow the store.
            if (has) found++;
        }
        if (KirjaTilanneTxt is not null) KirjaTilanneTxt.Text = found > 0 ? YourBooks : "";
        NoBooksFoundYet?.SetActive(found == 0);
    }

    public void lueFrankenstein() => Read(BookKeys.Frankenstein);

    public void lueSherlock() => Read(BookKeys.Sherlock);

    public void lueAlice() => Read(BookKeys.Alice);

    public void lueDracula() => Read(BookKeys.Dracula);

    private void Read(string id)
    {
        var s = World.DeviceStore;
        s.SetString(BookKeys.BookIs, id);
        // The reader returns to where the book was opened.
        s.SetString(TravelKeys.MinneTakasScene, World.Scenes.ActiveSceneName);
        World.Scenes.LoadScene(Scenes.Story.ReadABookScene.SceneName);
    }
}
