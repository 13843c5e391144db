using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>What the OpenGL driver tells of the device that draws, as the platform's facts put it.</summary>
internal sealed record GlDevice(string Renderer, int ShaderLevel, int MemorySize)
{
    /// <summary>For a graphics card whose driver does not say how much memory it has.</summary>
    private const int UnknownMemorySize = 1024;

    // Extensions that report video memory, in kilobytes.
    private const string DedicatedMemoryExtension = "GL_NVX_gpu_memory_info";
    private const string FreeMemoryExtension = "GL_ATI_meminfo";
    private const GLEnum DedicatedVideoMemory = (GLEnum)0x9047;
    private const GLEnum FreeTextureMemory = (GLEnum)0x87FC;

    // Renderers that draw on the processor, by a part of their names, in lower case.
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "basic render", "gdi generic"];

    /// <summary>
    /// Reads the context that is current. A renderer that draws on the processor has no memory of its own, and is
    /// told by its name.
    /// </summary>
    public static GlDevice Read(GL gl)
    {
        string renderer = gl.GetStringS(StringName.Renderer) ?? "";
        int shaderLevel = ShaderLevelOf(gl.GetInteger(GetPName.MajorVersion), gl.GetInteger(GetPName.MinorVersion));
        int memory = IsSoftwareRenderer(renderer) ? 0 : MemoryOf(gl) ?? UnknownMemorySize;
        return new(renderer, shaderLevel, memory);
    }

    public void Describe(PlatformFacts facts) =>
        (facts.GraphicsShaderLevel, facts.GraphicsMemorySize) = (ShaderLevel, MemorySize);

    public override string ToString() => $"{Renderer}: shader level {ShaderLevel}, {MemorySize} MB";

    private static bool IsSoftwareRenderer(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The shader model times ten: OpenGL 4 has tessellation, as shader model 5 has; 3.3, the least that the game
    /// runs on, matches shader model 4.
    /// </summary>
    private static int ShaderLevelOf(int major, int minor) => major >= 4 ? 50 : major == 3 && minor >= 3 ? 40 : 30;

    /// <summary>In megabytes. A driver that counts only what is free gives a figure on the low side.</summary>
    private static int? MemoryOf(GL gl)
    {
        GLEnum? query = HasExtension(gl, DedicatedMemoryExtension) ? DedicatedVideoMemory
            : HasExtension(gl, FreeMemoryExtension) ? FreeTextureMemory
            : null;
        if (query is null)
            return null;

        Span<int> kilobytes = stackalloc int[4];
        gl.GetInteger(query.Value, kilobytes);
        return kilobytes[0] > 0 ? kilobytes[0] / 1024 : null;
    }

    private static bool HasExtension(GL gl, string name)
    {
        int count = gl.GetInteger(GetPName.NumExtensions);
        for (uint i = 0; i < count; i++)
        {
            if (gl.GetStringS(StringName.Extensions, i) == name)
                return true;
        }

        return false;
    }
}
