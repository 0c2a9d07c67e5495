using Hurlbat.Platform.Ui;
using Raylib_cs;
using SkiaSharp;

namespace Hurlbat.Desktop.Ui;

/// <summary>A place in the atlas. It holds until the atlas needs the room; see <see cref="Atlas.Use"/>.</summary>
internal readonly record struct Slot(Sprite Sprite, Shelf Shelf, int Generation)
{
    public bool IsValid => Shelf is not null && Shelf.Generation == Generation;
}

/// <summary>The few big textures that hold everything painted so far, within a fixed budget of memory.</summary>
internal sealed class Atlas : IDisposable
{
    public const int PageSize = 2048;

    /// <summary>The longest side of a sprite, which leaves room for its gutters.</summary>
    public const int MaxSide = PageSize - 2;

    private const int LeastPages = 2;

    private readonly List<uint> pages = [];
    private ShelfPacker packer = new(PageSize, LeastPages);
    private int keptPages = LeastPages;
    private long frame;

    public void BeginFrame(Vector2 screenSize)
    {
        frame++;

        // No screen of the interface paints more than a few times its own area.
        var budget = Math.Max(LeastPages, (int)MathF.Ceiling(6 * screenSize.X * screenSize.Y / (PageSize * PageSize)));
        if (budget == keptPages && packer.PageCount <= keptPages)
            return;
        packer.Clear();
        packer = new ShelfPacker(PageSize, keptPages = budget);
    }

    /// <summary>Keeps a slot for this frame; false if it has been given to something else.</summary>
    public bool Use(Slot slot)
    {
        if (!slot.IsValid)
            return false;
        slot.Shelf.LastUsed = frame;
        return true;
    }

    /// <summary>Paints a new sprite on a clear canvas.</summary>
    public unsafe Slot Add(int width, int height, Action<SKCanvas> paint)
    {
        (width, height) = (Math.Clamp(width, 1, MaxSide), Math.Clamp(height, 1, MaxSide));

        // A clear gutter keeps neighbours from bleeding in when the sprite is stretched.
        using var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(1, 1);
        canvas.ClipRect(SKRect.Create(width, height));
        paint(canvas);

        var (shelf, left) = packer.Place(bitmap.Width, bitmap.Height, frame);
        var page = Page(shelf.Page);
        var pixels = (void*)bitmap.GetPixels();
        Rlgl.UpdateTexture(page, left, shelf.Top, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
        var size = new Vector2(width, height);
        var uv = new Rect(new Vector2(left + 1, shelf.Top + 1) / PageSize, size / PageSize);
        return new Slot(new Sprite(page, uv, size), shelf, shelf.Generation);
    }

    public void Dispose() => pages.ForEach(Rlgl.UnloadTexture);

    private unsafe uint Page(int index)
    {
        if (index < pages.Count)
            return pages[index];
        var page = new Texture2D { Id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1), Mipmaps = 1 };
        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        pages.Add(page.Id);
        return page.Id;
    }
}
