/*
 * Checks the prompt that asks for a rating and the sharing of screenshots, both in one scene built
 * by the constructor. The host only records the addresses and screenshot requests it is given, so
 * a test reads them there and plays the host's part by calling Done on a request. Pictures go into
 * the profile's folder, a temporary one for each test case.
 */
using Hurlbat.Platform.Services;
using Hurlbat.Platform.Storage;

namespace Hurlbat.Tests.Platform;

public sealed class RateAndShareTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Profile profile;
    private readonly TestApp test;
    /// <summary>
    /// Set while the constructor loads the scene, so tests can rely on it.
    /// </summary>
    private RatePrompt prompt = null!;
    private ScreenshotShare share = null!;

    public RateAndShareTests()
    {
        profile = Profile.Open(folder.FullName);
        test = new TestApp(new AppOptions { Resources = Catalogue.Create(), Profile = profile }).Load(root =>
        {
            prompt = root.AddChild("Canvas").Add(new Canvas()).Entity.AddRatePrompt();
            share = root.AddShare();
        });
        test.Run(1.5f);
    }

    /// <summary>
    /// The prompt closes after Later or after opening a page. Without a usable https page it stays
    /// open, opens nothing and shows the notice in place of its message.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/hurlbat", "Rate now", 1, null)]
    [InlineData("https://store.example/hurlbat", "Later", 0, null)]
    [InlineData("", "Rate now", 0, "Rate_NoPage")]
    [InlineData("file:///bin/sh", "Rate now", 0, "Rate_NoPage")]
    public void OnlyAgreeingOpensOnlyAnHttpsPageAndAPromptWithNoneSaysSo(
        string page, string button, int opened, string? notice)
    {
        prompt.StorePage = page;
        ShowPrompt();
        // Found by the button's entity name, not by the captions Yes and No that ShowPrompt
        // passes.
        test.App.Input.Click(test.App.Ui.PixelsOf(test.App.Ui.Find(button)!).Centre);
        test.Step();

        Assert.Equal((notice is not null, opened), (prompt.Popup.IsOpen, test.App.Host.Addresses.Count));
        Assert.Equal(notice is null ? "Message" : test.App.Terms[notice], prompt.Message.Text);
    }

    /// <summary>
    /// The first Escape closes the prompt and is hidden from the scene, and only the second one
    /// reaches it.
    /// </summary>
    [Fact]
    public void ThePromptKeepsTheBackKeyFromTheSceneBehindIt()
    {
        ShowPrompt();
        test.App.Input.Tap(Key.Escape);
        test.Step();
        Assert.Equal((false, false), (prompt.Popup.IsOpen, test.App.Input.BackDown));

        test.App.Input.Tap(Key.Escape);
        test.Step();
        Assert.True(test.App.Input.BackDown);
    }

    [Theory]
    [InlineData(true, "Share_Saved")]
    [InlineData(false, "Share_Failed")]
    public void TheLayoutIsOnThePictureAloneAndTheOutcomeIsToldTruthfully(bool saved, string term)
    {
        share.Share();
        // A share asked for while one is still pending adds no second request.
        share.Share();
        var request = Assert.Single(test.App.Host.Screenshots);
        Assert.True(share.Layout.IsShown);
        Assert.Equal(folder.FullName, Path.GetDirectoryName(request.Path));

        request.Done(saved);
        var texts = test.Root.GetAllInChildren<Label>(activeOnly: true).ConvertAll(label => label.Text);
        Assert.False(share.Layout.IsShown);
        Assert.Contains(test.App.Terms[term], texts);
        // The path is shown only when there is a file to find.
        Assert.Equal(saved, texts.Contains(request.Path));
    }

    [Fact]
    public void SharesWithinOneSecondEachKeepTheirOwnPicture()
    {
        var paths = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            share.Share();
            var request = Assert.Single(test.App.Host.Screenshots);
            File.WriteAllText(request.Path, $"picture {i}");
            // Removing the request keeps the queue at one, and Done lets the next share begin.
            test.App.Host.Screenshots.Dequeue().Done(true);
            paths.Add(request.Path);
        }

        Assert.Equal(3, paths.Distinct().Count());
        Assert.Equal(["picture 0", "picture 1", "picture 2"], paths.Select(File.ReadAllText));
    }

    /// <summary>
    /// The app uses the profile and the profile has its store in the folder, so they go in that
    /// order.
    /// </summary>
    public void Dispose()
    {
        test.Dispose();
        profile.Dispose();
        folder.Delete(recursive: true);
    }

    private void ShowPrompt()
    {
        prompt.Show("Title", "Message", "Yes", "No");
        test.Run(0.5f);
    }
}
