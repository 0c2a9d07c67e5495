/*
 * Keeps a shader program for each mix of surface, joints and shadow softness, and sends it a tint
 * and bone matrices before a mesh is drawn. Begin must come first, since it supplies the scene
 * that Select hands to a program. Draw and DrawShadow pose a Placed and draw it from one of two
 * mesh caches, while Prepare only readies the program for a caller that draws its own mesh.
 */
namespace Hurlbat.Desktop.Rendering;

/// <summary>Draws single meshes, choosing the shader for each and changing as little state between them as it can.</summary>
internal sealed unsafe class MeshPainter
{
    /// <summary>As many as surface.glsl has room for.</summary>
    private const int MostBones = 64;

    private readonly Dictionary<(string Surface, bool Jointed, bool Soft), ShaderProgram> programs = [];
    private readonly MeshCache meshes = new((packer, mesh) => packer.Add(mesh));
    private readonly MeshCache shapes = new((packer, mesh) => packer.AddShapeOf(mesh));
    private readonly Vector4[] item = new Vector4[1 + 3 * MostBones];
    private SceneUniforms scene;
    private ShaderProgram? program;
    /// <summary>
    /// Leaves out the softness of shadows, which changes only in Begin; that also nulls the
    /// program, so Select chooses afresh.
    /// </summary>
    private (string Surface, bool Jointed) inUse;
    private bool upsideDown;
    private bool softShadows;
    private bool? clockwise;

    /// <summary>Starts on a picture. Call it again after anything else has drawn.</summary>
    public void Begin(in SceneUniforms uniforms, bool isUpsideDown = false, bool withSoftShadows = false) =>
        (scene, upsideDown, softShadows, program, clockwise) = (uniforms, isUpsideDown, withSoftShadows, null, null);

    public void Draw(in Placed placed, Shading shading, Color tint)
    {
        Gl.Switch(Gl.CullFace, shading is Shading.Lit or Shading.Translucent or Shading.Rim);
        Pose(placed, Surfaces.Of(shading), tint);
        meshes[placed.View.Mesh].Draw();
    }

    public void DrawShadow(in Placed placed)
    {
        Pose(placed, Surfaces.Caster, Color.White);
        // Scenery gets here only for a single photo, which would not repay the making of a leaner mesh.
        (placed.View.IsScenery ? meshes : shapes)[placed.View.Mesh].Draw();
    }

    /// <summary>Gets ready for meshes whose vertices are in world space already.</summary>
    public void Prepare(string surface, bool jointed = false)
    {
        Select(surface, jointed, mirrored: false);
        item[0] = Vector4.One;
        SetBone(0, Matrix4x4.Identity);
        program!.SetItem(item.AsSpan(0, 4));
    }

    /// <summary>
    /// Touches only the full meshes. DrawShadow takes scenery from there too, so no shape is made
    /// for it.
    /// </summary>
    public void Free(Mesh mesh) => meshes.Free(mesh);

    public void FreeAll()
    {
        meshes.FreeAll();
        shapes.FreeAll();
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        shapes.EndFrame();
    }

    private void Pose(in Placed placed, string surface, Color tint)
    {
        var view = placed.View;
        var scale = view.Entity.Scale;
        // An odd number of negative scales, such as (-1, 1, 1), mirrors the mesh and so reverses
        // the winding of its triangles.
        Select(surface, view.Bones is not null, mirrored: scale.X * scale.Y * scale.Z < 0);
        item[0] = tint.ToVector();
        var count = view.Bones?.Length ?? 1;
        for (var i = 0; i < count; i++)
            SetBone(i, view.Bones?[i].WorldMatrix ?? view.WorldMatrixOf(placed.Copy));
        program!.SetItem(item.AsSpan(0, 1 + 3 * count));
    }

    private void SetBone(int bone, Matrix4x4 matrix)
    {
        // Translation sits in the matrix's fourth row, so the transpose puts it in the W of the
        // three vectors kept. The fourth would be (0, 0, 0, 1) for an affine matrix and is left
        // out.
        var columns = Matrix4x4.Transpose(matrix);
        (item[1 + 3 * bone], item[2 + 3 * bone], item[3 + 3 * bone]) = (columns.X, columns.Y, columns.Z);
    }

    private void Select(string surface, bool jointed, bool mirrored)
    {
        // Mirroring and an upside-down picture each reverse the winding, so neither or both give
        // clockwise and just one gives counter-clockwise. The null left by Begin equals neither,
        // which forces the first call through.
        if (clockwise != (mirrored == upsideDown))
        {
            clockwise = mirrored == upsideDown;
            Gl.FrontFace(clockwise.Value ? Gl.Clockwise : Gl.CounterClockwise);
        }
        if (program is not null && inUse == (surface, jointed))
            return;
        inUse = (surface, jointed);
        var key = (surface, jointed, softShadows);
        if (!programs.TryGetValue(key, out program))
        {
            programs[key] = program = new ShaderProgram(
                "surface", surface, jointed ? $"BONES {MostBones}" : "BONES 1", softShadows ? "SOFT_SHADOWS" : "PLAIN_SHADOWS");
        }
        program.Use(scene);
    }
}
