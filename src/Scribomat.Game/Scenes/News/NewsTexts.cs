/*
 * Holds the news wording, picked by a language number the caller passes in. Each method is a
 * switch without state, and its last arm returns English for 0 and for any number outside 1 to 3,
 * so an unknown language still gets a text. WhatsNewScene asks for a title and its body with the
 * same number.
 */
namespace Scribomat.Game.Scenes.News;

/// <summary>The news screens' words in the four menu languages (0 English, 1 Spanish, 2 Finnish, 3 Italian).</summary>
public static class NewsTexts
{
    public static string SpellPackTitle(int language) => language switch
    {
        1 => "¡Nuevo: Explosión de Magia!",
        2 => "Uutta: Taikaräjähdys!",
        3 => "Novità: Esplosione di Magia!",
        _ => "New: the Blast of Magic!",
    };

    /// <summary>
    /// The count of sixteen is spelled out as a word in all four arms, so a change to it has to be
    /// made in each.
    /// </summary>
    public static string SpellPack(int language) => language switch
    {
        1 => "Dieciséis hechizos nuevos te esperan en la tienda del mago. Apréndelos y lánzalos con tu varita para que toda la sala los vea.",
        2 => "Kuusitoista uutta loitsua odottaa velhon kaupassa. Opettele ne ja loitsi sauvallasi koko huoneen nähden.",
        3 => "Sedici nuovi incantesimi ti aspettano nel negozio del mago. Imparali e lanciali con la bacchetta davanti a tutta la stanza.",
        _ => "Sixteen new spells wait in the wizard's shop. Learn them and cast them with your wand for the whole room to see.",
    };

    public static string SuiteTitle(int language) => language switch
    {
        1 => "¡Nuevo: la suite del dormitorio!",
        2 => "Uutta: asuntolan sviitti!",
        3 => "Novità: la suite del dormitorio!",
        _ => "New: the dormitory suite!",
    };

    /// <summary>
    /// The couch and the fire named here are also built as scenery by WhatsNewScene.Couch, so keep
    /// the two in step.
    /// </summary>
    public static string Suite(int language) => language switch
    {
        1 => "Tu propia suite con sofá junto al fuego, un piano y portales a la playa y a la casa del bosque.",
        2 => "Oma sviitti, jossa on sohva takan ääressä, piano ja portaalit rannalle ja metsän taloon.",
        3 => "La tua suite con il divano accanto al fuoco, un pianoforte e i portali verso la spiaggia e la casa nel bosco.",
        _ => "A suite of your own with a couch by the fire, a piano and portals to the beach and the forest house.",
    };

    /// <summary>The start menu's news button and its panel's title.</summary>
    public static string CastleNews(int language) => language switch
    {
        1 => "Noticias del castillo",
        2 => "Linnan uutiset",
        3 => "Notizie dal castello",
        _ => "Castle news",
    };
}
