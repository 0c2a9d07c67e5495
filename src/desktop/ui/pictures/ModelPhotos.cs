/*
 * Renders live models into photos that the painter then draws as sprites. Prepare takes one for
 * each model command, and Next hands them out by position alone, so the same commands must be
 * drawn in the same order. Photos stay for later frames while their sizes match.
 */
using Hurlbat.Desktop.Rendering;
using Hurlbat.Platform.Ui;

namespace Hurlbat.Desktop.Ui;

/// <summary>This frame's photographs of the live models in the interface, in the order that they are drawn.</summary>
internal sealed class ModelPhotos(Renderer renderer) : IDisposable
{
    private readonly List<Photo> photos = [];
    private int next;

    public void Prepare(ReadOnlySpan<DrawCommand> commands)
    {
        var count = 0;
        foreach (ref readonly var command in commands)
        {
            if (command.Kind != DrawKind.Model)
                continue;
            // Dividing by the zoom gives the size at rest, so a zooming model keeps its photo.
            var size = Pixels.Whole(command.Box.Size / command.Zoom, new Vector2(Atlas.MaxSide));
            renderer.Photograph(command.Model!, command.View!, Reserve(count++, size));
        }
        DropFrom(count);
        next = 0;
    }

    public Sprite Next()
    {
        var photo = photos[next++];
        return new Sprite(photo.Texture.Id, Rect.Unit, new Vector2(photo.Width, photo.Height));
    }

    public void Dispose() => DropFrom(0);

    private Photo Reserve(int index, Vector2 size)
    {
        // Photos are only added at the end, so a changed size drops this one and those after it.
        if (index < photos.Count && (photos[index].Width != size.X || photos[index].Height != size.Y))
            DropFrom(index);
        if (index == photos.Count)
            photos.Add(new Photo((int)size.X, (int)size.Y));
        return photos[index];
    }

    private void DropFrom(int index)
    {
        for (var i = index; i < photos.Count; i++)
            photos[i].Dispose();
        photos.RemoveRange(index, photos.Count - index);
    }
}
