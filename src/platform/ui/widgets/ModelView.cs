using Hurlbat.Platform.Graphics;

namespace Hurlbat.Platform.Ui;

/// <summary>Shows 3D models in its box: whatever stands below <see cref="Stand"/>, seen from a viewpoint of its own.</summary>
public sealed class ModelView(Shot view) : Graphic
{
    public Shot View { get; set; } = view;

    /// <summary>The parent of the models, in metres. The world's cameras don't see what is below it.</summary>
    public Entity Stand => field ??= Entity.AddChild("Stand").Add(new Diorama()).Entity;

    protected internal override void Draw(DrawList list, float opacity) =>
        list.Model(Stand, Box.Pixels, View, Faded(opacity), Gray);
}
