/*
 * Turns a stored spawn id into the row that says how and where the player is placed. The compact
 * lists of ids are merged once, when the class is initialised, into the frozen Rows table, and For
 * answers from that table or makes a row for ids outside it. The lists are separate views of the
 * same ids, so a change to one id may touch several: its kind, its fixed position and its sound.
 */
using System.Collections.Frozen;
using System.Numerics;

namespace Scribomat.Game.Core.Arrival;

/// <summary>The arrival points of every scene, one numbering across the game: ids 0 to 180 and 1000.</summary>
public static class SpawnTable
{
    /// <summary>
    /// Upper end of the fill loop in Build. Raising it gives each new id a spawn point of index 0
    /// until a list names it.
    /// </summary>
    public const int Highest = 180;
    /// <summary>
    /// Must stay above Highest: For looks in Rows first, so an id inside the table would never
    /// reach the high-point case.
    /// </summary>
    public const int HighPoint = 1000;

    /// <summary>The id whose row places nobody: the player stays where the scene built it.</summary>
    public const int Unplaced = 169;

    public static readonly Vector3 HighPointPosition = new(288.8486f, 129.8597f, 232.7508f);
    /// <summary>
    /// Shared by rows 13 and 39 and by For's fallback. It has to be declared above Fixed, which
    /// copies its value during static initialisation.
    /// </summary>
    public static readonly Vector3 OutOfRangePosition = new(0f, 1.44f, -2.066f);

    /// <summary>Row 121 moves on to this point, facing the oak, when the painting story is at 11.</summary>
    public static readonly Vector3 OakPosition = new(51.19692f, 1.209197f, 69.68628f);
    public const string OakName = "OAK_TREE_ENT_LEGACY";

    /// <summary>
    /// Read only for LookAt and Position rows; an id of another kind listed here would still get
    /// Sound = false.
    /// </summary>
    private static readonly int[] WithSound = [2, 3, 6, 7, 8, 9, 10, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 26, 27, 28, 29];

    /// <summary>
    /// Positions for LookAt and Position rows only. An id missing here gets a null position and
    /// relies on the scene's marker: row 3 needs an object named "Arrival 3".
    /// </summary>
    private static readonly Dictionary<int, Vector3> Fixed = new()
    {
        [0] = new(35.54f, -3.980625f, 5.26f),
        [2] = new(31.9f, -3.980625f, 5.65f),
        [13] = OutOfRangePosition,
        [39] = OutOfRangePosition,
        [21] = new(-51.42f, 6.983936f, -2.44f),
        [50] = new(41.38f, -3.980625f, -0.05f),
        [89] = new(0f, 1.18f, 0f),
        [121] = new(47.40595f, 1.213305f, 77.7779f),
        [152] = new(-25f, 25f, -22.9f),
    };

    /// <summary>
    /// Ids placed without a turn. An id that also stood in LookAts would lose its faced object,
    /// because Build writes these rows later.
    /// </summary>
    private static readonly int[] PositionOnly =
        [1, 7, 8, 12, 13, 15, 16, 17, 18, 19, 20, 34, 39, 48, 49, 57, 69, 74, 76, 77, 79, 96, 98, 99, 103, 104, 113, 115, 133, 134, 135, 152, 153];

    /// <summary>
    /// Each group shares one spawn index, so id 176 gets index 3. These rows carry neither a
    /// position nor a sound.
    /// </summary>
    private static readonly (int[] Ids, int Index)[] SpawnPoints =
    [
        ([58, 60, 61, 120, 154, 157, 160, 161, 164, 165, 166, 168, 173, 174, 178], 0),
        ([122, 139, 155, 156, 158, 159, 162, 170, 172, 175], 1),
        ([130, 163, 167, 171, 177, 180], 2),
        ([176, 179], 3),
    ];

    /// <summary>
    /// Groups of ids that face an object of the same name. Names differing only in case, such as
    /// "katsoTanne" and "KATSOTANNE", are separate entries and must be kept exactly as written.
    /// </summary>
    private static readonly (int[] Ids, string Faces)[] LookAts =
    [
        ([0, 2, 11], "LowPolyKone"), ([3], "PORTAATALAS"), ([5], "poyta"), ([6], "fi_vil_light_chandelier06_lit"),
        ([9], "Taulu4text"), ([10], "KAYTAVA"), ([14], "KATSOTANNE"), ([21], "fi_vil_woven_carpet14d"), ([22], "KATSOSISALLE"),
        ([23, 24], "TERVETULOA"), ([25], "Beard"), ([26, 106], "Kohde"), ([27], "OviKiinni44"), ([28], "taloTaivutettu"),
        ([29], "KESKIPOYTA"), ([30], "Dead_Oak_01"), ([31], "Barrel"),
        ([32, 33, 38, 40, 41, 42, 43, 44, 45, 51, 52, 53, 54, 75, 112, 117], "katoTanne"), ([35], "katoTanne2"),
        ([36], "piano"), ([37, 150], "katsoTanne"), ([46], "katoTanne3"), ([47], "fi_vil_door04 (1)"), ([50], "LuutaRoot"),
        ([55], "Cloth"), ([56], "Lisake"), ([59], "CT_Roof"), ([62, 63, 65, 67], "CubeSuunta"), ([64], "CubeKohdeII"),
        ([66], "standi"), ([68, 72], "CubeTaal"), ([70], "Wood_Door_01"), ([71], "ImageTynnyri"), ([73], "KohdeNYT"),
        ([78], "OWLMOVE"), ([80, 81], "kohdeL"), ([82], "Suora"), ([83], "Exit"), ([84], "Tablet"), ([85], "kohdeOn"),
        ([86, 90, 92, 93], "Magic"), ([87], "suoraanKakkoseen"), ([88], "suora2"), ([89], "suora4"), ([91], "katsotahajoo"),
        ([94], "JepJep"), ([95], "Table"), ([97], "luolanPaa"), ([100], "luolanSuu"), ([101], "waterfall"),
        ([102], "fi_vil_stepladder_3m_used"), ([105], "fi_vil_door04"), ([107], "Kohde2"), ([108], "Kohde4"),
        ([109], "Kohde42"), ([110], "fi_vil_stepladder_3m_used (1)"), ([111], "katos"), ([114], "Chair"),
        ([116], "keskipiste"), ([118], "SphereKohde"), ([119], "Takka"), ([121], OakName), ([123, 124], "Chest 4"),
        ([125, 126, 127, 136, 137], "KatseKohde"), ([128], "KatseKohde4"), ([129], "Tree_42"), ([131], "Wall_Picture_B_Prefab"),
        ([132], "GOLEM"), ([138], "TrollTuolissa"), ([140], "KatoTanne"), ([141], "Boat"), ([142], "DodaHandLookAt"),
        ([143], "katsoMetsanKeskelle"), ([144, 145], "katsoKaytavaan"), ([146], "patonki"), ([147], "RumulsHouseV2"),
        ([148], "pf_vfx-ult_demo_psys_loop_ghostPortal2"), ([149], "pf_vfx-OAK_TREE_ENT_LEGACY"), ([151], "ovi"),
    ];

    /// <summary>Every row of 0 to 180, by id.</summary>
    public static readonly FrozenDictionary<int, ArrivalRow> Rows = Build();

    /// <summary>
    /// Runs from the initialiser of Rows. Static fields are initialised in textual order, so the
    /// lists above must stay declared before Rows or they would still be null here.
    /// </summary>
    private static FrozenDictionary<int, ArrivalRow> Build()
    {
        // Later steps overwrite earlier ones through the indexer, so for an id in several lists
        // the order is LookAts, PositionOnly, SpawnPoints, then the two single rows.
        var rows = new Dictionary<int, ArrivalRow>();
        bool Sound(int id) => Array.IndexOf(WithSound, id) >= 0;
        // Gives null rather than a zero vector for an id without a fixed position, so that a
        // missing position can be told from the point (0, 0, 0).
        Vector3? At(int id) => Fixed.TryGetValue(id, out var p) ? p : null;
        foreach (var (ids, faces) in LookAts)
            foreach (var id in ids) rows[id] = new ArrivalRow(id, ArrivalKind.LookAt, At(id), faces, Sound(id));
        foreach (var id in PositionOnly) rows[id] = new ArrivalRow(id, ArrivalKind.Position, At(id), null, Sound(id));
        foreach (var (ids, index) in SpawnPoints)
            foreach (var id in ids) rows[id] = new ArrivalRow(id, ArrivalKind.SpawnPoint, SpawnIndex: index);
        rows[4] = new ArrivalRow(4, ArrivalKind.SpawnPointWithRotation);
        rows[Unplaced] = new ArrivalRow(Unplaced, ArrivalKind.Nothing);
        // TryAdd leaves existing rows alone and fills only gaps, with spawn index 0, so each id
        // from 0 to Highest is sure to have a row.
        for (int id = 0; id <= Highest; id++)
            rows.TryAdd(id, new ArrivalRow(id, ArrivalKind.SpawnPoint));
        return rows.ToFrozenDictionary();
    }

    /// <summary>The row of a stored spawn id: 0 to 180 from the table, 1000 the high point, anything else the out-of-range point.</summary>
    public static ArrivalRow For(int id)
    {
        // Rows are shared, immutable records; only ids outside the table get a new one per call.
        if (Rows.TryGetValue(id, out var row)) return row;
        // The row keeps the id asked for even when the position is the fallback: -1 and 181 both
        // land on OutOfRangePosition, but with Id -1 and 181. No stored value makes this method
        // throw or return null.
        return id == HighPoint
            ? new ArrivalRow(id, ArrivalKind.Position, HighPointPosition)
            : new ArrivalRow(id, ArrivalKind.Position, OutOfRangePosition);
    }
}
