using Raylib_cs;

namespace Desktop;

/// <summary>A shader that is run once over every pixel of whatever is being drawn into.</summary>
sealed class ScreenPass(string fragment, params string[] switches) : IDisposable
{
    /// <summary>Empty, since the shader makes its own corners, but nothing draws without one.</summary>
    readonly uint vertices = Rlgl.LoadVertexArray();

    public ShaderProgram Shader { get; } = new("screen", fragment, switches);

    public void Run()
    {
        Rlgl.EnableVertexArray(vertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose()
    {
        Shader.Dispose();
        Rlgl.UnloadVertexArray(vertices);
    }
}
