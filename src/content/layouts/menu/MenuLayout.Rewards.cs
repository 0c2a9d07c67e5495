/*
 * Builds the status bar with its two running counters, the exchange of diamonds for coins, and the
 * seven-day calendar. AddStatusBar also builds the exchange, whose opening method its plus button
 * calls. AddCalendar makes the day items, lets AddDay give each its card, and then passes the
 * finished array to LoginReward on the hub. Which day can be collected is read from the cards'
 * buttons, and the hint, the rays and the frames follow that.
 */
namespace Hurlbat.Content.Layouts;

// The status bar, the exchange behind it, and the calendar of daily rewards.
public sealed partial class MenuLayout
{
    /// <summary>The calendar's sword. Its two fragment days together unlock it.</summary>
    private const int RewardSword = 5;

    private static readonly StillPicture RewardPortrait =
        new(Cast.Templates[Roster.DailyReward], new Shot(new(0.9f, 1.6f, 4), new(0, 1.42f, 0), 21)) { Outline = 2 };

    private void AddStatusBar()
    {
        var bar = (hub.statusPopup = AddView(status, "Status bar")).Entity;
        hub.money = AddCounter(bar, Icons.Diamond, At.TopRight(-410, -30, 220, 72), rightMargin: 20);
        // The exchange button reaches from 36 to 120 off the screen's edge and this plate begins
        // at 60, so 60 of it are covered. The margin of 70 keeps the digits 10 clear of the
        // button.
        hub.cash = AddCounter(bar, Icons.Coin, At.TopRight(-60, -30, 320, 72), rightMargin: 70);
        // AddExchange is called for its dialog as much as for its result, so a second call would
        // build a second dialog and replace hub.buyCreditPopup.
        bar.AddRoundButton("Exchange", Tone.Green, At.TopRight(-36, -24, 84, 84), Icons.Plus).OnClick(AddExchange().Click_Open);
    }

    private static NumberEffect AddCounter(Entity bar, Picture icon, At at, float rightMargin)
    {
        var amount = AddHolding(bar, icon, at, rightMargin);
        return amount.Entity.Add(new NumberEffect { value = amount, duration = 0.8f });
    }

    private BuyCredit AddExchange()
    {
        var dialog = AddDialog("Exchange dialog", "Exchange_Title", 960, 680, Tone.Gold);
        hub.buyCreditPopup = dialog.Popup;
        dialog.Panel.AddImage(Icons.Arrow, At.Top(0, -180, 110, 110));
        var exchange = hub.Entity.Add(new BuyCredit
        {
            diamondLabel = AddHeap(Icons.Diamond, -250),
            creditLabel = AddHeap(Icons.Coin, 250),
            slider = dialog.Panel.AddSlider("Amount", At.Top(0, -410, 720, 72), 0, 2),
        });
        // The handler is a method of the component that holds the slider, so it can be attached
        // only once both exist.
        exchange.slider.Changed += exchange.OnChange;
        dialog.Panel.AddButton("Trade", Tone.Green, At.Bottom(0, 48, 420, 104), "Exchange_Trade", Icons.Swap)
            .OnClick(exchange.Click_Buy);
        return exchange;

        Label AddHeap(Picture icon, float x)
        {
            var well = dialog.Panel.AddPanel("Heap", Skins.Well, At.Top(x, -100, 320, 270));
            well.AddImage(icon, At.Top(0, -20, 150, 150));
            return well.AddLabel(TextStyles.Title, At.Bottom(0, 14, 280, 76));
        }
    }

    private void AddCalendar()
    {
        var dialog = AddDialog("Calendar", "Daily_Title", 1340, 840, Tone.Gold);
        hub.loginRewardPopup = dialog.Popup;
        // A day's place in the array is its place in the calendar. Each sets one kind of prize,
        // and AddDay chooses the card's colour and picture by it.
        LoginRewardItem[] days =
        [
            new() { diamond = 100 }, new() { character = true }, new() { piece = 15 },
            new() { diamond = 200 }, new() { piece = 15 }, new() { diamond = 300 },
            new() { diamond = 700 },
        ];
        foreach (var (index, day) in days.Index())
        {
            var isLast = index == days.Length - 1;
            // The first six fill two rows of three: index 4 gives x = 46 + 1 * 294 = 340 and y =
            // -96 - 1 * 318 = -414. The last stands alone on the right and is as tall as both
            // rows, 318 + 302 = 620. With an eighth day, index 6 would open a third row at -732
            // and run out of the panel.
            var at = isLast ? At.TopRight(-46, -96, 366, 620) : At.TopLeft(46 + index % 3 * 294, -96 - index / 3 * 318, 278, 302);
            AddDay(dialog.Panel, day, index + 1, at, isLast);
        }

        // The items need the buttons that AddDay gave them, and calendarButton comes from the main
        // view, so both must be done by now.
        var calendar = hub.Entity.Add(new LoginReward
        {
            items = days,
            button = calendarButton,
            characterId = Roster.DailyReward,
            weaponId = RewardSword,
        });
        var hint = dialog.Panel.AddLabel(TextStyles.Body, At.Bottom(0, 52, 1200, 50), Palette.Gold);
        // FindIndex gives -1 when no day can be collected. The hint then depends on NextIndex:
        // below 7 there is a reward still to come, and from 7 on the calendar is finished.
        hint.Entity.Add(new Watcher<int>(() => Array.FindIndex(days, static day => day.button.Interactable), today =>
            hint.Term = today >= 0 ? "Daily_Collect" : calendar.NextIndex < days.Length ? "Daily_Tomorrow" : "Daily_Done"));
    }

    private static void AddDay(Entity panel, LoginRewardItem day, int number, At at, bool grand)
    {
        // The last day is gold whatever it holds. For the others a fighter goes before fragments,
        // and diamonds are what remains.
        var tone = grand ? Tone.Gold : day.character ? Tone.Orange : day.piece > 0 ? Tone.Purple : Tone.Blue;
        day.button = panel.AddCardButton($"Day {number}", Skins.Card[tone], at).OnClick(day.Click_Collect);
        var cell = day.content = day.button.Entity;
        var (side, reach) = grand ? (260, 364) : (164, 260);
        var rays = cell.AddSunburst(At.Centre(0, 4, reach, reach), Color.White).Entity;
        cell.AddText($"Daily_Day{number}", TextStyles.Body, At.Top(0, -12, 240, 48));
        var sword = WeaponIcons.Of(WeaponKind.Sword, ToolKit.ModelIndex(RewardSword, evo: false));
        cell.AddImage(day.character ? RewardPortrait : day.piece > 0 ? sword : Icons.Diamond, At.Centre(0, 4, side, side));

        var caption = At.Bottom(0, grand ? 90 : 16, 250, grand ? 100 : 56);
        var style = grand ? TextStyles.Outlined(80) : TextStyles.Heading;
        day.value = day.piece > 0 ? cell.AddIconLabel(Icons.Fragment, style, caption) : cell.AddLabel(style, caption);
        // A fighter's name is known here. The other days' labels are left without text at this
        // point.
        if (day.character)
            day.value.Term = Cast.Characters[Roster.DailyReward].Name;

        day.dark = cell.AddImage(Skins.Rounded, At.Fill(3, 3), Palette.Ink.WithAlpha(0.16f)).Entity;
        // The check mark is a child of this darker cover, so one switch shows or hides both.
        day.check = cell.AddImage(Skins.Rounded, At.Fill(3, 3), Palette.Ink.WithAlpha(0.6f)).Entity;
        day.check.AddImage(Icons.Check, At.Centre(0, 0, 170, 170)).Entity.Add(new PopIn { From = 2 });
        var frame = cell.AddImage(Skins.Frame, At.Fill(-6, -6), Palette.Gold).Entity;
        cell.Add(new Watcher<bool>(() => day.button.Interactable, today => rays.Active = frame.Active = today));
        // Added last, so the item joins its entity with its button, label and covers already set.
        cell.Add(day);
    }
}
