using Podium.Desktop.Scene;
using Raylib_cs;

namespace Podium.Desktop.Ui;

/// <summary>
/// Vertex colours alone, for the triangles of plain sprites: software rendering pays at every pixel for the white
/// texture the default shader samples, and these sprites (dimmers, shadings) are the largest on the screen.
/// </summary>
internal static class UiFlatShader
{
    const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    static Shader shader;

    /// <summary>Draws what follows with vertex colours only, until <see cref="End"/>.</summary>
    public static void Begin()
    {
        // Made on first use: the window's OpenGL context must be up.
        if (shader.Id == 0) shader = Raylib.LoadShaderFromMemory(VertexCode, ColorFragment.Code);
        Raylib.BeginShaderMode(shader);
    }

    public static void End() => Raylib.EndShaderMode();
}
