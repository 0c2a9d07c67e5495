using System.Text;

namespace Hurlbat.Desktop.Rendering;

/// <summary>
/// One of the embedded GLSL files, compiled with some names defined. A file holds both stages, under VERTEX and FRAGMENT,
/// and reads its inputs from the two arrays that common.glsl declares.
/// </summary>
internal sealed unsafe class ShaderProgram(string file, params string[] defines)
{
    private uint program;
    private int sceneLocation;
    private int itemLocation;

    /// <summary>Makes this the program that draws, compiling it the first time.</summary>
    public void Use(in SceneUniforms scene)
    {
        if (program == 0)
            Link();
        Gl.UseProgram(program);
        fixed (SceneUniforms* values = &scene)
            Gl.Uniform4fv(sceneLocation, sizeof(SceneUniforms) / sizeof(Vector4), values);
    }

    /// <summary>Sets what differs from one draw to the next.</summary>
    public void SetItem(ReadOnlySpan<Vector4> item)
    {
        fixed (Vector4* values = item)
            Gl.Uniform4fv(itemLocation, item.Length, values);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Link()
    {
        program = Gl.CreateProgram();
        uint[] stages = [Attach(Gl.VertexShader, "VERTEX"), Attach(Gl.FragmentShader, "FRAGMENT")];
        Gl.LinkProgram(program);
        // For as long as a stage is attached, the driver keeps all that it made of its source.
        foreach (var stage in stages)
            Gl.DetachShader(program, stage);
        int linked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        if (linked == 0)
            throw new InvalidOperationException($"{file}.glsl does not link.");
        fixed (byte* scene = "scene"u8, item = "item"u8)
            (sceneLocation, itemLocation) = (Gl.GetUniformLocation(program, scene), Gl.GetUniformLocation(program, item));
    }

    private uint Attach(uint kind, string stage)
    {
        var header = string.Concat(defines.Append(stage).Select(name => $"#define {name}\n"));
        var shader = Gl.CreateShader(kind);
        fixed (byte* source = Encoding.UTF8.GetBytes($"#version 330 core\n{header}{Read("common")}#line 1\n{Read(file)}\0"))
            Gl.ShaderSource(shader, 1, &source, null);
        Gl.CompileShader(shader);

        int compiled;
        Gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0)
        {
            const int Capacity = 2048;
            var complaint = stackalloc byte[Capacity];
            int length;
            Gl.GetShaderInfoLog(shader, Capacity, &length, complaint);
            throw new InvalidOperationException($"{file}.glsl does not compile: {Encoding.UTF8.GetString(complaint, length)}");
        }
        Gl.AttachShader(program, shader);
        Gl.DeleteShader(shader);
        return shader;
    }
}
