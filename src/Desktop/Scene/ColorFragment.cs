namespace Podium.Desktop.Scene;

/// <summary>The fragment shader of the shaders whose colour is all worked out at the vertices: each pixel takes it as it comes.</summary>
internal static class ColorFragment
{
    /// <summary>Without its version line, for a variant's defines to follow it.</summary>
    public const string Body = """
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    public const string Code = "#version 330\n" + Body;
}
