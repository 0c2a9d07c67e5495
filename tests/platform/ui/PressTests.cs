/*
 * Checks how presses, drags and typing reach buttons, popups, toggles, lists, sliders, screen
 * controls and text fields. Tests build widgets on the fixture's canvas and act through the
 * pointer or keyboard, then read Clicks, the widget or the input. Widgets added or opened later
 * lie on top, and much here concerns what must not reach the ones below.
 */
namespace Hurlbat.Tests.Platform;

public sealed class PressTests : CanvasFixture
{
    /// <summary>
    /// The centre of the window, where a box added at 0, 0 lies.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void AClickCountsOnlyWhenItEndsOnAnInteractableButton()
    {
        AddButton(Screen, "Behind");
        var button = AddButton(Screen, "Front");

        // Let go 300 pixels away, well outside a button that reaches 100 to each side.
        Test.Drag(Middle, Middle + new Vector2(300, 0));
        button.Interactable = false;
        // A disabled button still covers what lies behind it, so Behind must not hear this either.
        Test.ClickOn(button.Entity);
        Assert.Empty(Clicks);

        button.Interactable = true;
        Test.Press("Front");
        Assert.Equal(["Front"], Clicks);
    }

    [Fact]
    public void ADoubleClickOnAButtonThatClosesItsPopupCountsOnceAndReachesNothingBehind()
    {
        AddButton(Screen, "Behind");
        var popup = Screen.AddFill("Popup").Add(new Popup());
        AddButton(popup.Entity, "Pay").Clicked += popup.Close;
        // With the game's clock stopped, the popup must still close.
        Test.App.Clock.Scale = 0;

        Test.Press("Pay", times: 2);

        Assert.Equal(["Pay"], Clicks);
        // The popup counts as closed at once but stays active while it goes, which keeps the
        // second click from Behind.
        Assert.Equal((false, true), (popup.IsOpen, popup.Entity.Active));
        Test.RunUntil(() => !popup.Entity.Active, seconds: 0.5f);
        Assert.True(Test.CanPress("Behind"));
    }

    [Fact]
    public void ThePopupOpenedLastLiesOnTopAndBlocksTheWholeScreen()
    {
        var first = Screen.AddFill("First").Hidden().Add(new Popup());
        var second = Screen.AddFill("Second").Hidden().Add(new Popup());
        AddButton(first.Entity, "In first", x: -400);
        AddButton(second.Entity, "In second", x: 400);

        // Opened against the order they were created in, so only the order of opening can put
        // First on top. The buttons are 800 apart, so it isn't the other button that blocks In
        // second.
        second.Open();
        first.Open();

        Assert.Equal((true, false), (Test.CanPress("In first"), Test.CanPress("In second")));
    }

    [Fact]
    public void PressesStopTheInstantASceneChangeIsAskedFor()
    {
        AddButton(Screen, "Go").Clicked += () => Test.App.Scenes.FadeTo("Next", Color.Black);

        Test.Press("Go", times: 2);

        Assert.Single(Clicks);
    }

    /// <summary>
    /// The first press moves the choice from right to left. The second would switch left off, but
    /// the group keeps it on, and right hears of a single change.
    /// </summary>
    [Fact]
    public void AGroupKeepsOneToggleOn()
    {
        var group = new ToggleGroup();
        var left = Screen.AddBox("Left", -200, 0, 100, 100).Add(new Toggle { Group = group });
        var right = Screen.AddBox("Right", 200, 0, 100, 100).Add(new Toggle { Group = group, IsOn = true });
        var changes = new List<bool>();
        right.Changed += changes.Add;

        Test.Press("Left", times: 2);

        Assert.True(left.IsOn);
        Assert.Equal([false], changes);
    }

    [Fact]
    public void ADragThatBeginsOnARowScrollsTheListAndRowsOutOfViewTakeNoPresses()
    {
        var window = Screen.AddBox("List", 0, 0, 300, 300);
        var grid = window.AddChild("Content").Add(new Grid { Cell = new(200, 100), FitsHeight = true });
        var scroll = window.Add(new ScrollView { Content = grid.Box });
        for (var i = 0; i < 6; i++)
            AddButton(grid.Entity, $"Row {i}");
        Assert.False(Test.CanPress("Row 4"));

        // Six rows of 100 fill 600 units behind a window of 300. Dragging up by 200 brings Row 4,
        // at 400 to 500, into view and moves Row 0 out above.
        Test.Drag(Middle, Middle - new Vector2(0, 200));
        Assert.Empty(Clicks);
        Assert.Equal((false, true), (Test.CanPress("Row 0"), Test.CanPress("Row 4")));

        Test.App.Input.MovePointer(Middle);
        Test.App.Input.TurnWheel(-20);
        Test.Run(1);
        // The wheel asks for more than there is, and scrolling stops at 600 - 300.
        Assert.Equal(300, scroll.Offset, 0.1);
    }

    /// <summary>
    /// A range of 9 over 450 pixels gives 50 to a unit. The middle is 4.5, and 110 pixels add 2.2,
    /// so 6.7 rounds to 7. Drags past the ends stop at 9 or 0.
    /// </summary>
    [Theory]
    [InlineData(110, 7)]
    [InlineData(900, 9)]
    [InlineData(-900, 0)]
    public void ASliderFollowsADragWithinItsRange(float pixels, float value)
    {
        var slider = Screen.AddBox("Slider", 0, 0, 450, 50).Add(new Slider { Max = 9, WholeNumbers = true });

        Test.Drag(Middle, Middle + new Vector2(pixels, 0));

        Assert.Equal(value, slider.Value);
    }

    [Fact]
    public void TheScreenControlsFeedTheInputAndLetGoWhenTheyAreHidden()
    {
        var stick = Screen.AddBox("Stick", 0, 0, 260, 260);
        stick.Add(new ScreenStick { Knob = stick.AddChild("Knob") });
        Screen.AddBox("Throw", 500, 0, 100, 100).Add(new ActionButton(Controls.Fire1));
        var input = Test.App.Input;

        Test.Press("Throw");
        Assert.True(input.ButtonDown(Controls.Fire1));

        // The drag is 500 long, far beyond the stick, so only its direction counts: 300 / 500 and
        // 400 / 500. It is kept held for the check after hiding.
        Test.Drag(Middle, Middle + new Vector2(300, -400), release: false);
        Assert.False(input.ButtonDown(Controls.Fire1));
        Assert.Equal(0.6, input.Axis(Controls.Horizontal), 0.001);
        Assert.Equal(0.8, input.Axis(Controls.Vertical), 0.001);
        // A drag on the stick must not count as mouse movement too.
        Assert.Equal(0, input.Axis(Controls.MouseX));

        stick.Active = false;
        Assert.Equal(0, input.Axis(Controls.Vertical));
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersAndHoldsTheKeyboardUntilAPressElsewhere()
    {
        var box = Screen.AddBox("Field", 0, 0, 400, 80);
        var label = box.AddFill("Text").Add(new Label(new TextStyle(30) { ColorTags = true }));
        var field = box.Add(new TextField { Label = label, MaxLength = 8 });
        var ended = new List<string>();
        field.EditEnded += ended.Add;
        var input = Test.App.Input;

        Test.Press("Field");
        // The line break is dropped, and Backspace removes the emoji whole although it is two
        // chars. That leaves two characters and room for six, so only <color of the tag fits,
        // placed before the b.
        input.Type("斧\n😀b");
        input.Tap(Key.Left);
        input.Tap(Key.Backspace);
        input.Type("<color=red>");
        input.KeyDown(Key.D);
        Test.Step();
        // While the field has the keyboard, a held D must not steer.
        Assert.Equal(0, input.Axis(Controls.Horizontal));

        input.Click(new Vector2(5, 5));
        Test.Step();
        Assert.Equal(["斧<colorb"], ended);
        // The label began with colour tags on; the field turns them off, so typed tags show as
        // plain text.
        Assert.Equal((false, false), (input.IsTyping, label.Style.ColorTags));
    }
}
