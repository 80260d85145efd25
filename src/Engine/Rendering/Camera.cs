namespace Podium.Engine;

/// <summary>
/// A view of the world: it looks along its forward (+z) axis with y up. Screen points are pixels
/// with the origin at the bottom left; a camera with a target texture draws into it instead.
/// </summary>
public sealed class Camera : Behaviour
{
    public float fieldOfView = 60f;
    public bool orthographic;
    public float orthographicSize = 5f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public int cullingMask = LayerMask.Everything;
    public float depth;
    public CameraClearFlags clearFlags = CameraClearFlags.Skybox;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f, 1f);
    public RenderTexture targetTexture;
    /// <summary>Viewport on the screen, 0..1.</summary>
    public Rect rect = new(0f, 0f, 1f, 1f);
    /// <summary>Share of the screen's resolution the host may draw this camera at: a backdrop under the menus needs less.</summary>
    public float resolutionScale = 1f;
    /// <summary>Seconds of real time the host may keep this camera's last picture for a slow view; 0 draws it every frame.</summary>
    public float refreshInterval;
    /// <summary>Set by Render(): the host draws this camera into its texture once more.</summary>
    internal int renderRequests;

    public static Camera main => EngineRuntime.Current.Rendering.MainCamera();
    public static Camera[] allCameras => EngineRuntime.Current.Rendering.EnabledCameras();

    public int pixelWidth => targetTexture is not null ? targetTexture.width : (int)(Screen.width * rect.width);
    public int pixelHeight => targetTexture is not null ? targetTexture.height : (int)(Screen.height * rect.height);
    public float aspect => pixelHeight > 0 ? pixelWidth / (float)pixelHeight : 1f;
    Vector2 PixelOrigin => targetTexture is not null ? Vector2.zero : new Vector2(Screen.width * rect.x, Screen.height * rect.y);

    /// <summary>Asks the host to draw this camera into its target texture.</summary>
    public void Render() => renderRequests++;

    internal override void OnAttached() => EngineRuntime.Current.Rendering.cameras.Add(this);
    internal override void OnDetached() => EngineRuntime.Current.Rendering.cameras.Remove(this);

    /// <summary>Camera-space point: x right, y up, z ahead.</summary>
    Vector3 ToView(Vector3 world) => Quaternion.Inverse(transform.rotation) * (world - transform.position);

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 v = ToView(world);
        float vx, vy;
        if (orthographic)
        {
            vx = v.x / (orthographicSize * aspect);
            vy = v.y / orthographicSize;
        }
        else
        {
            float t = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
            float z = MathF.Abs(v.z) < 1e-6f ? 1e-6f : v.z;
            vx = v.x / (z * t * aspect);
            vy = v.y / (z * t);
        }
        return new Vector3(vx * 0.5f + 0.5f, vy * 0.5f + 0.5f, v.z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 vp = WorldToViewportPoint(world);
        Vector2 o = PixelOrigin;
        return new Vector3(o.x + vp.x * pixelWidth, o.y + vp.y * pixelHeight, vp.z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 vp)
    {
        float nx = vp.x * 2f - 1f, ny = vp.y * 2f - 1f;
        Vector3 local;
        if (orthographic) local = new Vector3(nx * orthographicSize * aspect, ny * orthographicSize, vp.z);
        else
        {
            float t = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
            local = new Vector3(nx * t * aspect * vp.z, ny * t * vp.z, vp.z);
        }
        return transform.position + transform.rotation * local;
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        Vector2 o = PixelOrigin;
        return new Vector3((screen.x - o.x) / MathF.Max(1, pixelWidth), (screen.y - o.y) / MathF.Max(1, pixelHeight), screen.z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Ray ViewportPointToRay(Vector3 vp)
    {
        float nx = vp.x * 2f - 1f, ny = vp.y * 2f - 1f;
        if (orthographic)
        {
            Vector3 origin = transform.position + transform.rotation * new Vector3(nx * orthographicSize * aspect, ny * orthographicSize, nearClipPlane);
            return new Ray(origin, transform.forward);
        }
        float t = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        Vector3 dir = transform.rotation * new Vector3(nx * t * aspect, ny * t, 1f);
        return new Ray(transform.position + dir.normalized * nearClipPlane, dir);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));
}
