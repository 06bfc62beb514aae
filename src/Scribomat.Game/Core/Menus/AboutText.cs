namespace Scribomat.Game.Core.Menus;

/// <summary>The about text of the main menu and the credits, in the four menu languages.</summary>
public static class AboutText
{
    public const string Team = "the Scribomat team";
    public const string Engine = "our own engine on Raylib-cs";
    public const string Hashtag = "#TheMagicalScribomat";
    private const string Title = "<i>The Magical Scribomat</i>";
    private const string Version = "<size=14>V1.4</size> ";

    /// <summary>The text for a menu language, or null for a number outside 0 to 3 (the scene's text stays).</summary>
    public static string? For(int language, string home, string social)
    {
        var lines = language switch
        {
            0 => new[] { Title, Version, "", "Game idea and design by " + Team, "", "Made with " + Engine, "", "Database design by " + Team, "" },
            1 => [Title, "<i>El Scribomat Mágico</i>", Version, "", "Idea de juego y diseño de", Team, "", "Creado por " + Engine, "", "Diseño de la base de datos de", Team, ""],
            2 => [Title, Version, "", "Pelin idea ja toteutus", Team, "", "Tehty " + Engine + ":llä", "", "Tietokannan suunnittelu", Team, ""],
            3 => [Title, Version, "", "Idea e design del gioco a cura di " + Team, "", "Realizzato con " + Engine, "", "Design database a cura di " + Team, ""],
            _ => null,
        };
        if (lines == null) return null;
        var links = new[] { home, social }.Where(a => a.Length > 0);
        return string.Join("\n", lines.Concat(links).Append(Hashtag));
    }
}
