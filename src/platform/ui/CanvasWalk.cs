/*
 * Walks each canvas's entity tree depth first, handing down extent, transform, clip, opacity and
 * reach, so a parent is placed and drawn before its children. Run makes the same pass with or
 * without a draw list and leaves behind, in drawing order, the widgets that take the pointer.
 * TargetAt reads that record from its end, so the topmost widget wins, and it answers only for the
 * latest Run.
 */
namespace Hurlbat.Platform.Ui;

/// <summary>
/// One pass over the shown boxes, from back to front: it places them, draws them and notes which take the pointer.
/// </summary>
internal sealed class CanvasWalk
{
    private readonly List<(Widget Widget, Rect Clip)> targets = [];
    private DrawList? list;

    public void Run(List<Canvas> canvases, Vector2 screenSize, DrawList? into)
    {
        list = into;
        targets.Clear();
        foreach (var canvas in canvases)
        {
            list?.Scale = canvas.Scale;
            VisitChildren(canvas.Entity, new Surround(canvas.Size, canvas.ToPixels, new Rect(Vector2.Zero, screenSize), 1, true));
        }
    }

    public Widget? TargetAt(Vector2 pixel)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].Clip.Contains(pixel) && targets[i].Widget.Covers(pixel))
                return targets[i].Widget;
        }
        return null;
    }

    private void VisitChildren(Entity parent, in Surround surround)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].IsShown)
                Visit(parent.Children[i], surround);
        }
    }

    private void Visit(Entity entity, in Surround outer)
    {
        // An entity with neither box nor widget only groups its children.
        if ((entity.Get<Box>() ?? entity.Get<Widget>()?.Box) is not { } box)
        {
            VisitChildren(entity, outer);
            return;
        }
        box.Place(outer.Extent, outer.ToPixels);
        var inner = outer with { Extent = box.Extent, ToPixels = box.ToPixels, Opacity = outer.Opacity * box.Opacity };
        var clips = false;
        list?.Zoom = box.PixelsPerUnit.Y / list.Scale;
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is not Widget { IsRunning: true } widget)
                continue;
            // Arrange may move or resize child boxes, so it has to come before Draw and before the
            // children are visited.
            widget.Arrange();
            if (list is not null)
                widget.Draw(list, inner.Opacity);
            // Reach and clip are the outer ones here: a widget that shields or clips its children
            // still takes the pointer itself.
            if (widget.TakesPointer && outer.InReach)
                targets.Add((widget, outer.Clip));
            inner.InReach &= !widget.ShieldsChildren;
            clips |= widget.Clips;
        }
        if (clips)
        {
            // Clips only narrow on the way down, so a child can't be pressed where any ancestor
            // cuts it off.
            inner.Clip = outer.Clip.Intersect(box.Pixels);
            list?.PushClip(box.Pixels);
        }
        VisitChildren(entity, inner);
        if (clips)
            list?.PopClip();
    }

    private record struct Surround(Vector2 Extent, Matrix3x2 ToPixels, Rect Clip, float Opacity, bool InReach);
}
