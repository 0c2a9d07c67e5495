/*
 * Checks how keys and pointer moves become buttons and axes. Events arrive between frames and are
 * read after a Step, so a press shorter than a frame must still be seen. The tests also cover the
 * moments when input is withheld: while typing, over a widget and during a scene fade.
 */
namespace Hurlbat.Tests.Platform;

public sealed class ControlsTests : IDisposable
{
    private readonly TestApp test = new();

    private Controls Input => test.App.Input;
    private Vector2 Stick => new(Input.Axis(Controls.Horizontal), Input.Axis(Controls.Vertical));

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(Key.J, Controls.Fire1)]
    [InlineData(Key.Space, Controls.Fire1)]
    [InlineData(Key.K, Controls.Fire2)]
    [InlineData(Key.Shift, Controls.Fire2)]
    [InlineData(Key.L, Controls.Fire3)]
    [InlineData(Key.E, Controls.Fire3)]
    public void ATapBetweenTwoFramesPressesItsButtonForOneFrame(Key key, string button)
    {
        string[] buttons = [Controls.Fire1, Controls.Fire2, Controls.Fire3];
        Input.Tap(key);
        test.Step();
        // Filtering all three buttons also shows that the key pressed no other.
        Assert.Equal([button], buttons.Where(Input.ButtonDown));
        test.Step();
        Assert.DoesNotContain(buttons, Input.ButtonDown);
    }

    [Fact]
    public void LettingGoOfADiagonalKeyByKeyNeverPointsAlongEither()
    {
        Input.KeyDown(Key.W);
        Input.KeyDown(Key.Right);
        test.Step();
        Input.KeyUp(Key.W);
        // Two frames after one key is released the diagonal still holds, so that fingers lifted a
        // moment apart do not turn the fighter.
        test.Step(2);
        Assert.Equal(Vector2.One, Stick);
        Input.KeyUp(Key.Right);
        test.Step();
        Assert.Equal(Vector2.Zero, Stick);
    }

    [Fact]
    public void KeepingOneKeyOfADiagonalSoonSteersAlongIt()
    {
        Input.KeyDown(Key.S);
        Input.KeyDown(Key.A);
        test.Step();
        Input.KeyUp(Key.A);
        // Long enough for that hold to run out, so the remaining key now steers alone.
        test.Run(0.15f);
        Assert.Equal(-Vector2.UnitY, Stick);
    }

    [Fact]
    public void KeysTypedIntoAFieldSteerAndFireNothing()
    {
        Input.IsTyping = true;
        Input.KeyDown(Key.W);
        Input.KeyDown(Key.Space);
        test.Step();
        Assert.Equal(Vector2.Zero, Stick);
        Assert.False(Input.ButtonDown(Controls.Fire1));
    }

    [Fact]
    public void OnlyADragThatNoWidgetTookTurnsTheFighter()
    {
        test.Load(root =>
        {
            root.Add(new Canvas());
            root.AddBox("Button", 0, 0, 300, 300).Add(new Button());
        });

        // The first drag starts on the button and is taken by it; the second starts outside the
        // box.
        Assert.Equal(0, DragRight(from: new Vector2(640, 360)));
        Assert.True(DragRight(from: new Vector2(100, 100)) > 0);
        // A move without a press is not a drag and must turn nothing.
        Input.MovePointer(new Vector2(900, 100));
        test.Step();
        Assert.Equal(0, Input.Axis(Controls.MouseX));
    }

    [Fact]
    public void TheBackKeyDoesNotCountDuringASceneFade()
    {
        Input.Tap(Key.Escape);
        test.Step();
        Assert.True(Input.BackDown);
        test.App.Scenes.FadeTo("Next", Color.Black);
        Input.Tap(Key.Escape);
        test.Step();
        Assert.False(Input.BackDown);
    }

    /// <summary>
    /// The pointer is placed before it is pressed, so only the 30 units after that count. Press,
    /// move and release fall between two frames, and the drag must survive until the next one.
    /// </summary>
    private float DragRight(Vector2 from)
    {
        Input.MovePointer(from);
        Input.PointerDown();
        Input.MovePointer(from + new Vector2(30, 0));
        Input.PointerUp();
        test.Step();
        return Input.Axis(Controls.MouseX);
    }
}
