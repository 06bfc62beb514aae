using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player.Appearance;

/// <summary>The stored look read back, with the rules that keep an old or damaged store playable.</summary>
public static class StoredLook
{
    /// <summary>
    /// The chosen character. A value outside 0..2 (an old or damaged store) plays as the wizard, so the player
    /// is never left without a body.
    /// </summary>
    public static int CharacterOf(KeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var kind = store.GetInt(LookKeys.Character);
        return kind is LookKeys.Wizard or LookKeys.Witch or LookKeys.Knight ? kind : LookKeys.Wizard;
    }

    /// <summary>The wizard's stored look as the twenty network values: five ints, then fifteen floats.</summary>
    public static (int[] Ints, float[] Floats) ReadWizard(KeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        return (LookKeys.WizardInts.Select(k => store.GetInt(k)).ToArray(), LookKeys.WizardFloats.Select(k => store.GetFloat(k)).ToArray());
    }

    /// <summary>Body size rule: below 0.9 is read as 1.</summary>
    public static float BodySize(float v) => v < 0.9f ? 1f : v;

    /// <summary>Head size rule of the wizard and the knight: below 0.8 is read as 1.</summary>
    public static float HeadSize(float v) => v < 0.8f ? 1f : v;

    /// <summary>Knight body size rule: below 0.7 is read as 1.</summary>
    public static float KnightBody(float v) => v < 0.7f ? 1f : v;
}
