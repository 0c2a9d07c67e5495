/*
 * Packs keys into an immutable 32-bit mask by enum value; a 33rd key would wrap onto bit 0.
 */
namespace Hurlbat.Platform.Input;

/// <summary>Some keys, one bit each.</summary>
internal readonly record struct KeySet(uint Bits)
{
    public static KeySet Of(Key first, Key second) => default(KeySet).With(first).With(second);

    public static KeySet operator |(KeySet a, KeySet b) => new(a.Bits | b.Bits);

    public KeySet With(Key key) => new(Bits | 1u << (int)key);

    public KeySet Without(Key key) => new(Bits & ~(1u << (int)key));

    /// <summary>
    /// The shift binds before the mask: Space is 12, so bit 12 moves to bit 0.
    /// </summary>
    public bool Has(Key key) => (Bits >> (int)key & 1) != 0;

    public bool Overlaps(KeySet other) => (Bits & other.Bits) != 0;
}
