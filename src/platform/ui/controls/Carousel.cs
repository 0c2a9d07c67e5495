using Hurlbat.Platform.Input;

namespace Hurlbat.Platform.Ui;

/// <summary>
/// An endless ring of things in the world, of which a few stand on an arc and the middle one is selected. Drags, clicks and wheel
/// turns in its box turn it, and so do the left and right keys.
/// </summary>
public sealed class Carousel : Widget
{
    /// <summary>Canvas units of drag from one item to the next.</summary>
    private const float DragStep = 400;

    /// <summary>A press that wanders fewer canvas units than this is a click.</summary>
    private const float ClickSlack = 16;

    /// <summary>The seconds for which the ring would coast at the speed it was let go with.</summary>
    private const float Coasting = 0.12f;

    private int count;

    // Places on the ring, counted in items. They run on past either end.
    private float position;
    private int wanted;

    private float grabbedAt;
    private float speed;
    private Vector2 pressedAt;
    private bool dragging;

    public event Action? SelectionChanged;

    /// <summary>The parent of the items. The middle one stands at its origin, and the others curve away along z.</summary>
    public required Entity Items { get; init; }

    /// <summary>
    /// The scale of the middle item, of its neighbours, of theirs and so on. Beyond the last, items shrink away.
    /// </summary>
    public required float[] Scales { get; init; }

    /// <summary>Metres.</summary>
    public required float Radius { get; init; }

    public required float DegreesApart { get; init; }

    /// <summary>Asked before the player may turn it.</summary>
    public Func<bool> CanTurn { get; init; } = () => true;

    public int SelectedIndex => count == 0 ? 0 : (wanted % count + count) % count;
    public Entity? SelectedItem => count == 0 ? null : Items.Children[SelectedIndex];

    protected internal override bool TakesPointer => true;
    public override bool TakesDrags => true;

    /// <summary>Sets out the first <paramref name="itemCount"/> children of <see cref="Items"/>.</summary>
    public void Initialize(int itemCount, int selectedIndex)
    {
        (count, wanted, position) = (itemCount, selectedIndex, selectedIndex);
        Pose();
        SelectionChanged?.Invoke();
    }

    /// <summary>Moves the selection to the right, or for a negative number to the left.</summary>
    public void Turn(int steps)
    {
        if (steps == 0 || count == 0)
            return;
        wanted += steps;
        SelectionChanged?.Invoke();
    }

    protected internal override void OnPress(Vector2 pixel) => (pressedAt, grabbedAt, speed) = (Box.ToLocal(pixel), position, 0);

    protected internal override void OnDrag(Vector2 pixel)
    {
        var moved = Box.ToLocal(pixel).X - pressedAt.X;
        dragging = CanTurn() && (dragging || Math.Abs(moved) > ClickSlack);
        if (!dragging)
            return;
        var before = position;
        position = grabbedAt - moved / DragStep;
        speed += (position - before) / Math.Max(RealFrameTime, 0.001f) / 2;
        Turn((int)MathF.Round(position) - wanted);
    }

    protected internal override void OnRelease(Vector2 pixel, bool inside)
    {
        if (dragging)
            Turn((int)MathF.Round(position + Math.Clamp(speed * Coasting, -2, 2)) - wanted);
        else if (inside && CanTurn())
            Turn(Math.Clamp((int)MathF.Round((pressedAt.X - Box.Extent.X / 2) / DragStep), 1 - Scales.Length, Scales.Length - 1));
        dragging = false;
    }

    protected internal override void OnWheel(float notches)
    {
        if (CanTurn())
            Turn(-Math.Sign(notches));
    }

    protected override void OnFrame()
    {
        if (CanTurn())
            Turn(Pressed(Key.Right, Key.D) - Pressed(Key.Left, Key.A));
        speed /= 2;
        if (!dragging)
            position = Ease.Lerp(position, wanted, RealFrameTime * 10);
        Pose();
    }

    protected override void OnDisable()
    {
        position = wanted;
        Pose();
    }

    private int Pressed(Key arrow, Key letter) => App.Input.WasPressed(arrow) || App.Input.WasPressed(letter) ? 1 : 0;

    private void Pose()
    {
        for (var i = 0; i < Math.Min(count, Items.Children.Count); i++)
        {
            var item = Items.Children[i];
            var place = MathF.IEEERemainder(i - position, count);
            var scale = ScaleAt(Math.Abs(place));
            item.Active = scale > 0.1f;
            if (!item.Active)
                continue;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(place * DegreesApart));
            (item.LocalPosition, item.LocalScale) = (new Vector3(sin, 0, 1 - cos) * Radius, new Vector3(scale));
        }
    }

    private float ScaleAt(float distance)
    {
        var near = (int)distance;
        return near >= Scales.Length
            ? 0
            : Ease.Lerp(Scales[near], near + 1 < Scales.Length ? Scales[near + 1] : 0, distance - near);
    }
}
