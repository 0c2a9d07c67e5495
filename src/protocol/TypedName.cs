using System.Globalization;
using System.Text;

namespace Hurlbat.Protocol;

/// <summary>
/// The one form of a name that a player typed, so that two names that look the same are the same text: composed, with no
/// invisible or control characters, and with single plain spaces between words. Every rule on names reads this form.
/// </summary>
public static class TypedName
{
    /// <summary>Letters by their category that draw nothing, so that a name of nothing but them would look blank.</summary>
    private static readonly HashSet<char> BlankLetters = ['\u115F', '\u1160', '\u3164', '\uFFA0', '\u034F', '\u2800'];

    public static string Normalise(string text)
    {
        var kept = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (char.IsHighSurrogate(character) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                var rune = new Rune(character, text[++i]);
                if (!IsInvisible(Rune.GetUnicodeCategory(rune)))
                    kept.Append(rune.ToString());
            }
            else if (IsSpace(character))
            {
                kept.Append(' ');
            }
            else if (!IsInvisible(char.GetUnicodeCategory(character)) && !BlankLetters.Contains(character))
            {
                kept.Append(character);
            }
        }
        var composed = kept.ToString().Normalize(NormalizationForm.FormC);
        return string.Join(' ', composed.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    public static bool IsNormal(string text) => Normalise(text) == text;

    private static bool IsSpace(char character) =>
        char.IsWhiteSpace(character) || char.GetUnicodeCategory(character) is UnicodeCategory.SpaceSeparator
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    /// <summary>Formatting marks, controls, halves of a broken surrogate pair, and code points that mean nothing yet.</summary>
    private static bool IsInvisible(UnicodeCategory category) => category is UnicodeCategory.Format
        or UnicodeCategory.Control or UnicodeCategory.Surrogate or UnicodeCategory.OtherNotAssigned;
}
