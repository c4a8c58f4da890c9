/*
 * Builds a GLSL program from embedded sources the first time its id is needed, then passes named
 * values to it. The setters look up a uniform's location and send the value to whichever program
 * is enabled, so Use has to come before them. Both the program and the locations are kept until
 * the object goes.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>A pair of the shaders in rendering/shaders, compiled with some of their switches on.</summary>
sealed unsafe class ShaderProgram(string vertex, string fragment, params string[] switches) : IDisposable
{
    readonly Dictionary<string, int> locations = [];
    Shader? compiled;

    /// <summary>
    /// Compiles on the first read and keeps the result, so constructing the object asks nothing of
    /// the graphics card.
    /// </summary>
    uint Id =>
        (compiled ??= Raylib.LoadShaderFromMemory(Source(vertex + ".vert"), Source(fragment + ".frag"))).Id;

    /// <summary>Makes it the one that draws, and that the values which follow go to.</summary>
    public void Use() => Rlgl.EnableShader(Id);

    public void Set(string name, float value) => Send(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vec2 value) => Send(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vec3 value) => Send(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vec4 value) => Send(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, ReadOnlySpan<Vec4> values)
    {
        fixed (Vec4* first = values)
            Send(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    // Our matrices multiply row vectors, and GLSL's columns.
    public void Set(string name, in Mat4 value) =>
        Rlgl.SetUniformMatrix(Location(name), Mat4.Transpose(value));

    public void SetTexture(string name, int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Binding goes to the active slot, so slot 0 is made active again, or later binds would
        // land in this one. The sampler itself is sent the slot's number, not the texture's id.
        Rlgl.ActiveTextureSlot(0);
        Send(name, &slot, ShaderUniformDataType.Int);
    }

    public void Dispose()
    {
        // A program that was never used has nothing to unload, and asking for Id here would
        // compile it.
        if (compiled is { } shader)
            Raylib.UnloadShader(shader);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
                ?? throw new FileNotFoundException(file)
        );
        return reader.ReadToEnd();
    }

    string Source(string file) =>
        $"#version 330\n{string.Concat(switches.Select(name => $"#define {name}\n"))}{Read("shared.glsl")}\n#line 1\n{Read(file)}";

    void Send(string name, void* value, ShaderUniformDataType type, int count = 1) =>
        Rlgl.SetUniform(Location(name), value, (int)type, count);

    int Location(string name)
    {
        // A name the shader lacks gives -1, which is remembered like any other location.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = Raylib.GetShaderLocation(new Shader { Id = Id }, name);
        return location;
    }
}
