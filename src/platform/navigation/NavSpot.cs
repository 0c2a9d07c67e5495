namespace Hurlbat.Platform.Navigation;

/// <summary>A point on the map, and the triangle of the navigation mesh that holds it.</summary>
internal readonly record struct NavSpot(Vector2 Point, int Triangle);
