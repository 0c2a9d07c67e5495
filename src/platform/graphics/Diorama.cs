namespace Hurlbat.Platform.Graphics;

/// <summary>
/// Keeps the models at and below its entity out of the world. They are seen only in a <see cref="Shot"/> of them.
/// </summary>
public sealed class Diorama : Component;
