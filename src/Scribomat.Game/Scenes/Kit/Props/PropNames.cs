namespace Scribomat.Game.Scenes.Kit.Props;

/// <summary>
/// Names of the prop parts that the scene's moving and light effects look for: each torch, candle and fire has its
/// light under one of these names, doors and lids turn on their pivots, water and portals have one surface each.
/// </summary>
public static class PropNames
{
    public const string TorchLight = "Torch Light";
    public const string TorchFlame = "Torch Flame";
    public const string CandleLight = "Candle Light";
    public const string CandleFlame = "Candle Flame";
    public const string FireLight = "Fire Light";
    public const string Fire = "Fire";
    public const string ChandelierLight = "Chandelier Light";
    public const string WindowLight = "Window Light";
    public const string GlowLight = "Glow Light";
    public const string HingeLeft = "Hinge Left";
    public const string HingeRight = "Hinge Right";
    public const string Lid = "Lid";
    public const string WaterSurface = "Water Surface";
    public const string PortalSurface = "Portal Surface";
    public const string Book = "Loose Book";
    public const string CrystalBall = "Crystal Ball";
    public const string Coin = "Coin";
}
