using Hurlbat.Platform.Ui;
using Raylib_cs;
using SkiaSharp;

namespace Hurlbat.Desktop.Ui;

/// <summary>A place in the atlas. It holds until the atlas needs the room; see <see cref="Atlas.Use"/>.</summary>
internal readonly record struct Slot(Sprite Sprite, Shelf Shelf)
{
    public bool IsValid => Shelf is { IsGone: false };
}

/// <summary>The few big textures that hold everything painted so far, within a fixed budget of memory.</summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>The longest side of a sprite, which leaves room for its gutters.</summary>
    public const int MaxSide = PageWidth - 2;

    /// <summary>The tallest sprite that doesn't need a taller page made for it.</summary>
    public const int MaxUsualHeight = PageHeight - 2;

    private const int PageWidth = 2048;
    private const int PageHeight = 1024;
    private const int LeastPages = 2;

    /// <summary>
    /// Screens' worth of sprites kept. No screen of the interface paints more than its own area, and beyond the budget what
    /// has gone unshown longest is painted over. The least pages hold four and a half screens of 1280x720.
    /// </summary>
    private const float ScreensKept = 3;

    private readonly List<uint> pages = [];
    private ShelfPacker packer = new(PageWidth, PageHeight, LeastPages);
    private int keptPages = LeastPages;
    private long frame;

    public void BeginFrame(Vector2 screenSize)
    {
        frame++;

        var budget = Math.Max(LeastPages, (int)MathF.Ceiling(ScreensKept * screenSize.X * screenSize.Y / (PageWidth * PageHeight)));
        if (budget == keptPages && packer.PageCount <= keptPages)
            return;
        packer.Clear();
        packer = new ShelfPacker(PageWidth, PageHeight, keptPages = budget);
        FreePages();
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
        var pageSize = new Vector2(PageWidth, packer.HeightOf(shelf.Page));
        var uv = new Rect(new Vector2(left + 1, shelf.Top + 1) / pageSize, size / pageSize);
        return new Slot(new Sprite(page, uv, size), shelf);
    }

    public void Dispose() => FreePages();

    private void FreePages()
    {
        pages.ForEach(Rlgl.UnloadTexture);
        pages.Clear();
    }

    private unsafe uint Page(int index)
    {
        if (index < pages.Count)
            return pages[index];
        var page = Rlgl.LoadTexture(null, PageWidth, packer.HeightOf(index), PixelFormat.UncompressedR8G8B8A8, 1);
        Raylib.SetTextureFilter(new Texture2D { Id = page, Mipmaps = 1 }, TextureFilter.Bilinear);
        pages.Add(page);
        return page;
    }
}
