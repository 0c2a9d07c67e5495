namespace Hurlbat.Platform.Audio;

/// <summary>One request to play a clip.</summary>
/// <param name="Position">Where in the world it sounds from, or null to be heard the same everywhere.</param>
/// <param name="Source">The source whose own clip this is, and which can still stop it; null for a one-shot.</param>
public readonly record struct SoundCue(SoundClip Clip, float Volume, Vector3? Position = null, SoundSource? Source = null);
