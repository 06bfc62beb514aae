namespace Scribomat.Service.Endpoints;

/// <summary>The lists of the maker's other games, which this game only shows: small fixed lists of our own.</summary>
internal static class OtherGamesEndpoints
{
    private const string SproutvaultPotions = """
        1.	Mossbeard	412
        2.	Fennel Quill	388
        3.	Brambleheart	297
        4.	Tansy	251
        5.	Old Rootwhistle	180
        6.	Juniper Mae	142
        7.	Wortling	96
        8.	Pip Clover	57

        """;

    // The first row is a heading row, which the board skips.
    private const string SkydashRecords = """
        Rank	Pilot	Wins	Losses
        1.	Skyla Vane	57	12
        2.	Hawkwind	49	15
        3.	Cirrus Dell	41	19
        4.	Nimbus Jo	33	21
        5.	Gale Marten	28	30

        """;

    private const string StaffboutDuels = """
        1.	Grimwald	88	20
        2.	Ember Thorne	74	26
        3.	Quillon	69	31
        4.	Marrow Sage	55	40
        5.	Ashka	47	38
        6.	Tibbet Hall	39	44

        """;

    public static void Map(WebApplication app)
    {
        app.MapGet("/SPROUTVAULT/displayScores.php", () => Reply.Text(SproutvaultPotions));
        app.MapGet("/SKYDASH/displayScores.php", () => Reply.Text(SkydashRecords));
        app.MapGet("/STAFFNET/highscores.php", () => Reply.Text(StaffboutDuels));
    }
}
