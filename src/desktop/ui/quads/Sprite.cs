using Hurlbat.Platform.Ui;

namespace Hurlbat.Desktop.Ui;

/// <summary>A part of a texture: where it lies in fractions of the texture, and its size in pixels.</summary>
internal readonly record struct Sprite(uint Texture, Rect Uv, Vector2 Size)
{
    /// <summary>A smaller sprite, given in fractions of this one.</summary>
    public Sprite Part(Rect part) =>
        new(Texture, new Rect(Uv.Corner + part.Corner * Uv.Size, part.Size * Uv.Size), part.Size * Size);
}
