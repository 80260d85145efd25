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
/// A tiled floor is one quad whose tiles the tiled variant works out at each pixel from the mesh's own x and z:
/// a quad a tile cost software rendering more in triangles than the few instructions a pixel do.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    const string VertexCode = """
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
        #ifdef TILED
        uniform vec3 tileGrid;
        out vec2 tilePlane;
        #endif
        void main()
        {
        #ifdef TILED
            // In two tiles to the unit from an even tile's corner: a tile is odd where one of the two halves is.
            tilePlane = (vertexPosition.xz - tileGrid.xy) * (0.5 / tileGrid.z);
        #endif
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

    // Tiles in two colours, even where the tile's column and row add up to an even number; the grid is the mesh's
    // x and z of an even tile's corner, and the side of a tile.
    const string TiledFragment = """
        in vec4 fragColor;
        in vec2 tilePlane;
        uniform vec3 evenTile;
        uniform vec3 oddTile;
        out vec4 finalColor;
        void main()
        {
            vec2 halves = step(0.5, fract(tilePlane));
            finalColor = vec4(fragColor.rgb * mix(evenTile, oddTile, abs(halves.x - halves.y)), fragColor.a);
        }
        """;

    sealed class Program
    {
        public RlMaterial material;
        public int lightDirectionLoc, lightColorLoc, ambientLoc;
        public bool works;
    }

    readonly Program plain, tiled;
    readonly Program[] both;
    readonly int evenLoc, oddLoc, gridLoc;

    public LitShader()
    {
        plain = Build("", ColorFragment.Body);
        tiled = Build("#define TILED\n", TiledFragment);
        both = new[] { plain, tiled };
        if (!TilesWork)
        {
            Debug.LogWarning("The tiled floors' shader could not be built; tiled floors are drawn plain");
            return;
        }
        Shader t = tiled.material.Shader;
        evenLoc = Raylib.GetShaderLocation(t, "evenTile");
        oddLoc = Raylib.GetShaderLocation(t, "oddTile");
        gridLoc = Raylib.GetShaderLocation(t, "tileGrid");
    }

    static Program Build(string defines, string fragment)
    {
        if (!ShaderVariant.Load(defines, VertexCode, fragment, out Shader shader)) return new Program();
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        var p = new Program
        {
            works = true,
            lightDirectionLoc = Raylib.GetShaderLocation(shader, "lightDirection"),
            lightColorLoc = Raylib.GetShaderLocation(shader, "lightColor"),
            ambientLoc = Raylib.GetShaderLocation(shader, "ambientColor"),
            material = Raylib.LoadMaterialDefault(),
        };
        p.material.Shader = shader;
        return p;
    }

    /// <summary>The material every instanced draw uses.</summary>
    public RlMaterial Material => plain.material;

    /// <summary>False when the tiled variant failed to build: tiled floors are then drawn as any other mesh.</summary>
    public bool TilesWork => tiled.works;

    /// <summary>The material of tiled floors, drawn after <see cref="SetTiles"/>.</summary>
    public RlMaterial TiledMaterial => tiled.material;

    /// <summary>The light for the next draws: where it shines (raylib space), its colour and the ambient level.</summary>
    public void SetLight(NVector3 direction, NVector3 color, NVector3 ambient)
    {
        foreach (Program p in both)
        {
            if (!p.works) continue;
            Raylib.SetShaderValue(p.material.Shader, p.lightDirectionLoc, direction, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(p.material.Shader, p.lightColorLoc, color, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(p.material.Shader, p.ambientLoc, ambient, ShaderUniformDataType.Vec3);
        }
    }

    /// <summary>The tiles of the next tiled draw: their two colours and their grid (an even tile's corner in the mesh's x and z, the tile's side).</summary>
    public void SetTiles(NVector3 even, NVector3 odd, NVector3 grid)
    {
        if (!tiled.works) return;
        Shader t = tiled.material.Shader;
        Raylib.SetShaderValue(t, evenLoc, even, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(t, oddLoc, odd, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(t, gridLoc, grid, ShaderUniformDataType.Vec3);
    }

    /// <summary>Unloading a material unloads its shader with it.</summary>
    public void Dispose()
    {
        Raylib.UnloadMaterial(plain.material);
        if (tiled.works) Raylib.UnloadMaterial(tiled.material);
    }
}
