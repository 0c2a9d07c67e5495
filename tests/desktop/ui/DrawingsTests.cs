/*
 * Compares the SVG resources embedded in the Drawings assembly with Drawings.All, so that a file
 * without an entry fails, then reads each entry.
 */
using Hurlbat.Desktop.Ui;

namespace Hurlbat.Tests.Desktop;

public class DrawingsTests
{
    [Fact]
    public void EveryDrawingFileIsInTheKitAndCanBeRead()
    {
        var files = typeof(Drawings).Assembly.GetManifestResourceNames().Where(name => name.EndsWith(".svg"));
        Assert.Empty(files.Except(Drawings.All.Select(picture => $"{picture.Name}.svg")));

        var shapes = new SvgShapes();
        Assert.All(Drawings.All, picture =>
        {
            Assert.False(shapes.Read(picture).CullRect.IsEmpty);
            // The border counts on both sides: 10 wide with a border of 6 leaves -2, which fails.
            var middle = picture.Size - 2 * (picture.Border ?? Vector2.Zero);
            Assert.True(middle is { X: >= 0, Y: >= 0 }, "Its borders overlap.");
        });
    }
}
