using System.Globalization;
using System.Text;
using ICU4N;
using ICU4N.Globalization;
using ICU4N.Text;

namespace Hurlbat.Protocol;

/// <summary>
/// The one form of a name that a player typed: with every compatibility form folded to the plain character it stands for (a
/// fullwidth "Ｌ" to "L", a circled digit to the digit), composed, with no invisible, ignorable or control characters, and
/// with single plain spaces between words. Every rule on names reads this form, and names that look alike in it, such as a
/// Latin "A" and a Cyrillic one, are told by their <see cref="Skeleton"/>.
/// </summary>
public static class TypedName
{
    /// <summary>Letters by their category that draw nothing, so that a name of nothing but them would look blank.</summary>
    private static readonly HashSet<char> BlankLetters = ['\u115F', '\u1160', '\u3164', '\uFFA0', '\u034F', '\u2800'];

    public static string Normalise(string text)
    {
        // Folded before anything is dropped, since a form may fold into what is dropped, and again after, since what stood
        // between two characters may have kept them from composing.
        var kept = Visible(Folded(text));
        return string.Join(' ', Folded(kept).Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    public static bool IsNormal(string text) => Normalise(text) == text;

    /// <summary>What a name looks like: two names with one skeleton can be told apart by nobody who reads them.</summary>
    public static string Skeleton(string name) => Confusables.Skeleton(Normalise(name));

    /// <summary>Whether two names differ as text but look alike.</summary>
    public static bool LookAlike(string one, string other) => one != other && Skeleton(one) == Skeleton(other);

    /// <summary>Compatibility forms folded and the rest composed, by the same data as the skeleton's, whatever this system's own.</summary>
    private static string Folded(string text) => Normalizer2.NFKCInstance.Normalize(text);

    /// <summary>The text without what draws nothing, and with every kind of space a plain one.</summary>
    private static string Visible(string text)
    {
        var kept = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (char.IsHighSurrogate(character) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                var rune = new Rune(character, text[++i]);
                if (!IsInvisible(Rune.GetUnicodeCategory(rune)) && !IsIgnorable(rune.Value))
                    kept.Append(rune.ToString());
            }
            else if (IsSpace(character))
            {
                kept.Append(' ');
            }
            else if (!IsInvisible(char.GetUnicodeCategory(character)) && !IsIgnorable(character)
                && !BlankLetters.Contains(character))
            {
                kept.Append(character);
            }
        }
        return kept.ToString();
    }

    private static bool IsSpace(char character) =>
        char.IsWhiteSpace(character) || char.GetUnicodeCategory(character) is UnicodeCategory.SpaceSeparator
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    /// <summary>
    /// What a text shows nothing of unless some font chooses to: variation selectors, invisible vowels, fillers and the
    /// like, by the Unicode property that says so.
    /// </summary>
    private static bool IsIgnorable(int codePoint) => UChar.HasBinaryProperty(codePoint, UProperty.Default_Ignorable_Code_Point);

    /// <summary>Formatting marks, controls, halves of a broken surrogate pair, and code points that mean nothing yet.</summary>
    private static bool IsInvisible(UnicodeCategory category) => category is UnicodeCategory.Format
        or UnicodeCategory.Control or UnicodeCategory.Surrogate or UnicodeCategory.OtherNotAssigned;
}
