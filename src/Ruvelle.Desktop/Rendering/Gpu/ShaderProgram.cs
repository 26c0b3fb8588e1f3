/*
 * Builds a GPU program from embedded GLSL text and sets its uniforms by name. The constructor
 * compiles the same source as a vertex and a fragment stage, links them, then puts the program in
 * use to point its samplers at their texture units. Every Set writes to whichever program is in
 * use at that moment, while its location comes from this one, so Use must come first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ruvelle.Desktop.Rendering;

/// <summary>One of the files in Shaders, compiled with some of its switches on.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string file, params string[] switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The switches stand ahead of the shared code so that both it and the shader's own file
        // can test them. Attach later puts the version line above everything, as GLSL demands.
        var source = string.Concat(switches.Select(name => $"#define {name}\n")) + Read("common") + Read(file);
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source);
        Attach(ShaderType.FragmentShader, source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {file} shader does not link: {gl.GetProgramInfoLog(handle)}");

        Use();
        // GL answers uint.MaxValue when the linked program has no active block of that name; such
        // a program is left without a binding.
        if (gl.GetUniformBlockIndex(handle, "Frame") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(handle, block, FrameUniforms.Binding);
        // ShadowMap, for example, becomes "shadowMap" and gets 1. A sampler that the shader lacks
        // has location -1, which GL ignores.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Set(char.ToLowerInvariant($"{slot}"[0]) + $"{slot}"[1..], (int)slot);
    }

    /// <summary>Comes before any <c>Set</c>.</summary>
    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Locate(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Untransposed, each row of the matrix arrives as a GLSL column, so index 0 in the shader
    /// gives the first row.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // GL only marks an attached shader for deletion, and frees it once the program goes.
        gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
