namespace Hurlbat.Tests.Platform;

public sealed class NavMeshTests
{
    /// <summary>
    /// Enough posts for the mesh to be triangulated in strips. Where the strips meet, triangles must meet too, so every side
    /// without a neighbour lies on the field's edge or on a post's outline.
    /// </summary>
    [Fact]
    public void AMeshBuiltInStripsHasWallsOnlyWhereTheGroundEnds()
    {
        const float Half = 40;
        Vector2[] field = [new(-Half, -Half), new(Half, -Half), new(Half, Half), new(-Half, Half)];
        Footprint[] posts =
        [
            .. from x in Enumerable.Range(-9, 19)
            from z in Enumerable.Range(-9, 19)
            select Footprint.Circle(new Vector2(x * 4 + 0.3f, z * 4 + 0.7f), 0.5f),
        ];

        var mesh = NavMesh.Build(field, posts);

        var walls = 0;
        for (var side = 0; side < mesh.TriangleCount * 3; side++)
        {
            if (mesh.Twin(side) >= 0)
                continue;
            walls++;
            var middle = (mesh.Start(side) + mesh.End(side)) / 2;
            var toEdge = Half - Math.Max(Math.Abs(middle.X), Math.Abs(middle.Y));
            var toPost = posts.Min(post => post.DistanceTo(middle)) - NavMesh.Clearance;
            Assert.InRange(Math.Min(toEdge, toPost), -0.02f, 0.1f);
        }
        Assert.InRange(walls, 4 + 8 * posts.Length, 4 + 10 * posts.Length);
    }
}
