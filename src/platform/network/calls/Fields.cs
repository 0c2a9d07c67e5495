/*
 * Supplies the basic fields and the makers of limited ones, composed through Of, As and Where. The
 * unlimited fields only move MessagePack values; a limit added with Where is checked on writing
 * and on reading, so a bad value throws at either end.
 */
using Hurlbat.Protocol;

namespace Hurlbat.Platform.Network;

/// <summary>The kinds of value that remote calls and spawn data are made of.</summary>
public static partial class Fields
{
    /// <summary>
    /// Writes no bytes, so only an empty array decodes: a single stray byte keeps the reader from
    /// its end.
    /// </summary>
    public static readonly Field<ValueTuple> Nothing = new((ref _, _) => { }, (ref _) => default);

    public static readonly Field<bool> Bool =
        new((ref writer, value) => writer.Write(value), (ref reader) => reader.ReadBoolean());

    public static readonly Field<int> AnyInt =
        new((ref writer, value) => writer.Write(value), (ref reader) => reader.ReadInt32());

    /// <summary>
    /// Stands above Position and Rotation because static fields initialise in textual order; below
    /// them, Of would capture null.
    /// </summary>
    private static readonly Field<float> AnyFloat =
        new((ref writer, value) => writer.Write(value), (ref reader) => reader.ReadSingle());

    /// <summary>
    /// ReadString gives null for nil, which Where refuses before Limits.IsText sees it.
    /// </summary>
    private static readonly Field<string> AnyText =
        new((ref writer, value) => writer.Write(value), (ref reader) => reader.ReadString()!);

    /// <summary>A point inside the world.</summary>
    public static readonly Field<Vector3> Position =
        Of(AnyFloat, AnyFloat, AnyFloat)
            .As(v => new Vector3(v.Item1, v.Item2, v.Item3), v => (v.X, v.Y, v.Z))
            .Where(Limits.IsPosition);

    public static readonly Field<Quaternion> Rotation =
        Of(AnyFloat, AnyFloat, AnyFloat, AnyFloat)
            .As(q => new Quaternion(q.Item1, q.Item2, q.Item3, q.Item4), q => (q.X, q.Y, q.Z, q.W))
            .Where(Limits.IsRotation);

    public static Field<int> Int(int min, int max) => AnyInt.Where(value => value >= min && value <= max);

    /// <summary>
    /// NaN fails both comparisons, so it is refused whatever the limits.
    /// </summary>
    public static Field<float> Float(float min, float max) => AnyFloat.Where(value => value >= min && value <= max);

    /// <summary>One line of text.</summary>
    public static Field<string> Text(int maxLength) => AnyText.Where(text => Limits.IsText(text, maxLength));

    public static Field<T[]> List<T>(Field<T> item, int minCount, int maxCount)
    {
        var count = Int(minCount, maxCount);
        return new(
            (ref writer, items) =>
            {
                count.Write(ref writer, items.Length);
                foreach (var value in items)
                    item.Write(ref writer, value);
            },
            (ref reader) =>
            {
                // The count is checked before it sizes the array, so received bytes cannot demand
                // more than maxCount items.
                var items = new T[count.Read(ref reader)];
                for (var i = 0; i < items.Length; i++)
                    items[i] = item.Read(ref reader);
                return items;
            });
    }
}
