/*
 * Turns the pointer's offset from the middle of the box into the input's ScreenStick, and sets
 * that back to zero on release or when disabled, so steering doesn't stick. The knob is moved
 * separately, in OnFrame, from the two input axes.
 */
using Hurlbat.Platform.Input;

namespace Hurlbat.Platform.Ui;

/// <summary>The on-screen stick. Dragging it steers; its knob also follows the keys.</summary>
public sealed class ScreenStick : Widget
{
    public Entity Knob { get; set; } = null!;

    /// <summary>Canvas units from the middle to full deflection.</summary>
    public float Travel { get; init; } = 100;

    protected internal override bool TakesPointer => true;
    public override bool TakesDrags => true;

    protected internal override void OnPress(Vector2 pixel) => OnDrag(pixel);

    protected internal override void OnDrag(Vector2 pixel) =>
        App.Input.ScreenStick = Limited((Box.ToLocal(pixel) - Box.Extent / 2) / Travel);

    protected internal override void OnRelease(Vector2 pixel, bool inside) => App.Input.ScreenStick = Vector2.Zero;

    protected override void OnDisable() => App.Input.ScreenStick = Vector2.Zero;

    protected override void OnFrame()
    {
        var deflection = Limited(new Vector2(App.Input.Axis(Controls.Horizontal), App.Input.Axis(Controls.Vertical)));
        // The clamp keeps a frame longer than 0.04 seconds from carrying the knob past its goal.
        Knob.LocalPosition = Vector3.Lerp(
            Knob.LocalPosition, new Vector3(deflection * Travel, 0), Ease.Clamp01(RealFrameTime * 25));
    }

    /// <summary>
    /// Shortens only what is longer than 1 and keeps its direction: (3, 4) becomes (0.6, 0.8),
    /// while (0.3, 0.4) stays.
    /// </summary>
    private static Vector2 Limited(Vector2 deflection) => deflection / Math.Max(1, deflection.Length());
}
