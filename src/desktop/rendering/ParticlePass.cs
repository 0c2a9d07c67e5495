/*
 * Turns a particle field into one mesh facing the given eye and rotation, rebuilt on each call,
 * and draws it with the particle shader. The packer is kept between calls, so it has to be cleared
 * before it is filled.
 */
namespace Hurlbat.Desktop.Rendering;

/// <summary>Draws all of an app's particles, ribbons and halos in one call.</summary>
internal sealed unsafe class ParticlePass
{
    private readonly ShaderProgram program = new("particles");
    private readonly ParticleBatch batch = new();
    private readonly MeshPacker packer = new();
    private readonly GpuMesh mesh = new();

    public void Draw(ParticleField field, in Frustum frustum, in SceneUniforms scene, Diorama? diorama = null)
    {
        packer.Clear();
        foreach (ref readonly var corner in batch.Build(field, frustum.Eye, frustum.Rotation, diorama))
            packer.Add(new PackedVertex(corner.Position, PackedVertex.Pack(new Vector3(corner.Falloff, 0)), corner.Color, 0));
        // With nothing to show, it leaves before any state is changed or buffer filled.
        if (packer.Indices.IsEmpty)
            return;
        Gl.Disable(Gl.CullFace);
        program.Use(scene);
        mesh.Fill(packer, Gl.StreamDraw);
        mesh.Draw();
    }
}
