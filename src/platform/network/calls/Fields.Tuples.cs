/*
 * Joins two to seven fields into one field over a tuple. The writer runs the parts in item order,
 * and the reader does the same because C# evaluates tuple elements from left to right. Nothing in
 * the bytes marks the number of parts or the borders between them, so both ends must build the
 * field from the same parts in the same order. A part that throws ends the whole write or read,
 * and the exception goes on to the caller.
 */
namespace Hurlbat.Platform.Network;

// Several fields, one after the other.
public static partial class Fields
{
    /// <summary>
    /// With Of(Int(0, 9), Bool) the value (5, true) becomes the two bytes 05 C3, the number and
    /// then the flag, with no array header before them. If the flag were read first, 05 would not
    /// be a boolean and the read would throw.
    /// </summary>
    public static Field<(T1, T2)> Of<T1, T2>(Field<T1> a, Field<T2> b) => new(
        (ref writer, values) =>
        {
            a.Write(ref writer, values.Item1);
            // When b refuses its value, a has already been written; FieldCodec then answers false
            // and hands out none of it.
            b.Write(ref writer, values.Item2);
        },
        (ref reader) => (a.Read(ref reader), b.Read(ref reader)));

    public static Field<(T1, T2, T3)> Of<T1, T2, T3>(Field<T1> a, Field<T2> b, Field<T3> c) => new(
        (ref writer, values) =>
        {
            a.Write(ref writer, values.Item1);
            b.Write(ref writer, values.Item2);
            c.Write(ref writer, values.Item3);
        },
        (ref reader) => (a.Read(ref reader), b.Read(ref reader), c.Read(ref reader)));

    /// <summary>
    /// Fields.Rotation is built on this one, with X, Y, Z and W as its items.
    /// </summary>
    public static Field<(T1, T2, T3, T4)> Of<T1, T2, T3, T4>(Field<T1> a, Field<T2> b, Field<T3> c, Field<T4> d) => new(
        (ref writer, values) =>
        {
            a.Write(ref writer, values.Item1);
            b.Write(ref writer, values.Item2);
            c.Write(ref writer, values.Item3);
            d.Write(ref writer, values.Item4);
        },
        (ref reader) => (a.Read(ref reader), b.Read(ref reader), c.Read(ref reader), d.Read(ref reader)));

    public static Field<(T1, T2, T3, T4, T5)> Of<T1, T2, T3, T4, T5>(
        Field<T1> a, Field<T2> b, Field<T3> c, Field<T4> d, Field<T5> e) => new(
        (ref writer, values) =>
        {
            a.Write(ref writer, values.Item1);
            b.Write(ref writer, values.Item2);
            c.Write(ref writer, values.Item3);
            d.Write(ref writer, values.Item4);
            e.Write(ref writer, values.Item5);
        },
        (ref reader) => (a.Read(ref reader), b.Read(ref reader), c.Read(ref reader), d.Read(ref reader), e.Read(ref reader)));

    public static Field<(T1, T2, T3, T4, T5, T6)> Of<T1, T2, T3, T4, T5, T6>(
        Field<T1> a, Field<T2> b, Field<T3> c, Field<T4> d, Field<T5> e, Field<T6> f) => new(
        (ref writer, values) =>
        {
            a.Write(ref writer, values.Item1);
            b.Write(ref writer, values.Item2);
            c.Write(ref writer, values.Item3);
            d.Write(ref writer, values.Item4);
            e.Write(ref writer, values.Item5);
            f.Write(ref writer, values.Item6);
        },
        (ref reader) => (
            a.Read(ref reader), b.Read(ref reader), c.Read(ref reader), d.Read(ref reader), e.Read(ref reader),
            f.Read(ref reader)));

    public static Field<(T1, T2, T3, T4, T5, T6, T7)> Of<T1, T2, T3, T4, T5, T6, T7>(
        Field<T1> a, Field<T2> b, Field<T3> c, Field<T4> d, Field<T5> e, Field<T6> f, Field<T7> g) => new(
        (ref writer, values) =>
        {
            a.Write(ref writer, values.Item1);
            b.Write(ref writer, values.Item2);
            c.Write(ref writer, values.Item3);
            d.Write(ref writer, values.Item4);
            e.Write(ref writer, values.Item5);
            f.Write(ref writer, values.Item6);
            g.Write(ref writer, values.Item7);
        },
        (ref reader) => (
            a.Read(ref reader), b.Read(ref reader), c.Read(ref reader), d.Read(ref reader),
            e.Read(ref reader), f.Read(ref reader), g.Read(ref reader)));
}
