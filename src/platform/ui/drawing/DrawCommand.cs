using Hurlbat.Platform.Graphics;

namespace Hurlbat.Platform.Ui;

/// <summary>What a <see cref="DrawCommand"/> paints.</summary>
public enum DrawKind { Rectangle, Picture, Text, Model }

/// <summary>How a picture is uncovered: from the left, or clockwise from twelve o'clock.</summary>
public enum FillMode { Whole, Horizontal, Radial }

/// <summary>One thing to draw. Rectangles are in screen pixels.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Rect Box;
    public Rect Clip;
    public Color Color;
    public bool Grey;

    /// <summary>Degrees clockwise about the middle of the box.</summary>
    public float Rotation;

    /// <inheritdoc cref="DrawList.Scale"/>
    public float Scale;

    /// <inheritdoc cref="DrawList.Zoom"/>
    public float Zoom;

    public Picture? Picture;
    public FillMode Fill;
    public float FillAmount;

    /// <summary>The part of the picture that fills the box, in fractions of the picture.</summary>
    public Rect Window;

    public string? Text;
    public TextStyle Style;

    public Entity? Model;
    public Shot View;
}
