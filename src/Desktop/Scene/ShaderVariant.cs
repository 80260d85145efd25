using Raylib_cs;

namespace Podium.Desktop.Scene;

/// <summary>A shader built from sources that leave out their version line, with the variant's defines after it.</summary>
internal static unsafe class ShaderVariant
{
    /// <summary>False when it could not be built: raylib then hands back its default shader, or none.</summary>
    public static bool Load(string defines, string vertex, string fragment, out Shader shader)
    {
        string head = "#version 330\n" + defines;
        shader = Raylib.LoadShaderFromMemory(head + vertex, head + fragment);
        return shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault() && shader.Locs != null;
    }
}
