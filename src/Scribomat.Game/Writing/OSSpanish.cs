namespace Scribomat.Game.Writing;

/// <summary>The Spanish Scribomat of "gameSpanish": the same typing engine with a 27th key "ñ" and the Spanish rules; it never plays the record message.</summary>
public sealed class OSSpanish : TypingMachine
{
    public override TypingRules Rules => TypingRules.Spanish;
}
