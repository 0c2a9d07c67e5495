using Hurlbat.Desktop.Rendering;

namespace Hurlbat.Tests.Desktop;

public sealed class PlacedTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void AJointedMeshIsBoxedCloselyRoundWhereItsBonesCarryItsVertices(float bend)
    {
        using var test = new TestApp();
        // A long limb hangs from a hip, and a head sits a metre above it.
        Vertex[] vertices =
        [
            .. Triangle(0, new Vector3(-0.1f, -0.9f, 0), new Vector3(0.1f, -0.9f, 0), new Vector3(0, 0, 0.1f)),
            .. Triangle(1, new Vector3(-0.2f, 0, 0), new Vector3(0.2f, 0, 0), new Vector3(0, 0.3f, 0)),
        ];
        Entity hip = null!, head = null!;
        MeshView view = null!;
        test.Load(root =>
        {
            var model = root.AddChild("Model", new Vector3(5, 0, 0));
            model.LocalScale = new Vector3(2);
            hip = model.AddChild("Hip", new Vector3(0, 1, 0));
            head = model.AddChild("Head", new Vector3(0, 2, 0));
            view = model.Add(new MeshView(new Mesh(vertices)) { Bones = [hip, head] });
        });
        hip.LocalRotation = Rotations.Euler(bend, 0, 0);

        List<Placed> placed = [];
        Placed.List(view, placed);

        var box = Assert.Single(placed).Bounds;
        var own = vertices.Aggregate(
            Bounds.Empty,
            (held, vertex) => held.Including(Vector3.Transform(vertex.Position, view.Bones![vertex.Bone].WorldMatrix)));
        var (min, max) = box.Grown(0.001f);
        Assert.True(Vector3.Min(min, own.Min) == min && Vector3.Max(max, own.Max) == max, $"{own} is not within {box}");
        // Each bone once took a ball as wide as the farthest vertex of any: here 3.7 m across, for a body 0.8 m wide.
        Assert.InRange(box.Size.X, own.Size.X - 0.01f, own.Size.X + 0.01f);
    }

    private static Vertex[] Triangle(byte bone, params Vector3[] corners) =>
        [.. corners.Select(corner => new Vertex(corner, Vector3.UnitY, 0xFFFFFFFF, bone, 0, 0))];
}
