namespace Hurlbat.Platform.Ui;

/// <summary>Something that is drawn in an entity's <see cref="Ui.Box"/>, arranges it, or answers the pointer there.</summary>
/// <remarks>Pointer positions are window pixels; <see cref="Box.ToLocal"/> turns them into canvas units.</remarks>
public abstract class Widget : Component
{
    public Box Box => field ??= Entity.GetOrAdd<Box>();

    public bool IsHovered => App.Ui.Pointer.Hovered == this;
    public bool IsPressed => App.Ui.Pointer.Pressed == this;

    /// <summary>Whether presses in its box stop here.</summary>
    protected internal virtual bool TakesPointer => false;

    /// <summary>
    /// Whether a press on it leaves what is being typed. One that answers nothing, as a greyed button doesn't, leaves the
    /// typing where it is, so that the next keys still reach the field.
    /// </summary>
    protected internal virtual bool EndsTyping => true;

    /// <summary>Whether a press at this pixel lands on it, once <see cref="TakesPointer"/> says that it takes any.</summary>
    protected internal virtual bool Covers(Vector2 pixel) => Box.Contains(pixel);

    /// <summary>Whether it takes over drags and wheel turns that begin on the widgets inside it.</summary>
    public virtual bool TakesDrags => false;

    /// <summary>Whether its children are cut off at its edges.</summary>
    protected internal virtual bool Clips => false;

    /// <summary>Whether its children are out of the pointer's reach.</summary>
    protected internal virtual bool ShieldsChildren => false;

    /// <summary>The interface moves on while the game is paused.</summary>
    protected float RealFrameTime => App.Clock.UnscaledFrameTime;

    /// <summary>Runs once its own box is placed and before its children's are.</summary>
    protected internal virtual void Arrange() { }

    protected internal virtual void Draw(DrawList list, float opacity) { }
    protected internal virtual void OnPress(Vector2 pixel) { }
    protected internal virtual void OnDrag(Vector2 pixel) { }

    /// <param name="pixel">Where the press ended.</param>
    /// <param name="inside">Whether it ended on this widget, and could still reach it.</param>
    protected internal virtual void OnRelease(Vector2 pixel, bool inside) { }

    protected internal virtual void OnWheel(float notches) { }
}
