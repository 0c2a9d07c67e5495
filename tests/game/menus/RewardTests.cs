/*
 * Checks what the menu gives away and what it trades: the week of daily gifts and the exchange of
 * diamonds for credits. Whether a gift is due is worked out when the menu loads, so the calendar
 * tests set the clock or the stored date first and load the scene afterwards. The exchange tests
 * work the slider of BuyCredit and read the balances or the credit on offer.
 */
using System.Globalization;

namespace Hurlbat.Tests.Game;

public class RewardTests
{
    [Fact]
    public void TheCalendarGivesOneGiftADayForAWeekWhateverTheCulture()
    {
        // The lambda below captures this variable, so assigning to it moves the device's clock.
        // The step from 23:59 to 00:01 is two minutes long, which shows that a new date counts and
        // not 24 hours.
        var now = new DateTime(2030, 2, 9, 23, 59, 0);
        using var game = new MenuGame(firstRun: true, prepare: app =>
        {
            app.Progress.SetInt("play", 1);
            app.Device.LocalTime = () => now;
        });
        string[] patterns = ["M/d/yyyy", "dd/MM/yyyy", "dd.MM.yyyy"];

        for (var day = 1; day <= 7; day++)
        {
            game.Test.Press($"Day {day}", times: 2);
            // The culture changes between the claim and the reload, so the stored date has to be
            // understood under another date pattern than the one in force when it was written.
            CultureInfo.CurrentCulture = Culture(patterns[day % patterns.Length]);
            game.Revisit();
            Assert.False(game.Hub.loginRewardPopup.IsOpen);
            now = now.Date.AddDays(1).AddMinutes(1);
            game.Revisit();
        }

        Assert.Equal((false, false), (game.Hub.loginRewardPopup.IsOpen, LoginReward.Instance!.button.Active));
        Assert.Equal((1400, 30), (game.Hub.Diamonds, game.Hub.swordData[5].piece));
        Assert.Equal((true, 1), (game.Hub.data[1].unlocked, game.Progress.GetInt("sp")));
    }

    [Theory]
    [InlineData("15.01.2030 00:00:00", true)]
    [InlineData("the day before", true)]
    [InlineData("01/20/2030 00:00:00", false)]
    public void AnUnreadableDateCountsAsYesterdayAndKeepsThePlace(string date, bool claimable)
    {
        using var game = new MenuGame(app =>
        {
            app.Progress.SetString("last_reward_date", date);
            app.Progress.SetInt("next_reward_index", 3);
        });
        // The popup opens by itself when a gift is due. It is opened by hand next, so that the
        // cells can be read in the other case too.
        Assert.Equal(claimable, game.Hub.loginRewardPopup.IsOpen);
        game.Hub.Click_LoginReward();

        Assert.Equal(
            claimable ? [3] : [], LoginReward.Instance!.items.Where(cell => cell.button.Interactable).Select(cell => cell.index));
    }

    [Fact]
    public void ARewardCharacterThatIsOwnedAlreadyStillBringsItsPoint()
    {
        using var game = new MenuGame(app =>
        {
            app.Progress.SetString("last_reward_date", "01/14/2030 00:00:00");
            app.Progress.SetInts("list", [1, 1]);
        });
        game.Press("Day 2");

        // One point stands for the second character, owned beforehand, and the other comes with
        // the gift.
        Assert.Equal(2, game.Progress.GetInt("sp"));
    }

    [Theory]
    [InlineData(3000, 1500, 16000)]
    [InlineData(1499, 1499, 1000)]
    public void TheExchangePaysTenCreditsADiamondOnce(int money, int moneyAfter, int cashAfter)
    {
        using var game = new MenuGame(app => app.Progress.SetInt("money", money));
        game.Press("Weapons", "Exchange");
        BuyCredit.Instance!.slider.Value = 2;
        // The trade costs 1500 diamonds for 15000 credits. The 1500 that remain would pay for a
        // second one, so the double press really tests that it happens once; 1499 is one too few.
        game.Test.Press("Trade", times: 2);

        Assert.Equal((moneyAfter, cashAfter), (game.Hub.Diamonds, game.Hub.Credits));
    }

    [Theory]
    [InlineData(0, 0.1f, 2)]
    [InlineData(2, 0.9f, 0)]
    public void TheKnobCanBeTakenAnywhereEvenWhereItOverhangsTheTrack(int from, float acrossKnob, int to)
    {
        using var game = new MenuGame();
        game.Press("Weapons", "Exchange");
        var slider = BuyCredit.Instance!.slider;
        slider.Value = from;
        game.Test.Run(1);

        var (knob, track) = (game.App.Ui.PixelsOf(slider.Handle!.Entity), game.App.Ui.PixelsOf(slider.Entity));
        // At the left end a tenth of the knob's width, and at the right end nine tenths, lies
        // beyond the track. The assertion below keeps that premise true if the layout changes.
        var grip = new Vector2(knob.X + knob.Width * acrossKnob, knob.Centre.Y);
        Assert.False(track.Contains(grip));
        game.Test.Drag(grip, new Vector2(to == 0 ? track.X : track.Right, grip.Y));

        Assert.Equal((to, 5000 * to + 5000), ((int)slider.Value, BuyCredit.Instance.credit));
    }

    private static CultureInfo Culture(string datePattern)
    {
        // The invariant culture is read-only, so the pattern can be set on a clone alone.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.ShortDatePattern = datePattern;
        return culture;
    }
}
