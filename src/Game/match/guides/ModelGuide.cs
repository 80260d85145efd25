namespace Podium.Game;

/// <summary>A live picture of a 3D model inside a tutorial page: its camera draws into a texture shown by the page.</summary>
public sealed class ModelGuide : Behaviour
{
    public const float designScale = 0.0025f;

    public Camera mCamera;
    public Transform cameraTrans;
    public UITexture uiTex;
    RenderTexture tex;

    protected override void Awake()
    {
        if (!mCamera) mCamera = GetComponentInChildren<Camera>(true);
        if (mCamera && !cameraTrans) cameraTrans = mCamera.transform;
        if (!uiTex) uiTex = GetComponent<UITexture>();
    }

    protected override void OnEnable()
    {
        tex = new RenderTexture(256, 256, 16) { name = "ModelGuide" };
        tex.Create();
        if (mCamera) mCamera.targetTexture = tex;
        if (uiTex) uiTex.mainTexture = tex;
    }

    protected override void OnDisable()
    {
        if (mCamera) mCamera.targetTexture = null;
        if (uiTex) uiTex.mainTexture = null;
        if (tex is null) return;
        tex.Release();
        tex = null;
    }

    /// <summary>Places the model's camera; the position is given for a root that fits 2 units to its height.</summary>
    public void Init(Vector3 pos, Quaternion rot)
    {
        if (!cameraTrans) return;
        UIRoot root = GetComponentInParent<UIRoot>();
        float rootScale = root ? 2f / root.activeHeight : designScale;
        cameraTrans.localPosition = pos / (rootScale / designScale);
        cameraTrans.localRotation = rot;
        cameraTrans.localScale = Vector3.one;
        if (!mCamera) return;
        mCamera.enabled = false;
        mCamera.enabled = true;
    }
}
