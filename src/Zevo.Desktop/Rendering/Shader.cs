/*
 * Builds one OpenGL program from a vertex and a fragment source, and sets its uniforms by name.
 * The constructor puts the same header of defines before both sources, expands their includes from
 * the assembly's embedded resources, and throws with the driver's log if a stage does not compile
 * or the program does not link. Call Use before Set, because a uniform is written to whichever
 * program is in use.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Zevo.Desktop.Rendering;

/// <summary>
/// A program made of <c>Shaders/NAME.vert</c> and <c>NAME.frag</c>. Variants are chosen by defines, not by branches,
/// because a software rasteriser runs both sides of a branch.
/// </summary>
sealed partial class Shader : IDisposable
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string name, params string[] defines)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        // GLSL wants the version before any other code, so it goes ahead of the defines: one
        // define "A" gives "#version 330 core", then "#define A".
        var header = string.Concat(defines.Select(define => $"#define {define}\n").Prepend("#version 330 core\n"));
        Attach(ShaderType.VertexShader, $"{name}.vert", header);
        Attach(ShaderType.FragmentShader, $"{name}.frag", header);

        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(program)}");
    }

    [GeneratedRegex(@"#include (\S+)")]
    static partial Regex Include { get; }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Location(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Not transposed: GLSL reads the rows of .NET's matrix as columns, so matrix * vector there
    /// equals vector * matrix here.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, in value.M11);

    public void SetRgb(string name, Color color) => gl.Uniform3(Location(name), color.R, color.G, color.B);

    public void SetRgba(string name, Color color) => gl.Uniform4(Location(name), color.R, color.G, color.B, color.A);

    public void Dispose() => gl.DeleteProgram(program);

    /// <summary>
    /// A name the linked program does not use yields -1, which is remembered too, and OpenGL
    /// ignores values set there.
    /// </summary>
    int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    void Attach(ShaderType type, string file, string header)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, header + Read(file));
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(stage)}");

        gl.AttachShader(program, stage);
        // This only marks the stage for deletion; it lives on while it is attached to the program.
        gl.DeleteShader(stage);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        // Included text is read the same way, so includes may nest, but a file must not include
        // itself.
        return Include.Replace(reader.ReadToEnd(), include => Read(include.Groups[1].Value));
    }
}
