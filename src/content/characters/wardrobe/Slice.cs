namespace Hurlbat.Content.Characters;

/// <summary>
/// A level cut through a head, trunk or garment: its height, half its width and depth, and how far forward it lies.
/// </summary>
public readonly record struct Slice(float Y, float Width, float Depth, float Z = 0);
