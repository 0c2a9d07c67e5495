using MessagePack;

namespace Hurlbat.Platform.Network;

/// <summary>How a value travels and what it may be. Writing or reading a value that is out of range throws.</summary>
public sealed class Field<T>(Field<T>.Writer write, Field<T>.Reader read)
{
    public delegate void Writer(ref MessagePackWriter writer, T value);

    public delegate T Reader(ref MessagePackReader reader);

    public void Write(ref MessagePackWriter writer, T value) => write(ref writer, value);

    public T Read(ref MessagePackReader reader) => read(ref reader);

    /// <summary>The same field, for only those values that pass a test.</summary>
    public Field<T> Where(Func<T, bool> isValid)
    {
        return new((ref writer, value) => write(ref writer, Checked(value)), (ref reader) => Checked(read(ref reader)));

        T Checked(T value) => value is not null && isValid(value) ? value : throw new InvalidDataException();
    }

    /// <summary>The same bytes, seen as another type.</summary>
    public Field<TOther> As<TOther>(Func<T, TOther> unpack, Func<TOther, T> pack) =>
        new((ref writer, value) => write(ref writer, pack(value)), (ref reader) => unpack(read(ref reader)));
}
