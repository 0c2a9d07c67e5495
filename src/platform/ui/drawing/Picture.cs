using Hurlbat.Platform.Graphics;

namespace Hurlbat.Platform.Ui;

/// <summary>Something flat to show. Pictures never change and are told apart by reference, so make each one once.</summary>
public abstract class Picture(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>Its natural size in canvas units, which also gives its shape.</summary>
    public Vector2 Size => size;

    public override string ToString() => name;
}

/// <summary>A drawing that is crisp at any size. It keeps its shape, unless it has a <see cref="Border"/>.</summary>
public sealed class SvgPicture(string name, Vector2 size, string markup) : Picture(name, size)
{
    public string Markup => markup;

    /// <summary>
    /// The width of the left and right edges and the height of the top and bottom ones, in canvas units. The edges keep their
    /// size while the middle stretches to fill the box.
    /// </summary>
    public Vector2? Border { get; init; }
}

/// <summary>
/// Opaque pixels made when first shown, in rows from the top, packed by <see cref="Color.Pack"/>. It fills its box.
/// </summary>
public sealed class PixelPicture(string name, int width, int height, Func<uint[]> paint)
    : Picture(name, new Vector2(width, height))
{
    public uint[] Paint() => paint();
}

/// <summary>A photograph of a template, taken once at the size shown. It takes the shape of its box.</summary>
public sealed class StillPicture(Template subject, Shot view) : Picture(subject.Name, new Vector2(128))
{
    public Template Subject => subject;
    public Shot View => view;

    /// <summary>The width in canvas units of a dark line round the subject, which lets a model pass for an icon.</summary>
    public float Outline { get; init; }
}
