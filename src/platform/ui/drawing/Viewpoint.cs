namespace Hurlbat.Platform.Ui;

/// <summary>Where a model is seen from, in the space of the model's parent.</summary>
/// <param name="FieldOfView">Degrees from the bottom of the picture to the top.</param>
public readonly record struct Viewpoint(Vector3 Eye, Vector3 Target, float FieldOfView = 30);
