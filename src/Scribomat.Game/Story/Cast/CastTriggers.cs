namespace Scribomat.Game.Story.Cast;

/// <summary>The animator parameters the story's scripts set on its characters.</summary>
public static class CastTriggers
{
    public const string MoveState = "MoveState";
    public const string Istuu = "istuu";

    /// <summary>The wizard's running flag; for the goblin, the trigger that sets him off.</summary>
    public const string IsRunning = "isRunning";

    public const string Saikahtaa = "saikahtaa";
    public const string Selittaa = "selittaa";
    public const string SauvaJuu = "sauvaJuu";
    public const string Hyokkaa = "hyokkaa";
    public const string Ugh = "Ugh";
    public const string Puhu = "puhu";
    public const string PuhuPuffille = "puhuPuffille";
    public const string OnTheGround = "OnTheGround";
    public const string NouseHitaasti = "nouseHitaasti";

    // Puff's moves for the dragon's scenes.
    public const string Fly = "FLY";
    public const string Shake = "SHAKE";
    public const string KaveleTakas = "KAVELETAKAS";
    public const string KaveleDragon = "KAVELE";

    // Walking started by a script keeps on until a stop.
    public const string Kavele = "kavele";
    public const string KaveleIso = "Kavele";
    public const string Kavelyyn = "kavelyyn";
    public const string Pysahdy = "pysahdy";
    public const string Idleksi = "idleksi";
    public const string Takas = "takas";

    public static readonly string[] Starts = [Kavele, KaveleIso, Kavelyyn];
    public static readonly string[] Stops = [Pysahdy, Idleksi, Takas];
}
