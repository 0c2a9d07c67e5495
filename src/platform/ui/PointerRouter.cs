/*
 * Turns the input events, in their order, into calls on widgets. Press finds the widget under the
 * pointer and Begin makes it Pressed; drags and the release then go to Pressed, wherever the
 * pointer has moved. Drag may pass the press on to an enclosing widget that follows drags, and
 * Release ends it. Events of other kinds go to the focused text field. Hovered is worked out last,
 * so it takes in what the events changed.
 */
using Hurlbat.Platform.Input;

namespace Hurlbat.Platform.Ui;

/// <summary>Hands the pointer's presses, drags and wheel turns to the widgets under it.</summary>
internal sealed class PointerRouter(App app, UiDirector ui)
{
    /// <summary>The share of the window's height that a press may wander before it becomes a drag.</summary>
    private const float DragThreshold = 0.015f;

    private Vector2 pressedAt;

    public Widget? Hovered { get; private set; }
    public Widget? Pressed { get; private set; }

    public void Route()
    {
        if (app.Input.BackDown)
            CloseTopPopup();
        foreach (var happened in app.Input.Events)
        {
            switch (happened.Kind)
            {
                case InputKind.PointerDown:
                    Press(happened.Pointer);
                    break;
                case InputKind.PointerMove:
                    Drag(happened.Pointer);
                    break;
                case InputKind.PointerUp:
                    Release(happened.Pointer, ui.WidgetAt(happened.Pointer) == Pressed);
                    break;
                case InputKind.Wheel:
                    Dragger(ui.WidgetAt(happened.Pointer))?.Call(
                        happened.Wheel, static (w, n) => ((Widget)w).OnWheel(n), "OnWheel");
                    break;
                default:
                    ui.Focus?.Call(happened, static (field, key) => ((TextField)field).Edit(key), nameof(TextField.Edit));
                    break;
            }
        }
        // A widget that stops running while held is let go here, with inside false so that it
        // doesn't count as a click.
        if (Pressed is { IsRunning: false })
            Release(app.Input.Pointer, inside: false);
        Hovered = ui.WidgetAt(app.Input.Pointer);
    }

    private void CloseTopPopup()
    {
        var middle = new Vector2(app.Device.ScreenWidth, app.Device.ScreenHeight) / 2;
        // The popup is found through whatever widget lies at the middle of the window. If none is
        // found there, the back press is left untaken.
        if (ui.WidgetAt(middle)?.Entity.GetInParents<Popup>() is not { ClosesOnBack: true, IsOpen: true } popup)
            return;
        popup.Close();
        app.Input.TakeBack();
    }

    private void Press(Vector2 pixel)
    {
        // A second press without a release between ends the first one as if outside.
        Release(pixel, inside: false);
        var widget = ui.WidgetAt(pixel);
        // A press on empty space ends typing too, since a null widget passes this test. It happens
        // before Begin, so the field has finished before the new widget hears of its press.
        if (widget != ui.Focus && widget is not { EndsTyping: false })
            ui.Focus?.Call(0, static (field, _) => ((TextField)field).EndEdit(), nameof(TextField.EndEdit));
        if (widget is not null)
            Begin(widget, pressedAt = pixel);
    }

    private void Begin(Widget widget, Vector2 pixel)
    {
        app.Input.TakePointer();
        Pressed = widget;
        widget.Call(pixel, static (w, at) => ((Widget)w).OnPress(at), nameof(Widget.OnPress));
    }

    private void Drag(Vector2 pixel)
    {
        // A drag that began on a button in a list belongs to the list.
        var wandered = Vector2.Distance(pixel, pressedAt) > DragThreshold * app.Device.ScreenHeight;
        // In a window 1080 pixels high the press must wander more than 16.2 pixels. The first
        // widget is then released as outside, so it doesn't click, and the dragger is pressed at
        // the starting point, so its drag includes the way already covered. A slider in a list
        // keeps its own drag, being the nearest dragger.
        if (wandered && Dragger(Pressed) is { } dragger && dragger != Pressed)
        {
            Release(pixel, inside: false);
            Begin(dragger, pressedAt);
        }
        Pressed?.Call(pixel, static (w, at) => ((Widget)w).OnDrag(at), nameof(Widget.OnDrag));
    }

    private void Release(Vector2 pixel, bool inside)
    {
        var widget = Pressed;
        // Cleared before the call, so that OnRelease already finds IsPressed false.
        Pressed = null;
        if (widget.Exists())
            widget.Call((pixel, inside), static (w, up) => ((Widget)w).OnRelease(up.pixel, up.inside), nameof(Widget.OnRelease));
    }

    /// <summary>The nearest widget at or above this one that follows drags.</summary>
    private static Widget? Dragger(Widget? widget)
    {
        for (var entity = widget?.Entity; entity is not null; entity = entity.Parent)
        {
            for (var i = 0; i < entity.Components.Count; i++)
            {
                if (entity.Components[i] is Widget { IsRunning: true, TakesDrags: true } dragger)
                    return dragger;
            }
        }
        return null;
    }
}
