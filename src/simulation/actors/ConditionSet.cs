/*
 * Packs condition types into one unsigned integer, so an overlap test is a single AND and each
 * change returns a new set.
 */
namespace PlayServer;

/// <summary>A set of condition types, one bit each: actors test theirs many times a tick.</summary>
readonly record struct ConditionSet(uint Bits)
{
    public bool IsEmpty => Bits == 0;

    public static bool IsValid(ConditionType condition) => condition is >= 0 and < ConditionType.Max;

    public static ConditionSet Where(Func<ConditionType, bool> predicate) =>
        Enum.GetValues<ConditionType>()
            .Where(predicate)
            .Aggregate(default(ConditionSet), (set, type) => set.With(type));

    public bool Contains(ConditionType condition) => IsValid(condition) && (Bits & Bit(condition)) != 0;

    public bool Overlaps(ConditionSet other) => (Bits & other.Bits) != 0;

    public ConditionSet With(ConditionType condition) => new(Bits | Bit(condition));

    public ConditionSet Without(ConditionType condition) => new(Bits & ~Bit(condition));

    /// <summary>
    /// The shift uses only the low five bits of its count: type 3 gives 8, and a type needs a value
    /// below 32 to have a bit of its own.
    /// </summary>
    static uint Bit(ConditionType condition) => 1u << (int)condition;
}
