using System.Text;
using ICU4N.Impl;
using ICU4N.Text;

namespace Hurlbat.Protocol;

/// <summary>
/// The confusable skeleton of a text, by the table of characters that people easily take for one another which the
/// Unicode Consortium keeps for its security mechanisms, as compiled into the ICU data that ships with ICU4N: each
/// character is replaced by the one that stands for everything it looks like. Two texts that look alike have one skeleton.
/// </summary>
internal static class Confusables
{
    private static readonly Lazy<Table> Prototypes = new(Table.Read);

    /// <summary>
    /// Characters that the table takes for something else than they look like. The small palochka is an upright stroke
    /// with no dot, drawn as an "l" is, but the table takes it for an "i".
    /// </summary>
    private static readonly Dictionary<int, string> Amended = new() { [0x04CF] = "l" };

    public static string Skeleton(string text)
    {
        var table = Prototypes.Value;
        // Decomposed by the same data as the table, whatever this system's own may be.
        var decomposed = Normalizer2.NFDInstance.Normalize(text);
        var skeleton = new StringBuilder(decomposed.Length);
        foreach (var rune in decomposed.EnumerateRunes())
        {
            if (Amended.TryGetValue(rune.Value, out var prototype))
                skeleton.Append(prototype);
            else
                table.AppendPrototype(rune.Value, skeleton);
        }
        return Normalizer2.NFDInstance.Normalize(skeleton.ToString());
    }

    /// <summary>The compiled table: code points in order, each with the text that it looks like.</summary>
    private sealed class Table(int[] keys, char[] values, string strings)
    {
        /// <summary>What the data's own header and the table's say they are, so that another layout is never misread.</summary>
        private const string DataFormat = "Cfu ";
        private const int FormatVersion = 2, Magic = 0x3845FDEF;

        public static Table Read()
        {
            var data = ICUBinary.GetRequiredData("confusables.cfu");
            var header = data.GetInt16(0) & 0xFFFF;
            var format = string.Concat(Enumerable.Range(12, 4).Select(at => (char)data.Get(at)));
            if (format != DataFormat || data.Get(16) != FormatVersion || data.GetInt32(header) != Magic)
                throw new InvalidDataException($"The confusables data is of a form this game cannot read: {format}.");
            int Field(int index) => data.GetInt32(header + 4 * index);
            var (keysAt, keyCount, valuesAt, valueCount, stringsAt, stringLength) =
                (Field(3), Field(4), Field(5), Field(6), Field(7), Field(8));
            var keys = new int[keyCount];
            for (var i = 0; i < keyCount; i++)
                keys[i] = data.GetInt32(header + keysAt + 4 * i);
            var values = new char[valueCount];
            for (var i = 0; i < valueCount; i++)
                values[i] = (char)data.GetInt16(header + valuesAt + 2 * i);
            var strings = new char[stringLength];
            for (var i = 0; i < stringLength; i++)
                strings[i] = (char)data.GetInt16(header + stringsAt + 2 * i);
            return new Table(keys, values, new string(strings));
        }

        /// <summary>
        /// A key holds the code point in its low 24 bits and the length of its prototype, less one, in the high 8. A
        /// prototype of one unit is the value itself; a longer one stands in the strings at the value.
        /// </summary>
        public void AppendPrototype(int codePoint, StringBuilder skeleton)
        {
            var found = Array.BinarySearch(keys, codePoint, CodePointOrder.Instance);
            if (found < 0)
            {
                skeleton.Append(char.ConvertFromUtf32(codePoint));
                return;
            }
            var length = (int)((uint)keys[found] >> 24) + 1;
            if (length == 1)
                skeleton.Append(values[found]);
            else
                skeleton.Append(strings, values[found], length);
        }
    }

    /// <summary>Orders keys by their code point alone.</summary>
    private sealed class CodePointOrder : IComparer<int>
    {
        public static readonly CodePointOrder Instance = new();

        public int Compare(int x, int y) => (x & 0xFFFFFF).CompareTo(y & 0xFFFFFF);
    }
}
