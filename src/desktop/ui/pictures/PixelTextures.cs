/*
 * Uploads a picture when it is first looked up and returns the same sprite until FreeAll unloads
 * the textures. After that, a lookup uploads it again.
 */
using Hurlbat.Platform.Ui;
using Raylib_cs;

namespace Hurlbat.Desktop.Ui;

/// <summary>Gives each picture of pixels a texture of its own, since a window on it may reach past its edge.</summary>
internal sealed class PixelTextures
{
    private readonly Dictionary<PixelPicture, Sprite> sprites = [];

    public Sprite this[PixelPicture picture] =>
        sprites.TryGetValue(picture, out var sprite) ? sprite : sprites[picture] = Upload(picture);

    public void FreeAll()
    {
        foreach (var sprite in sprites.Values)
            Rlgl.UnloadTexture(sprite.Texture);
        // Without this, lookups would return ids of unloaded textures.
        sprites.Clear();
    }

    private static unsafe Sprite Upload(PixelPicture picture)
    {
        var (width, height) = ((int)picture.Size.X, (int)picture.Size.Y);
        uint id;
        // The span throws if Paint gives fewer than width * height pixels, before native code
        // reads them.
        fixed (uint* first = picture.Paint().AsSpan(0, width * height))
            id = Rlgl.LoadTexture(first, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Past the edge, the edge pixels repeat instead of the far side showing.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new Sprite(texture.Id, Rect.Unit, picture.Size);
    }
}
