using Podium.Desktop.Windowing;
using Podium.Game;
using Raylib_cs;
using NVector3 = System.Numerics.Vector3;
using Color = Podium.Engine.Color;
using Material = Podium.Engine.Material;
using Mesh = Podium.Engine.Mesh;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;
using Texture2D = Raylib_cs.Texture2D;

namespace Podium.Desktop.Scene;

/// <summary>
/// Draws what every camera sees, in depth order: into its render texture, or into its part of the
/// design screen. Cameras that see only the interface layer are left to the interface painter.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    const float Ambient = 0.5f, Diffuse = 0.6f;
    /// <summary>The share of the screen under which the interface mostly hides the scene.</summary>
    public const float MostlyHidden = 0.5f;
    // At the low level, a camera whose picture the interface mostly hides is redrawn ten times a second.
    const float HiddenInterval = 0.1f;
    // At the low level a shape thinner than this on the screen is drawn with its simpler mesh.
    const float ThinPixels = 16f;
    static readonly RlColor SkyTop = new(70, 130, 210, 255), SkyHorizon = new(175, 210, 240, 255);

    readonly LitShader shader = new();
    readonly GpuMeshes meshes;
    readonly List<Camera> order = new();
    // Solid objects of a later queue (a venue's ground and walls) go after the others, which hide much of them.
    const int SolidQueue = 2000, LastSolidQueue = 2500;
    readonly InstanceBatches solid = new(), backdrop = new(), seeThrough = new(), tile = new();
    readonly List<TiledFloor> tiledFloors = new();
    readonly CameraPictures pictures = new();
    readonly PictureWithLayer withLayer = new();
    readonly Action layStillLayer;
    readonly WaterShader water = new();
    readonly DepthShader depth = new();
    readonly bool low;
    readonly List<MeshRenderer> waters = new();
    readonly Action<WaterTest, Camera, WaterTest.Pass, RenderTexture> renderWaterPass;
    EngineRuntime drawing;
    System.Numerics.Matrix4x4 viewProjection;
    // A water's mirror picture turns every triangle the other way.
    bool mirroredView;
    // How many pixels of the viewport's height a metre spans at unit distance in front of the camera.
    float pixelsPerUnit;
    // The 3D view's corner and size in the framebuffer's pixels.
    System.Numerics.Vector4 viewport3D;
    bool drawingImage, windowFresh, soleScreenCamera;
    float hiddenShare;
    int stillLayer;
    object lastScene;

    /// <summary>What the last frame drew: triangles given to the driver, and the pictures drawn (cameras and water images).</summary>
    public int Triangles { get; private set; }
    public int Passes { get; private set; }

    /// <summary>Whether this frame's window already holds the interface's still layer, laid into a kept picture.</summary>
    public bool LaidStillLayer { get; private set; }

    /// <summary>
    /// At the low level round primitives have fewer triangles and the water draws no image.
    /// <paramref name="layStillLayer"/> lays the interface's still layer into the bound framebuffer, the window's size.
    /// </summary>
    public SceneRenderer(bool low, Action layStillLayer)
    {
        this.low = low;
        this.layStillLayer = layStillLayer;
        meshes = new GpuMeshes(low);
        renderWaterPass = RenderWaterPass;
    }

    /// <summary>
    /// Draws the cameras over the window cleared to black with its depth; those that draw to the screen are left out
    /// while the interface hides the whole screen, and at the low level kept while it hides most of it
    /// (<paramref name="hiddenShare"/>) and the camera stands still. <paramref name="stillLayer"/> is the version of
    /// the interface's still layer when it lies right on the 3D view, 0 otherwise: a kept picture may then take it in.
    /// </summary>
    public void Draw(EngineRuntime runtime, in DesignViewport viewport, bool screenHidden, float hiddenShare, int stillLayer)
    {
        this.hiddenShare = hiddenShare;
        this.stillLayer = stillLayer;
        windowFresh = true;
        drawing = runtime;
        Triangles = Passes = 0;
        LaidStillLayer = false;
        runtime.Rendering.CollectCamerasToDraw(order);
        int onScreen = 0;
        for (int i = 0; i < order.Count; i++)
            if (order[i].targetTexture is null) onScreen++;
        soleScreenCamera = onScreen == 1;
        SetLight(runtime.Rendering.Lights);
        for (int i = 0; i < order.Count; i++)
        {
            Camera c = order[i];
            if (c.targetTexture is not null) DrawToTexture(runtime, c);
            else if (!screenHidden) DrawToScreen(runtime, c, viewport);
        }
        order.Clear();
        meshes.EndFrame();
        pictures.EndFrame();
        if (!ReferenceEquals(lastScene, runtime.Scenes.Active))
        {
            lastScene = runtime.Scenes.Active;
            RenderTargets.Sweep(runtime.Rendering.Cameras);
        }
    }

    void SetLight(IReadOnlyList<Light> lights)
    {
        for (int i = 0; i < lights.Count; i++)
        {
            Light l = lights[i];
            if (!l.isActiveAndEnabled) continue;
            float k = Diffuse * MathF.Max(0f, l.intensity);
            shader.SetLight(NVector3.Normalize(RaylibSpace.Direction(l.transform.forward)),
                new NVector3(l.color.r * k, l.color.g * k, l.color.b * k), new NVector3(Ambient));
            return;
        }
        shader.SetLight(-NVector3.UnitY, NVector3.Zero, NVector3.One);
    }

    void DrawToScreen(EngineRuntime runtime, Camera c, in DesignViewport viewport)
    {
        (int x, int y, int w, int h) = viewport.ToWindow(c.rect);
        if (w <= 0 || h <= 0) return;
        float interval = c.refreshInterval;
        // A camera that asked for a slow picture may slow further behind the page; any other only while it stands still.
        bool mostlyHidden = low && hiddenShare >= MostlyHidden;
        if (mostlyHidden) interval = MathF.Max(interval, HiddenInterval);
        if (CameraPictures.Wanted(c.resolutionScale, interval))
        {
            DrawThroughPicture(runtime, c, x, y, w, h, viewport.WindowWidth, viewport.WindowHeight, interval, mostlyHidden && !(c.refreshInterval > 0f));
            return;
        }
        PrepareWater(runtime, c);
        Raylib.BeginScissorMode(x, y, w, h);
        // The window was cleared as the frame began: a sky over it need not clear it again.
        if (windowFresh && c.clearFlags == CameraClearFlags.Skybox) Raylib.DrawRectangleGradientV(x, y, w, h, SkyTop, SkyHorizon);
        else Clear(c, x, y, w, h);
        windowFresh = false;
        Begin3D(c, x, viewport.WindowHeight - (y + h), w, h);
        DrawRenderers(runtime, c, c.cullingMask, shader.Material, false);
        End3D(viewport.WindowWidth, viewport.WindowHeight);
        Raylib.EndScissorMode();
    }

    /// <summary>
    /// The camera's kept picture, redrawn when due, copied into its part of the window, or laid there without blending
    /// when its scale is lower. Between redraws the sole camera's picture is shown with the interface's still layer
    /// already over it, when that layer lies right on the view.
    /// </summary>
    void DrawThroughPicture(EngineRuntime runtime, Camera c, int x, int y, int w, int h, int windowWidth, int windowHeight, float interval, bool whileStill)
    {
        RenderTexture2D target = pictures.Get(c, w, h, Raylib.GetTime(), c.resolutionScale, interval, whileStill, out bool redraw);
        int tw = target.Texture.Width, th = target.Texture.Height;
        if (redraw) DrawInto(runtime, c, target);
        windowFresh = false;
        if (tw == w && th == h)
        {
            // A frame that redraws the picture is the costly one: it shows the picture as it is and leaves the layer to the interface.
            if (!redraw && soleScreenCamera && stillLayer != 0)
            {
                withLayer.Show(target, x, y, windowWidth, windowHeight, stillLayer, layStillLayer);
                LaidStillLayer = true;
                return;
            }
            withLayer.Forget();
            FramebufferCopy.ToWindow(target, x, y, windowHeight);
            return;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, tw, -th), new Rectangle(x, y, w, h), System.Numerics.Vector2.Zero, 0f, RlColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    void DrawToTexture(EngineRuntime runtime, Camera c)
    {
        if (!RenderTargets.TryGet(c.targetTexture, smooth: false, out CopiedRenderTexture target)) return;
        PrepareWater(runtime, c);
        target.Begin();
        DrawCamera(runtime, c, target.width, target.height);
        target.End();
    }

    void DrawInto(EngineRuntime runtime, Camera c, RenderTexture2D target)
    {
        PrepareWater(runtime, c);
        Raylib.BeginTextureMode(target);
        DrawCamera(runtime, c, target.Texture.Width, target.Texture.Height);
        Raylib.EndTextureMode();
    }

    void DrawCamera(EngineRuntime runtime, Camera c, int w, int h)
    {
        Clear(c, 0, 0, w, h);
        Begin3D(c, 0, 0, w, h);
        DrawRenderers(runtime, c, c.cullingMask, shader.Material, false);
        End3D(w, h);
    }

    static void Clear(Camera c, int x, int y, int w, int h)
    {
        switch (c.clearFlags)
        {
            case CameraClearFlags.Skybox:
                FullClear.To(SkyHorizon);
                Raylib.DrawRectangleGradientV(x, y, w, h, SkyTop, SkyHorizon);
                break;
            case CameraClearFlags.SolidColor:
                FullClear.To(RaylibColor.From(c.backgroundColor.WithAlpha(1f)));
                break;
            case CameraClearFlags.Depth:
                Rlgl.DrawRenderBatchActive();
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    /// <summary>Sets the camera's own viewport and matrices in place of raylib's, whose aspect is the whole window's.</summary>
    void Begin3D(Camera c, int x, int bottom, int w, int h) =>
        Begin3D(RaylibSpace.Projection(c.orthographic, c.fieldOfView, c.orthographicSize, c.nearClipPlane, c.farClipPlane, c.aspect),
            RaylibSpace.View(c.transform.position, c.transform.rotation), x, bottom, w, h);

    void Begin3D(in System.Numerics.Matrix4x4 projection, in System.Numerics.Matrix4x4 view, int x, int bottom, int w, int h)
    {
        viewport3D = new System.Numerics.Vector4(x, bottom, w, h);
        viewProjection = System.Numerics.Matrix4x4.Multiply(projection, view);
        mirroredView = view.GetDeterminant() < 0f;
        pixelsPerUnit = projection.M22 * h * 0.5f;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, bottom, w, h);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(view);
        Rlgl.EnableDepthTest();
        // Mirroring z reverses every triangle's winding: the batches choose which side they leave out.
        Rlgl.DisableBackfaceCulling();
    }

    static void End3D(int framebufferWidth, int framebufferHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, framebufferWidth, framebufferHeight);
    }

    /// <summary>
    /// Draws the renderers on the mask's layers with the material. For a water image no water is drawn, nor any
    /// effect; a depth image leaves the see-through objects out, the floor under them is what it measures.
    /// </summary>
    void DrawRenderers(EngineRuntime runtime, Camera c, int mask, RlMaterial material, bool depthImage)
    {
        IReadOnlyList<Renderer> renderers = runtime.Rendering.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer r || !IsSeen(r, mask)) continue;
            Mesh source = r.GetComponent<MeshFilter>()?.sharedMesh;
            if (source is null || !meshes.TryGet(source, out RlMesh mesh, out Bounds bounds, out int winding)) continue;
            System.Numerics.Matrix4x4 world = RaylibSpace.Matrix(r.transform.localToWorldMatrix);
            System.Numerics.Matrix4x4 toClip = System.Numerics.Matrix4x4.Multiply(viewProjection, world);
            if (FrustumCull.Outside(toClip, bounds, out bool reachesNear)) continue;
            if (low && source.simpler is Mesh simpler && ScreenThickness.Pixels(toClip, world, bounds, pixelsPerUnit) < ThinPixels && meshes.TryGet(simpler, out RlMesh fewer, out _, out int fewerWinding))
            {
                mesh = fewer;
                winding = fewerWinding;
            }
            if (water.Works && r.GetComponent<WaterTest>() is WaterTest surface)
            {
                if (drawingImage) continue;
                if (PlainWater || RenderTargets.Find(surface.ReflectionTexture) is not null)
                {
                    waters.Add(r);
                    continue;
                }
            }
            Color color = ColorOf(r);
            if (color.a < 0.999f && depthImage) continue;
            // See-through shapes show their far side through the near one; a closed shape the camera is in, or
            // sees into where the near plane cuts it, shows its inside.
            if (reachesNear) winding = 0;
            if (color.a < 0.999f) seeThrough.Add(mesh, world, color, 0);
            else if (!depthImage && shader.TilesWork && FloorTiles.IsTiled(r.sharedMaterial)) tiledFloors.Add(new TiledFloor(mesh, world, color, winding, r.sharedMaterial));
            else (IsBackdrop(r) ? backdrop : solid).Add(mesh, world, color, winding);
        }
        Passes++;
        // Opaque colours replace what lies behind: software rendering pays for blending at every pixel.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Triangles += solid.DrawAll(material, mirroredView);
        Triangles += backdrop.DrawAll(material, mirroredView);
        DrawTiledFloors();
        Rlgl.EnableColorBlend();
        // See-through objects go last, without writing depth, so what lies behind them still shows.
        Rlgl.DisableDepthMask();
        DrawWaters(c);
        Triangles += seeThrough.DrawAll(material, mirroredView);
        Rlgl.EnableDepthMask();
        if (!drawingImage) EffectsPainter.Draw(runtime, c);
    }

    /// <summary>The tiled floors, last of the backdrop: they lie under its lines and markings.</summary>
    void DrawTiledFloors()
    {
        for (int i = 0; i < tiledFloors.Count; i++)
        {
            TiledFloor f = tiledFloors[i];
            Color even = f.material.GetColor(FloorTiles.EvenColorProperty), odd = f.material.GetColor(FloorTiles.OddColorProperty);
            Vector4 grid = f.material.GetVector(FloorTiles.GridProperty);
            // Mirroring z turns the even tile's corner at z into the one at -(z + side).
            shader.SetTiles(new NVector3(even.r, even.g, even.b), new NVector3(odd.r, odd.g, odd.b), new NVector3(grid.x, -(grid.y + grid.z), grid.z));
            tile.Add(f.mesh, f.world, f.color, f.winding);
            Triangles += tile.DrawAll(shader.TiledMaterial, mirroredView);
        }
        tiledFloors.Clear();
    }

    readonly record struct TiledFloor(RlMesh mesh, System.Numerics.Matrix4x4 world, Color color, int winding, Material material);

    /// <summary>At the low level the water draws no image of the hall: each is another drawing of it.</summary>
    bool PlainWater => low && water.DrawsPlain;

    /// <summary>Each water in its mode: refractive only when its see-through and depth images have been drawn; plain at the low level.</summary>
    void DrawWaters(Camera c)
    {
        for (int i = 0; i < waters.Count; i++)
        {
            MeshRenderer r = waters[i];
            WaterTest surface = r.GetComponent<WaterTest>();
            if (!meshes.TryGet(r.GetComponent<MeshFilter>().sharedMesh, out RlMesh mesh, out _, out _)) continue;
            Texture2D mirror = PlainWater ? default : RenderTargets.Find(surface.ReflectionTexture) ?? default;
            if (!PlainWater && mirror.Id == 0) continue;
            WaterTest.WaterMode mode = surface.GetWaterMode();
            Texture2D seen = RenderTargets.Find(surface.RefractionTexture) ?? default, depth = RenderTargets.Find(surface.DepthTexture) ?? default;
            if (seen.Id == 0 || depth.Id == 0) mode = WaterTest.WaterMode.Reflective;
            Material m = r.sharedMaterial;
            Vector4 o = m.GetVector(WaterTest.WaveOffsetProperty);
            Color tint = ColorOf(r);
            // The shader works in raylib's space, where z runs the other way.
            var ring = new System.Numerics.Vector4(m.GetFloat(Ripple.ImpactXProperty), -m.GetFloat(Ripple.ImpactZProperty),
                m.GetFloat(Ripple.DistanceProperty), m.GetFloat(Ripple.AmplitudeProperty));
            Triangles += mesh.TriangleCount;
            System.Numerics.Matrix4x4 world = RaylibSpace.Matrix(r.transform.localToWorldMatrix);
            var offsets = new System.Numerics.Vector4(o.x, o.y, o.z, o.w);
            var tinted = new System.Numerics.Vector4(tint.r, tint.g, tint.b, tint.a);
            if (PlainWater) water.DrawPlain(mesh, world, viewport3D, offsets, tinted, ring);
            else water.Draw(mesh, world, mode, mirror, seen, depth, viewport3D, offsets, tinted, ring, c.farClipPlane);
        }
        waters.Clear();
    }

    /// <summary>Before a camera draws: each water surface it sees renders its images through the host.</summary>
    void PrepareWater(EngineRuntime runtime, Camera c)
    {
        if (!water.Works || drawingImage) return;
        IReadOnlyList<Renderer> renderers = runtime.Rendering.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer r || !IsSeen(r, c.cullingMask) || r.GetComponent<WaterTest>() is not WaterTest surface) continue;
            if (surface.renderPass is null) surface.renderPass = renderWaterPass;
            surface.RenderImages(c);
        }
    }

    /// <summary>
    /// One image of the water at the image's own lower resolution: the mirror (the camera reflected in a plane a
    /// little above the surface, clipped there), the see-through view or the depth, each on its layers; none at the
    /// low level.
    /// </summary>
    void RenderWaterPass(WaterTest surface, Camera c, WaterTest.Pass pass, RenderTexture image)
    {
        if (PlainWater || pass != WaterTest.Pass.Reflection && !water.SeesThrough) return;
        Mesh source = surface.GetComponent<MeshFilter>()?.sharedMesh;
        if (source is null || !RenderTargets.TryGet(image, smooth: true, out CopiedRenderTexture target)) return;
        System.Numerics.Matrix4x4 view = RaylibSpace.View(c.transform.position, c.transform.rotation);
        System.Numerics.Matrix4x4 projection = RaylibSpace.Projection(c.orthographic, c.fieldOfView, c.orthographicSize, c.nearClipPlane, c.farClipPlane, c.aspect);
        int mask = surface.RefractionMask;
        if (pass == WaterTest.Pass.Reflection)
        {
            float height = surface.MirrorPlaneHeight(surface.transform.TransformPoint(source.bounds.center).y);
            view = MirrorView.View(view, height);
            projection = MirrorView.ObliqueProjection(projection, view, height);
            mask = surface.ReflectionMask;
        }
        bool depthImage = pass == WaterTest.Pass.Depth;
        int w = target.width, h = target.height;
        drawingImage = true;
        try
        {
            target.Begin();
            if (depthImage)
            {
                Raylib.ClearBackground(RlColor.White);
                depth.SetFar(c.farClipPlane);
            }
            else Clear(c, 0, 0, w, h);
            Begin3D(projection, view, 0, 0, w, h);
            DrawRenderers(drawing, c, mask, depthImage ? depth.Material : shader.Material, depthImage);
            End3D(w, h);
            target.End();
        }
        finally
        {
            drawingImage = false;
        }
    }

    static bool IsSeen(MeshRenderer r, int mask) =>
        r.enabled && !r.isDestroyed && r.gameObject.activeInHierarchy && (mask & (1 << r.gameObject.layer)) != 0;

    static bool IsBackdrop(MeshRenderer r) => r.sharedMaterial is Material m && m.renderQueue > SolidQueue && m.renderQueue <= LastSolidQueue;

    static Color ColorOf(MeshRenderer r)
    {
        Material m = r.sharedMaterial;
        if (m is null) return Color.white;
        Color c = m.color;
        return new Color(Channel(c.r), Channel(c.g), Channel(c.b), Channel(c.a));
    }

    static float Channel(float v) => float.IsNaN(v) ? 1f : Math.Clamp(v, 0f, 1f);

    public void Dispose()
    {
        pictures.Dispose();
        withLayer.Dispose();
        water.Dispose();
        depth.Dispose();
        meshes.Dispose();
        shader.Dispose();
        RenderTargets.UnloadAll();
    }
}
