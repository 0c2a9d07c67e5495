namespace Hurlbat.Tests;

/// <summary>Works the interface as a player does: with the pointer, wherever a control is on screen.</summary>
public static class Pressing
{
    /// <summary>Waits until a control of that name is in reach, and clicks it that many times within one frame.</summary>
    public static void Press(this TestApp test, string name, int times = 1, float seconds = 3)
    {
        test.RunUntil(() => test.CanPress(name), seconds);
        test.ClickOn(test.App.Ui.Find(name)!, times);
    }

    /// <summary>Clicks where a box is, whatever is in the way.</summary>
    public static void ClickOn(this TestApp test, Entity box, int times = 1)
    {
        for (var i = 0; i < times; i++)
            test.App.Input.Click(test.App.Ui.PixelsOf(box).Centre);
        test.Step();
    }

    public static bool CanPress(this TestApp test, string name) =>
        test.App.Ui.Find(name) is { } control && test.App.Ui.CanPress(control);

    public static void Drag(this TestApp test, Vector2 from, Vector2 to, bool release = true)
    {
        test.App.Input.MovePointer(from);
        test.App.Input.PointerDown();
        test.App.Input.MovePointer(to);
        if (release)
            test.App.Input.PointerUp();
        test.Step();
    }
}
