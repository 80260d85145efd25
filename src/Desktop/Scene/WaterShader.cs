using Raylib_cs;
using Podium.Game;
using NMatrix = System.Numerics.Matrix4x4;
using NVector4 = System.Numerics.Vector4;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;
using Texture2D = Raylib_cs.Texture2D;

namespace Podium.Desktop.Scene;

/// <summary>
/// Moving water, rippled by two waves that the material's offsets slide along and by a diver's ring wave spreading
/// from its impact. Reflective: the mirror image of the hall, looked up where each pixel lies on the screen, over
/// the tinted see-through water. Refractive: the hall seen through the water (its see-through image) clouding
/// with the tint as the depth image says the floor lies deeper under the surface, and the mirror over it, stronger
/// where the water is seen at a grazing angle. Plain, at the low graphics level: no image at all, the hall's light
/// in place of the mirror, over the tinted see-through water.
/// Where a shader cannot be built the water stays plain and translucent.
/// </summary>
internal sealed unsafe class WaterShader : IDisposable
{
    // The waves' phases are linear in the plane, so they are worked out at the vertices; software rendering pays
    // for every instruction at every pixel of the surface.
    const string VertexCode = """
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matView;
        uniform vec4 waveOffset;
        out vec3 phases;
        #ifndef CALM
        out vec2 worldPlane;
        #endif
        #ifdef REFRACTIVE
        out vec3 viewPosition;
        out vec3 viewUp;
        #endif
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            phases = vec3(world.x * 0.35 + world.z * 0.12 + waveOffset.x, world.z * 0.28 - world.x * 0.09 + waveOffset.z,
                world.x * 0.9 - world.z * 0.7 + waveOffset.y);
        #ifndef CALM
            worldPlane = world.xz;
        #endif
        #ifdef REFRACTIVE
            viewPosition = (matView * world).xyz;
            viewUp = mat3(matView) * vec3(0.0, 1.0, 0.0);
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentCode = """
        in vec3 phases;
        #ifndef CALM
        in vec2 worldPlane;
        #endif
        #ifdef REFRACTIVE
        in vec3 viewPosition;
        in vec3 viewUp;
        #endif
        uniform sampler2D texture0;
        uniform sampler2D texture1;
        uniform sampler2D texture2;
        // The viewport's corner and size in the framebuffer's pixels: where each pixel lies in the images.
        uniform vec4 viewport;
        uniform vec4 waterTint;
        uniform vec4 ringWave;
        uniform float farClip;
        out vec4 finalColor;
        const float TAU = 6.2831853;
        // A wave of one unit a turn: a parabola each half turn, within 6 % of the sine at a fraction of its cost,
        // which software rendering pays at every pixel of the surface.
        float wave(float turns)
        {
            float x = fract(turns) * 2.0 - 1.0;
            return -4.0 * x * (1.0 - abs(x));
        }
        void main()
        {
            vec2 screen = (gl_FragCoord.xy - viewport.xy) * viewport.zw;
            float a = wave(phases.x);
            float b = wave(phases.y);
            float c = wave(phases.z);
            vec2 ripple = vec2(a + 0.4 * c, b + 0.4 * c) * 0.012;
        #ifdef CALM
            const float ring = 0.0;
        #else
            vec2 fromImpact = worldPlane - ringWave.xy;
            float d = length(fromImpact);
            float behind = ringWave.z - d;
            float ring = ringWave.w * wave(behind * 4.0 / TAU) * exp(-behind * behind * 0.25) * step(-0.8, behind);
            ripple += fromImpact / max(d, 0.001) * ring * 0.03;
        #endif
        #ifdef PLAIN
            // Reading an image costs most of the surface's pixel work: the hall's light stands for the mirror,
            // brighter toward the far end, where a mirror sees the lit walls and roof, and shimmering with the waves.
            vec3 mirror = mix(vec3(0.50, 0.60, 0.74), vec3(0.80, 0.85, 0.91), screen.y) + (a - b) * 0.05;
        #else
            vec2 at = clamp(screen + ripple, 0.002, 0.998);
            vec3 mirror = texture(texture0, at).rgb;
        #endif
            float glint = smoothstep(0.75, 1.0, a * b) * 0.25;
        #ifdef REFRACTIVE
            vec4 stored = texture(texture2, at);
            float floorDepth = (stored.r + stored.g / 255.0) * farClip;
            float thickness = max(floorDepth - (-viewPosition.z), 0.0);
            vec3 under = mix(texture(texture1, at).rgb, waterTint.rgb, 0.25 + 0.6 * (1.0 - exp(-thickness * 0.3)));
            float grazing = 1.0 - abs(dot(normalize(viewPosition), normalize(viewUp)));
            float fresnel = 0.2 + 0.6 * grazing * grazing * grazing;
            finalColor = vec4(mix(under, mirror, fresnel) + glint + ring * 0.35, 1.0);
        #else
            vec3 color = mix(waterTint.rgb, mirror, 0.45) + glint + ring * 0.35;
            finalColor = vec4(color, waterTint.a);
        #endif
        }
        """;

    sealed class Variant
    {
        public Shader shader;
        public int offsetLoc, viewportLoc, tintLoc, ringLoc, farLoc;
        public RlMaterial material;
        public bool works, seesThrough;
    }

    // Water with no ring wave on it (no diver went in) leaves the ring's terms out: software rendering pays for
    // every instruction at every pixel of the surface.
    readonly Variant reflective, refractive, calmReflective, calmRefractive, plain, calmPlain;

    public WaterShader()
    {
        reflective = Build(seesThrough: false, calm: false);
        refractive = Build(seesThrough: true, calm: false);
        calmReflective = Build(seesThrough: false, calm: true);
        calmRefractive = Build(seesThrough: true, calm: true);
        plain = Build(seesThrough: false, calm: false, "#define PLAIN\n");
        calmPlain = Build(seesThrough: false, calm: true, "#define PLAIN\n");
        Works = reflective.works;
        if (!Works) Debug.LogWarning("The water shader could not be built; the water is drawn plain");
        else if (!refractive.works) Debug.LogWarning("The see-through water shader could not be built; the water draws its mirror only");
    }

    static Variant Build(bool seesThrough, bool calm, string more = "")
    {
        string defines = (seesThrough ? "#define REFRACTIVE\n" : "") + (calm ? "#define CALM\n" : "") + more;
        var v = new Variant { seesThrough = seesThrough };
        v.works = ShaderVariant.Load(defines, VertexCode, FragmentCode, out v.shader);
        if (!v.works) return v;
        v.offsetLoc = Raylib.GetShaderLocation(v.shader, "waveOffset");
        v.viewportLoc = Raylib.GetShaderLocation(v.shader, "viewport");
        v.tintLoc = Raylib.GetShaderLocation(v.shader, "waterTint");
        v.ringLoc = Raylib.GetShaderLocation(v.shader, "ringWave");
        v.farLoc = Raylib.GetShaderLocation(v.shader, "farClip");
        v.material = Raylib.LoadMaterialDefault();
        v.material.Shader = v.shader;
        return v;
    }

    /// <summary>False when the mirror shader failed to build: the water is then drawn as any see-through object.</summary>
    public bool Works { get; }

    /// <summary>Whether the see-through water can be drawn; else a refractive water draws as a reflective one.</summary>
    public bool SeesThrough => refractive.works;

    /// <summary>Whether the water can be drawn without any image (<see cref="DrawPlain"/>).</summary>
    public bool DrawsPlain => plain.works && calmPlain.works;

    /// <summary>
    /// Draws one water mesh in its mode with its images (the see-through and depth ones only when refractive), into
    /// the viewport (its corner and size in the framebuffer's pixels, which the images cover), with its wave offsets,
    /// tint (colour with the see-through alpha), ring wave (impact x and z, how far it has spread, its height; none at
    /// height 0) and the far plane its depth image was drawn with.
    /// </summary>
    public void Draw(in RlMesh mesh, NMatrix world, WaterTest.WaterMode mode, Texture2D mirror, Texture2D seen, Texture2D depth,
        NVector4 viewport, NVector4 offsets, NVector4 tint, NVector4 ring, float far)
    {
        bool calm = ring.W == 0f && calmReflective.works && calmRefractive.works;
        Variant v = mode == WaterTest.WaterMode.Refractive && refractive.works
            ? calm ? calmRefractive : refractive
            : calm ? calmReflective : reflective;
        v.material.Maps[(int)MaterialMapIndex.Albedo].Texture = mirror;
        if (v.seesThrough)
        {
            v.material.Maps[(int)MaterialMapIndex.Metalness].Texture = seen;
            v.material.Maps[(int)MaterialMapIndex.Normal].Texture = depth;
        }
        Draw(v, mesh, world, viewport, offsets, tint, ring, far);
    }

    /// <summary>Draws one water mesh without any image, as <see cref="Draw(in RlMesh, NMatrix, WaterTest.WaterMode, Texture2D, Texture2D, Texture2D, NVector4, NVector4, NVector4, NVector4, float)"/> draws it otherwise.</summary>
    public void DrawPlain(in RlMesh mesh, NMatrix world, NVector4 viewport, NVector4 offsets, NVector4 tint, NVector4 ring) =>
        Draw(ring.W == 0f ? calmPlain : plain, mesh, world, viewport, offsets, tint, ring, 0f);

    static void Draw(Variant v, in RlMesh mesh, NMatrix world, NVector4 viewport, NVector4 offsets, NVector4 tint, NVector4 ring, float far)
    {
        Raylib.SetShaderValue(v.shader, v.offsetLoc, offsets, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(v.shader, v.viewportLoc, new NVector4(viewport.X, viewport.Y, 1f / viewport.Z, 1f / viewport.W), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(v.shader, v.ringLoc, ring, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(v.shader, v.tintLoc, tint, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(v.shader, v.farLoc, far, ShaderUniformDataType.Float);
        v.material.Maps[(int)MaterialMapIndex.Albedo].Color = RlColor.White;
        Raylib.DrawMesh(mesh, v.material, world);
    }

    /// <summary>The materials' textures are images owned elsewhere: they are taken off before the materials go.</summary>
    public void Dispose()
    {
        foreach (Variant v in new[] { reflective, refractive, calmReflective, calmRefractive, plain, calmPlain })
        {
            if (!v.works) continue;
            v.material.Maps[(int)MaterialMapIndex.Albedo].Texture = default;
            v.material.Maps[(int)MaterialMapIndex.Metalness].Texture = default;
            v.material.Maps[(int)MaterialMapIndex.Normal].Texture = default;
            Raylib.UnloadMaterial(v.material);
        }
    }
}
