namespace Hurlbat.Platform.Audio;

/// <summary>Where the player's ears are, and the unit direction of the right one.</summary>
public readonly record struct Listener(Vector3 Position, Vector3 Right);
