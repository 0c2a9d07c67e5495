using Hurlbat.Content.Kit;
using Hurlbat.Platform.Ui;
using SkiaSharp;

namespace Hurlbat.Desktop.Ui;

/// <summary>The fonts and drawings. They need no window, so they are got ready on other threads while it opens.</summary>
internal sealed class PaintSupplies : ITextMeasurer
{
    private readonly Task<Lettering> lettering = Task.Run(WarmLettering);

    public PaintSupplies() => Task.Run(() =>
    {
        foreach (var picture in Drawings.All)
            Shapes.Read(picture);
    });

    public SvgShapes Shapes { get; } = new();
    public Lettering Lettering => lettering.Result;

    public Vector2 Measure(string text, in TextStyle style, float maxWidth) => Lettering.Measure(text, style, maxWidth);

    /// <summary>Paints a word for nothing, which loads the font and compiles the code.</summary>
    private static Lettering WarmLettering()
    {
        var lettering = new Lettering(new Fonts());
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        lettering.Paint(canvas, lettering.Lay("Hurlbat", TextStyles.Body, new Vector2(200)), TextStyles.Body, Palette.Gold);
        return lettering;
    }
}
