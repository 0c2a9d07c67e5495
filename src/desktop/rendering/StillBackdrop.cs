namespace Hurlbat.Desktop.Rendering;

/// <summary>
/// The scenery as a camera that has come to rest sees it, drawn once and then copied into each frame for as long as nothing
/// that shapes it changes. Only where the shadows of moving things fall is it drawn again.
/// </summary>
/// <remarks>
/// The backdrop is copied, depth and all, straight into the window, whose depth it keeps in the same form. A window whose
/// depth won't take it is found at the first copy, and from then on each frame is drawn into a buffer of its own and then
/// shown: at 2560x1440 that buffer holds 30 MB.
/// </remarks>
internal sealed unsafe class StillBackdrop
{
    private readonly DrawTarget kept = new(samples: 0, Gl.Depth24Stencil8);
    private DrawTarget? frame;
    private bool isTried;
    private View? last;
    private View? held;

    /// <summary>
    /// Whether the backdrop's depths reach the frame just as they were drawn. Copied into the window, they may come back a
    /// step off the ones that the same scenery gives when drawn again.
    /// </summary>
    public bool KeepsDepthExactly => frame is not null;

    /// <summary>What this frame is drawn into, while the backdrop serves.</summary>
    public uint Framebuffer => frame?.Framebuffer ?? 0;

    /// <summary>Lets go of the buffers if the frame before had no use for them.</summary>
    public void EndFrame()
    {
        kept.EndFrame();
        frame?.EndFrame();
    }

    /// <summary>
    /// Whether the view is the one of the frame before, so that the backdrop pays. A camera that is moving doesn't wait for a
    /// backdrop that it would throw away at once.
    /// </summary>
    public bool Serves(in View view, int width, int height)
    {
        var isStill = last == view;
        last = view;
        if (!isStill)
        {
            held = null;
            return false;
        }
        kept.Reserve(width, height);
        frame?.Reserve(width, height);
        return true;
    }

    /// <summary>Puts the backdrop into this frame, drawing it first with <paramref name="draw"/> if it isn't held already.</summary>
    public void CopyInto(in View view, Action draw)
    {
        if (held != view)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, kept.Framebuffer);
            draw();
            held = view;
        }
        if (!isTried)
        {
            isTried = true;
            Gl.ForgetErrors();
            Gl.Copy(kept.Framebuffer, 0, view.Width, view.Height, Gl.ColorBit | Gl.DepthBit);
            if (Gl.GetError() == 0)
                return;
            frame = new DrawTarget(samples: 0, Gl.Depth24Stencil8);
            frame.Reserve(view.Width, view.Height);
        }
        Gl.Copy(kept.Framebuffer, Framebuffer, view.Width, view.Height, Gl.ColorBit | Gl.DepthBit);
    }

    /// <summary>Shows the finished frame in the window, unless it was drawn there.</summary>
    public void Show(in View view)
    {
        if (frame is not null)
            Gl.Copy(frame.Framebuffer, 0, view.Width, view.Height, Gl.ColorBit);
    }

    /// <summary>
    /// Pixels of the window that the space between some boxes in the world may cover, with (0, 0) at the bottom left; null if
    /// it covers none.
    /// </summary>
    public static (int X, int Y, int Width, int Height)? ScreenBox(
        in Frustum frustum, int width, int height, params ReadOnlySpan<Bounds> boxes)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var box in boxes)
        {
            if (box.Min.X > box.Max.X)
                continue;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                var clip = Vector4.Transform(new Vector4(point, 1), frustum.ToClip);
                // A corner behind the eye could be anywhere on the screen.
                if (clip.W < 0.01f)
                    return (0, 0, width, height);
                var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
                (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
            }
        }
        var size = new Vector2(width, height);
        var (from, to) = (Vector2.Clamp((low + Vector2.One) / 2 * size - Vector2.One, Vector2.Zero, size),
            Vector2.Clamp((high + Vector2.One) / 2 * size + Vector2.One, Vector2.Zero, size));
        var (left, bottom) = ((int)from.X, (int)from.Y);
        var (right, top) = ((int)MathF.Ceiling(to.X), (int)MathF.Ceiling(to.Y));
        return right > left && top > bottom ? (left, bottom, right - left, top - bottom) : null;
    }

    /// <summary>Everything that the picture of the scenery depends on.</summary>
    public readonly record struct View(
        Vector3 Eye, Quaternion Rotation, float FieldOfView, float ClearDepth, int Width, int Height, int Scenery, int Shadows,
        Atmosphere? Air);
}
