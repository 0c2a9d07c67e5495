/*
 * Checks what surrounds play: the quality and language settings, the shell that survives a change
 * of scene, the wide-screen offset, outgoing addresses and the notice for a profile already in
 * use. Tests that depend on the machine describe it in a Device, start a TestApp with it, load a
 * small scene through a callback and read back the app's state or the lines it reported. Input is
 * queued between frames, so a tap or press is followed by a Step before its outcome is read.
 */
using Hurlbat.Platform.Storage;

namespace Hurlbat.Tests.Game;

public sealed class ShellTests
{
    private const string Llvmpipe = "llvmpipe (LLVM 19.1.7, 256 bits)";

    /// <summary>
    /// The rows sit on the thresholds: with 8 cores and 2100 MHz, 5800 MB gives level 3, 5799 gives
    /// 2 and 3799 gives 1. A shortfall in clock speed or cores alone also gives 1, however much
    /// memory there is. A software renderer forces 1 on strong hardware, and a forced level beats
    /// both.
    /// </summary>
    [Theory]
    [InlineData(8, 5800, 2100, null, null, 3, "")]
    [InlineData(8, 5799, 2100, null, null, 2, "")]
    [InlineData(8, 3799, 2100, null, null, 1, "")]
    [InlineData(8, 16000, 2099, null, null, 1, "")]
    [InlineData(6, 16000, 4000, null, null, 1, "")]
    [InlineData(2, 1000, 1000, null, 3, 3, ", as the command line asks")]
    [InlineData(16, 32000, 4000, Llvmpipe, null, 1, $", since the frames are drawn in software by {Llvmpipe}")]
    [InlineData(16, 32000, 4000, Llvmpipe, 3, 3, ", as the command line asks")]
    public void QualityFollowsTheHardwareUnlessItDrawsInSoftwareOrIsForcedAndSaysWhyOnce(
        int cores, int megabytes, int megahertz, string? software, int? forced, int level, string why)
    {
        var device = new Device
        {
            ProcessorCount = cores,
            MemoryMegabytes = megabytes,
            ProcessorMegahertz = megahertz,
            SoftwareRenderer = software,
            ForcedQuality = forced,
        };
        using var test = new TestApp(new AppOptions { Device = device }).Load(root => root.Add(new QualityOptions()));
        // Each return to the menu makes the scene afresh.
        test.Load(root => root.Add(new QualityOptions()));

        Assert.Equal((level, 30), (test.App.Quality, test.App.FrameRateCap));
        // Two scenes were loaded, each with its own QualityOptions, yet one line is expected: the
        // report belongs to the app, not to the component.
        Assert.Equal([$"Quality Setting: {level}{why}"], test.Lines);
    }

    /// <summary>
    /// An authored language wins over the system's, as in the last row, and a forced one over the
    /// system's, as in the third. The system's language counts only when neither is given, and one
    /// without a translation, such as German, becomes English.
    /// </summary>
    [Theory]
    [InlineData("", null, Terms.Chinese, Terms.Chinese)]
    [InlineData("", null, "German", Terms.English)]
    [InlineData("", Terms.Chinese, "German", Terms.Chinese)]
    [InlineData(Terms.English, null, Terms.Chinese, Terms.English)]
    public void TheLanguageIsTheScenesThenTheCommandLinesThenTheSystems(
        string authored, string? forced, string system, string shown)
    {
        var device = new Device { ForcedLanguage = forced, SystemLanguage = system };
        using var test = new TestApp(new AppOptions { Device = device });
        test.Load(root => root.Add(new Startup { defaultLanguage = authored }));

        Assert.Equal([$"System language: {system}", $"Current language: {shown}"], test.Lines);
    }

    [Fact]
    public void TheFirstShellOutlivesItsSceneAndQuitsOnTheBackKey()
    {
        using var test = new TestApp().Load(root => root.AddChild("First").Add(new OneAndOnly()));
        test.Load(root => root.AddChild("Second").Add(new OneAndOnly()));
        test.Step();
        Assert.Equal("First", OneAndOnly.Instance?.Entity.Name);
        // The second shell has removed itself, and the first no longer hangs under the scene's
        // root, which is how it outlives the load.
        Assert.Empty(test.Root.Children);
        Assert.False(test.App.QuitRequested);

        test.App.Input.Tap(Key.Escape);
        test.Step();
        Assert.True(test.App.QuitRequested);
    }

    /// <summary>
    /// The limit is exclusive: 2000 by 1000 is exactly two to one and leaves the element at 0,
    /// while 2100 applies the offset of 40.
    /// </summary>
    [Theory]
    [InlineData(2000, 0)]
    [InlineData(2100, 40)]
    public void AnElementMovesOnlyOnAScreenWiderThanTwoToOne(int width, float x)
    {
        using var test = new TestApp(new AppOptions { Device = new Device { ScreenWidth = width, ScreenHeight = 1000 } });
        test.Load(root => root.AddChild("Element").Add(new SetiPhoneXOffset { offset = new Vector2(40, 0) }));

        Assert.Equal(x, test.Root.Find("Element").LocalPosition.X);
    }

    [Theory]
    [InlineData("https://example.org/rate", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("calc.exe", false)]
    public void OnlyHttpsAddressesReachTheHost(string address, bool opened)
    {
        using var test = new TestApp();

        Assert.Equal(opened, test.App.Host.OpenAddress(address));
        Assert.Equal(opened, test.App.Host.Addresses.Count == 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondGameOnAProfileSaysWhyInItsWindowAndEndsOnceThatIsRead(bool byBackKey)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The first profile stays open for the whole block, which is what makes the second
            // Open throw. Being declared inside the try, it is disposed before the finally deletes
            // the folder.
            using var first = Profile.Open(folder.FullName);
            var reason = Assert.Throws<ProfileException>(() => Profile.Open(folder.FullName)).Message;
            using var test = TestApp.WithContent();
            test.App.Scenes.Load(RefusalNotice.Scene(reason));
            test.Run(1);
            Assert.Contains(reason, test.Root.GetAllInChildren<Label>(activeOnly: true).Select(label => label.Text));
            // A second has passed by now, so the notice must wait for the player and not end by
            // itself.
            Assert.False(test.App.QuitRequested);

            if (byBackKey)
                test.App.Input.Tap(Key.Escape);
            else
                test.Press("Understood");
            test.Step();
            Assert.True(test.App.QuitRequested);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
