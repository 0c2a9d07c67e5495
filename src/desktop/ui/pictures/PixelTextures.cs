using System.Runtime.InteropServices;
using Hurlbat.Platform.Ui;
using Raylib_cs;

namespace Hurlbat.Desktop.Ui;

/// <summary>Gives each picture of pixels a texture of its own, since a window on it may reach past its edge.</summary>
internal sealed class PixelTextures : IDisposable
{
    /// <summary>A scene shows one or two; those of scenes gone by are dropped when there are more than this.</summary>
    private const int Kept = 16;

    private readonly Dictionary<PixelPicture, Sprite> sprites = [];

    public Sprite this[PixelPicture picture] =>
        sprites.TryGetValue(picture, out var sprite) ? sprite : sprites[picture] = Upload(picture);

    public void BeginFrame()
    {
        if (sprites.Count > Kept)
            Dispose();
    }

    public void Dispose()
    {
        foreach (var sprite in sprites.Values)
            Rlgl.UnloadTexture(sprite.Texture);
        sprites.Clear();
    }

    private static unsafe Sprite Upload(PixelPicture picture)
    {
        var (width, height) = ((int)picture.Size.X, (int)picture.Size.Y);
        var bytes = MemoryMarshal.AsBytes(picture.Paint().AsSpan(0, width * height)).ToArray();
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = i % 4 == 3 ? bytes[i] : (byte)(bytes[i] * bytes[i | 3] / 255);

        fixed (byte* data = bytes)
        {
            var id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            var texture = new Texture2D { Id = id, Mipmaps = 1 };
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return new Sprite(texture.Id, Rect.Unit, picture.Size);
        }
    }
}
