namespace Scribomat.Game.Scenes.Castle;

/// <summary>The Scribomat room's own words in the four menu languages (0 English, 1 Spanish, 2 Finnish, 3 Italian).</summary>
public static class RoomTexts
{
    /// <summary>The welcome plaque; the player's name takes the place of PELAAJA.</summary>
    public static string Plaque(int language) => language switch
    {
        1 => "PELAAJA, a tu servicio está el Scribomat.",
        2 => "PELAAJA, aloita kirjoittaminen Scribomatilla!",
        3 => "PELAAJA, accomodati allo Scribomat!",
        _ => "PELAAJA, a seat at the Scribomat awaits you.",
    };

    /// <summary>The celebration banner over the machine.</summary>
    public static string Banner(int language) => language switch
    {
        1 => "¡Un millón de gracias!",
        2 => "Miljoona kiitosta!",
        3 => "Un milione di grazie!",
        _ => "A million thanks!",
    };

    /// <summary>The room menu's information text.</summary>
    public static string Info(int language) => language switch
    {
        1 => "Desde aquí llegas a todas partes: el dormitorio, el castillo, las tiendas de escobas y varitas, el libro de visitas, el ajedrez y el piano.\nEscribe en el Scribomat para ganar monedas.",
        2 => "Täältä pääset kaikkialle: makuuhuoneeseen, linnaan, luuta- ja sauvakauppaan, vieraskirjaan, shakkiin ja pianon ääreen.\nKirjoita Scribomatilla ansaitaksesi kolikoita.",
        3 => "Da qui vai ovunque: la camera, il castello, i negozi di scope e bacchette, il libro degli ospiti, gli scacchi e il pianoforte.\nScrivi sullo Scribomat per guadagnare monete.",
        _ => "From here you reach everything: the bedroom, the castle, the broom and wand shops, the questbook, chess and the piano.\nWrite on the Scribomat to earn coins.",
    };
}
