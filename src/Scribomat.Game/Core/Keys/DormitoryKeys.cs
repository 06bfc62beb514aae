namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the dormitory suite: its piano's last track, the suite's introduction and the dragon seen from the couch.</summary>
public static class DormitoryKeys
{
    /// <summary>The last piano track played, 1 to 5 (0 before the first).</summary>
    public const string DormitorysoitettuKappale = "DormitorysoitettuKappale";

    /// <summary>1 once the suite's four objectives have been announced.</summary>
    public const string EsitteleUudetObjectivesit = "EsitteleUudetObjectivesit";

    /// <summary>1 once Puff's flight has been seen from the suite's couch.</summary>
    public const string PuffLentaaNahtySwiitissa = "PuffLentaaNahtySwiitissa";
}
