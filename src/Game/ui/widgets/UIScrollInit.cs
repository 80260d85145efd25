namespace Podium.Game;

/// <summary>On the panel of a menu list: sets the clipping and the grid's place for a layout with or without a banner advert.</summary>
public sealed class UIScrollInit : Behaviour
{
    public bool isInit;
    public UIPanel mPanel;
    public Transform gridTrans;
    public Transform bottomTrans;

    protected override void Awake() => Init();

    public void Init()
    {
        if (!isInit)
        {
            isInit = true;
            mPanel = GetComponent<UIPanel>();
            gridTrans = transform.Find("UIGrid");
        }
        bool noBanner = Platform.IsAdFree() || Platform.GetServerTime() == -1;
        if (mPanel)
        {
            mPanel.baseClipRegion = noBanner ? new Vector4(0f, 10f, 482f, 630f) : new Vector4(0f, 0f, 482f, 560f);
            mPanel.clipOffset = noBanner ? new Vector2(0f, 58f) : new Vector2(0f, 105f);
        }
        if (gridTrans) gridTrans.localPosition = noBanner ? new Vector3(0f, -36f, 0f) : new Vector3(0f, 86f, 0f);
    }
}
