/*
 * Numbers the spells from 1, keeping 0 for none and Max (4) one past the last.
 */
namespace Lanekeep.Client;

public enum SpellType
{
    None,

    /// <summary>Burn.</summary>
    Spell_01,

    /// <summary>Sleep.</summary>
    Spell_02,

    /// <summary>Poison.</summary>
    Spell_03,
    Max,
}
