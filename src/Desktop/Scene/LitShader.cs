using Raylib_cs;
using NVector3 = System.Numerics.Vector3;
using RlMaterial = Raylib_cs.Material;

namespace Podium.Desktop.Scene;

/// <summary>
/// Flat bright colours lit by one directional light plus ambient light, drawn instanced: each instance
/// brings its world matrix and, in that matrix's bottom row (always 0, 0, 0, 1 for a placed object),
/// its colour. The mesh's vertex colours multiply it. The light is worked out at the vertices: software
/// rendering pays for every instruction at every pixel, and the flat faces of boxes and planes, most of a
/// stadium, light the same either way. Nothing is textured, so the material's white texture is not sampled.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        // Past the places raylib gives its own vertex attributes, and the same in every instanced shader: a mesh keeps
        // each place's per-instance step from one shader to the next.
        layout(location = 6) in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec4 fragColor;
        void main()
        {
            mat4 model = instanceTransform;
            vec4 tint = vec4(model[0][3], model[1][3], model[2][3], model[3][3]);
            model[0][3] = 0.0;
            model[1][3] = 0.0;
            model[2][3] = 0.0;
            model[3][3] = 1.0;
            // The cofactors of the placement turn normals as its inverse transpose does, up to length and the
            // sign of its determinant, at a fraction of the cost of an inverse per vertex.
            vec3 c0 = model[0].xyz, c1 = model[1].xyz, c2 = model[2].xyz;
            mat3 cofactors = mat3(cross(c1, c2), cross(c2, c0), cross(c0, c1));
            float handedness = dot(c0, cofactors[0]) < 0.0 ? -1.0 : 1.0;
            vec3 n = normalize(handedness * (cofactors * vertexNormal));
            float lit = max(dot(n, -lightDirection), 0.0);
            vec4 albedo = vertexColor * tint;
            fragColor = vec4(albedo.rgb * (ambientColor + lightColor * lit), albedo.a);
            gl_Position = mvp * (model * vec4(vertexPosition, 1.0));
        }
        """;

    readonly Shader shader;
    readonly int lightDirectionLoc, lightColorLoc, ambientLoc;

    public LitShader()
    {
        shader = Raylib.LoadShaderFromMemory(VertexCode, ColorFragment.Code);
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        lightDirectionLoc = Raylib.GetShaderLocation(shader, "lightDirection");
        lightColorLoc = Raylib.GetShaderLocation(shader, "lightColor");
        ambientLoc = Raylib.GetShaderLocation(shader, "ambientColor");
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = shader;
    }

    /// <summary>The material every instanced draw uses.</summary>
    public RlMaterial Material;

    /// <summary>The light for the next draws: where it shines (raylib space), its colour and the ambient level.</summary>
    public void SetLight(NVector3 direction, NVector3 color, NVector3 ambient)
    {
        Raylib.SetShaderValue(shader, lightDirectionLoc, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, lightColorLoc, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, ambientLoc, ambient, ShaderUniformDataType.Vec3);
    }

    /// <summary>Unloading the material unloads its shader with it.</summary>
    public void Dispose() => Raylib.UnloadMaterial(Material);
}
