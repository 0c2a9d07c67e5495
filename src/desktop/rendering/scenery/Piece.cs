namespace Hurlbat.Desktop.Rendering;

/// <summary>Triangles that follow each other in one copy of a view's mesh, and fall into the same chunk.</summary>
internal readonly record struct Piece(Merged Owner, int Copy, int FirstTriangle, int Count);
