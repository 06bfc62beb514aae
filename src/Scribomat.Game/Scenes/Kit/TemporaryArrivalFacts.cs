/*
 * Answers two questions about a numeric arrival id: the name of the object it faces, and the index
 * of the spawn point it uses. The facing names are packed into one string that Parse unpacks when
 * the type is initialised; the other two tables are plain literals. SpawnIndexOf consults the
 * facing table and PositionOnly before SpawnIndex, so an id in either of them gives -1 whatever
 * SpawnIndex holds.
 */
namespace Scribomat.Game.Scenes.Kit;

/// <summary>What a layout needs to know of an arrival id: the object it faces and the spawn point it uses.</summary>
internal static class TemporaryArrivalFacts
{
    /// <summary>
    /// Groups are separated by semicolons: comma-separated ids, one space, then the name. A name
    /// may hold spaces but no semicolon.
    /// </summary>
    private static readonly Dictionary<int, string> Faces = Parse(
        "0,2,11 LowPolyKone;3 PORTAATALAS;5 poyta;6 fi_vil_light_chandelier06_lit;9 Taulu4text;10 KAYTAVA;14 KATSOTANNE;" +
        "21 fi_vil_woven_carpet14d;22 KATSOSISALLE;23,24 TERVETULOA;25 Beard;26,106 Kohde;27 OviKiinni44;28 taloTaivutettu;" +
        "29 KESKIPOYTA;30 Dead_Oak_01;31 Barrel;32,33,38,40,41,42,43,44,45,51,52,53,54,75,112,117 katoTanne;35 katoTanne2;" +
        "36 piano;37,150 katsoTanne;46 katoTanne3;47 fi_vil_door04 (1);50 LuutaRoot;55 Cloth;56 Lisake;59 CT_Roof;" +
        "62,63,65,67 CubeSuunta;64 CubeKohdeII;66 standi;68,72 CubeTaal;70 Wood_Door_01;71 ImageTynnyri;73 KohdeNYT;78 OWLMOVE;" +
        "80,81 kohdeL;82 Suora;83 Exit;84 Tablet;85 kohdeOn;86,90,92,93 Magic;87 suoraanKakkoseen;88 suora2;89 suora4;" +
        "91 katsotahajoo;94 JepJep;95 Table;97 luolanPaa;100 luolanSuu;101 waterfall;102 fi_vil_stepladder_3m_used;" +
        "105 fi_vil_door04;107 Kohde2;108 Kohde4;109 Kohde42;110 fi_vil_stepladder_3m_used (1);111 katos;114 Chair;" +
        "116 keskipiste;118 SphereKohde;119 Takka;121 OAK_TREE_ENT_LEGACY;123,124 Chest 4;125,126,127,136,137 KatseKohde;" +
        "128 KatseKohde4;129 Tree_42;131 Wall_Picture_B_Prefab;132 GOLEM;138 TrollTuolissa;140 KatoTanne;141 Boat;" +
        "142 DodaHandLookAt;143 katsoMetsanKeskelle;144,145 katsoKaytavaan;146 patonki;147 RumulsHouseV2;" +
        "148 pf_vfx-ult_demo_psys_loop_ghostPortal2;149 pf_vfx-OAK_TREE_ENT_LEGACY;151 ovi");

    /// <summary>
    /// These ids have no faced object, so without this list SpawnIndexOf would give them 0 instead
    /// of -1.
    /// </summary>
    private static readonly int[] PositionOnly =
        { 1, 7, 8, 12, 13, 15, 16, 17, 18, 19, 20, 34, 39, 48, 49, 57, 69, 74, 76, 77, 79, 96, 98, 99, 103, 104, 113, 115, 133, 134, 135, 152, 153 };

    /// <summary>
    /// Holds just the ids whose index is above 0; the lookup supplies 0 for the rest.
    /// </summary>
    private static readonly Dictionary<int, int> SpawnIndex = new()
    {
        [122] = 1, [139] = 1, [155] = 1, [156] = 1, [158] = 1, [159] = 1, [162] = 1, [170] = 1, [172] = 1, [175] = 1,
        [130] = 2, [163] = 2, [167] = 2, [171] = 2, [177] = 2, [180] = 2,
        [176] = 3, [179] = 3,
    };

    private static Dictionary<int, string> Parse(string table)
    {
        var d = new Dictionary<int, string>();
        foreach (var part in table.Split(';'))
        {
            // Cutting at the first space keeps names whole: "123,124 Chest 4" stores "Chest 4"
            // under 123 and 124. A group without a space throws here and fails the type's
            // initialisation.
            int space = part.IndexOf(' ');
            foreach (var id in part[..space].Split(',')) d[int.Parse(id, System.Globalization.CultureInfo.InvariantCulture)] = part[(space + 1)..];
        }
        return d;
    }

    public static string? FacesOf(int id) => Faces.GetValueOrDefault(id);

    /// <summary>The spawn-point index an id uses, or -1 when it is placed by a marker (position rows) or not at all.</summary>
    public static int SpawnIndexOf(int id)
    {
        // For example 37 faces an object and gives -1, 122 gives 1, and 160, which is in no table,
        // gives 0.
        if (id == 169 || Faces.ContainsKey(id) || Array.IndexOf(PositionOnly, id) >= 0) return -1;
        return SpawnIndex.GetValueOrDefault(id, 0);
    }
}
