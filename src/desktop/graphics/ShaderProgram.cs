/*
 * Builds a program from two embedded shader files and gives access to its uniforms. The
 * constructor compiles, links, and ties the samplers and the View block to fixed slots, which the
 * painters, the shadow map and the uniform buffer rely on. After that a caller makes the program
 * current with Use before it calls Set, because OpenGL writes uniforms to the current program.
 */
using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>A vertex and a fragment shader from <c>shaders/</c>, compiled with a set of <c>#define</c> lines.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int MainTextureUnit = 0, EmissionMapUnit = 1, ShadowMapUnit = 2;
    public const uint ViewBinding = 0;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <exception cref="StartupException">The driver refuses the shaders.</exception>
    public ShaderProgram(GL gl, string name, string defines = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", defines);
        Attach(ShaderType.FragmentShader, $"{name}.frag", defines);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"OpenGL cannot link the {name} shaders: {gl.GetProgramInfoLog(handle)}");

        // The sampler units are part of the program's state, so setting them once is enough. A
        // variant without one of these samplers has location -1, which OpenGL ignores.
        Use();
        gl.Uniform1(Location("mainTexture"), MainTextureUnit);
        gl.Uniform1(Location("emissionMap"), EmissionMapUnit);
        gl.Uniform1(Location("shadowMap"), ShadowMapUnit);
        // The index is uint.MaxValue when the linked program has no active View block.
        if (gl.GetUniformBlockIndex(handle, "View") is not uint.MaxValue and var block)
            gl.UniformBlockBinding(handle, block, ViewBinding);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Location(uniform), value);

    /// <summary>OpenGL reads the rows as columns, so a shader multiplies matrix by vector.</summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Location(uniform), 1, false, (float*)&value);

    private static string Source(string file)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(file);
        return new StreamReader(stream ?? throw new FileNotFoundException(file)).ReadToEnd();
    }

    private int Location(string uniform)
    {
        // A location of -1 is kept too, so a missing uniform is looked up only once.
        if (!locations.TryGetValue(uniform, out int location))
            locations[uniform] = location = gl.GetUniformLocation(handle, uniform);
        return location;
    }

    private void Attach(ShaderType type, string file, string defines)
    {
        uint shader = gl.CreateShader(type);
        // The version must come first, and the defines before the code that tests them. The #line
        // directive restarts the count, so that the driver's messages give line numbers within the
        // file itself.
        gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{Source("view.glsl")}\n#line 1\n{Source(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"OpenGL cannot compile {file}: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // This only marks the shader: it lives on for as long as it is attached to the program.
        gl.DeleteShader(shader);
    }
}
