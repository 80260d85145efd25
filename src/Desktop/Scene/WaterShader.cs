using Raylib_cs;
using NMatrix = System.Numerics.Matrix4x4;
using NVector4 = System.Numerics.Vector4;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Podium.Desktop.Scene;

/// <summary>
/// Moving water: the mirror image of the hall, looked up where each pixel of the water lies on the screen,
/// rippled by two waves that the material's offsets slide along and by a diver's ring wave spreading from its
/// impact, tinted and see-through.
/// Where the shader cannot be built the water stays plain and translucent.
/// </summary>
internal sealed unsafe class WaterShader : IDisposable
{
    const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec4 clipPosition;
        out vec2 worldPlane;
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            worldPlane = world.xz;
            clipPosition = mvp * vec4(vertexPosition, 1.0);
            gl_Position = clipPosition;
        }
        """;

    const string FragmentCode = """
        #version 330
        in vec4 clipPosition;
        in vec2 worldPlane;
        uniform sampler2D texture0;
        uniform vec4 waveOffset;
        uniform vec4 waterTint;
        uniform vec4 ringWave;
        out vec4 finalColor;
        const float TAU = 6.2831853;
        void main()
        {
            vec2 screen = clipPosition.xy / clipPosition.w * 0.5 + 0.5;
            float a = sin(TAU * (worldPlane.x * 0.35 + worldPlane.y * 0.12 + waveOffset.x));
            float b = sin(TAU * (worldPlane.y * 0.28 - worldPlane.x * 0.09 + waveOffset.z));
            float c = sin(TAU * (worldPlane.x * 0.9 - worldPlane.y * 0.7 + waveOffset.y));
            vec2 ripple = vec2(a + 0.4 * c, b + 0.4 * c) * 0.012;
            vec2 fromImpact = worldPlane - ringWave.xy;
            float d = length(fromImpact);
            float behind = ringWave.z - d;
            float ring = ringWave.w * sin(behind * 4.0) * exp(-behind * behind * 0.25) * step(-0.8, behind);
            ripple += fromImpact / max(d, 0.001) * ring * 0.03;
            vec3 mirror = texture(texture0, clamp(screen + ripple, 0.002, 0.998)).rgb;
            float glint = smoothstep(0.75, 1.0, a * b) * 0.25;
            vec3 color = mix(waterTint.rgb, mirror, 0.45) + glint + ring * 0.35;
            finalColor = vec4(color, waterTint.a);
        }
        """;

    readonly Shader shader;
    readonly int offsetLoc, tintLoc, ringLoc;
    RlMaterial material;

    public WaterShader()
    {
        shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        Works = shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();
        if (!Works)
        {
            Debug.LogWarning("The water shader could not be built; the water is drawn plain");
            return;
        }
        offsetLoc = Raylib.GetShaderLocation(shader, "waveOffset");
        tintLoc = Raylib.GetShaderLocation(shader, "waterTint");
        ringLoc = Raylib.GetShaderLocation(shader, "ringWave");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    /// <summary>False when the shader failed to build: the water is then drawn as any see-through object.</summary>
    public bool Works { get; }

    /// <summary>
    /// Draws one water mesh with its mirror image, wave offsets, tint (colour with the see-through alpha) and ring
    /// wave (impact x and z, how far it has spread, its height; none at height 0).
    /// </summary>
    public void Draw(in RlMesh mesh, NMatrix world, Raylib_cs.Texture2D mirror, NVector4 offsets, NVector4 tint, NVector4 ring)
    {
        Raylib.SetShaderValue(shader, offsetLoc, offsets, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, ringLoc, ring, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, tintLoc, tint, ShaderUniformDataType.Vec4);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = mirror;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = RlColor.White;
        Raylib.DrawMesh(mesh, material, world);
    }

    /// <summary>The material's texture is a mirror image owned elsewhere: it is taken off before the material goes.</summary>
    public void Dispose()
    {
        if (!Works) return;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = default;
        Raylib.UnloadMaterial(material);
    }
}
