/*
 * Checks that WholeFile.Write replaces a file completely or, when the writer throws, leaves the
 * old content and lets the exception through.
 */
using System.Text;
using Hurlbat.Desktop;

namespace Hurlbat.Tests.Desktop;

public sealed class WholeFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(false, "the new picture")]
    [InlineData(true, "the old picture")]
    public void TheNameHoldsTheOldFileOrTheWholeNewOneAndNothingIsLeftBeside(bool stops, string found)
    {
        var path = Path.Combine(folder.FullName, "shot.png");
        File.WriteAllText(path, "the old picture");

        void Write() => WholeFile.Write(path, stream =>
        {
            // Writing in two parts lets the failure strike when some of the new content has
            // already gone out.
            stream.Write(Encoding.UTF8.GetBytes("the new"));
            if (stops)
                throw new IOException("The disk is full");
            stream.Write(Encoding.UTF8.GetBytes(" picture"));
        });

        if (stops)
            Assert.Throws<IOException>(Write);
        else
            Write();
        Assert.Equal(found, File.ReadAllText(path));
        // The folder may hold only the target, so a helper file left behind fails the test in both
        // cases.
        Assert.Equal([path], Directory.GetFiles(folder.FullName));
    }
}
