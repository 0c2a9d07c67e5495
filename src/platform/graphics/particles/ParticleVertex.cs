namespace Hurlbat.Platform.Graphics;

/// <summary>
/// A corner of a particle's triangle. A pixel is <c>Color * (1 - smoothstep(0, 1, length(Falloff)))</c>, laid over the picture
/// as <c>pixel + behind * (1 - pixel.a)</c>: unlit, from both sides, tested against depth but not writing it.
/// </summary>
/// <param name="Color">Packed, and multiplied by its opacity already. An alpha of 0 adds light.</param>
public readonly record struct ParticleVertex(Vector3 Position, Vector2 Falloff, uint Color);
