using System.Globalization;
using System.Text;

namespace Hurlbat.Desktop.Ui;

/// <summary>Reads the colour tags out of a text. Whatever is not a well-formed tag stays as text.</summary>
internal static class ColorTags
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    /// <summary>Each character, and the colour that a tag gives it.</summary>
    public static List<(int Character, Color? Color)> Read(ReadOnlySpan<char> text, bool tags)
    {
        var characters = new List<(int, Color?)>(text.Length);
        var colors = new Stack<Color?>();
        while (!text.IsEmpty)
        {
            var end = tags && text.StartsWith(Open) ? text.IndexOf('>') : -1;
            if (end > 0 && Named(text[Open.Length..end]) is { } color)
            {
                colors.Push(color);
                text = text[(end + 1)..];
            }
            else if (colors.Count > 0 && text.StartsWith(Close))
            {
                colors.Pop();
                text = text[Close.Length..];
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out var length);
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                    characters.Add((rune.Value, colors.FirstOrDefault()));
                text = text[length..];
            }
        }
        return characters;
    }

    /// <summary>The named colours are lightened to read well on slate.</summary>
    private static Color? Named(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Hex(0xFF6B5E),
        "yellow" => Color.Hex(0xFFDD6B),
        ['#', .. { Length: 6 } digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb) =>
            Color.Hex(rgb),
        _ => null,
    };
}
