using Podium.Desktop.Ui;
using Podium.Game;

namespace Podium.Desktop.TestStore;

/// <summary>
/// The desktop's stand-in for a phone store: a dialog over the game that says no payment is taken and asks the
/// player to confirm. Confirming hands the purchase to the local host, which delivers the store's purchase
/// message on a later frame; the dialog blocks every touch and key below it while it shows. Escape cancels, as a
/// desktop dialog does; Return leaves it as it is, since a purchase is confirmed by a click.
/// </summary>
public sealed class TestStoreDialog : Behaviour
{
    const string PanelSprite = "TestStorePanel", ConfirmSprite = "TestStoreConfirm", CancelSprite = "TestStoreCancel";

    LocalHostActivity store;
    string productId;
    bool escapableBefore, restoreEscapable;

    public GameObject content;
    public UILabel offerLabel;

    /// <summary>The dialog of the running game, made on first use and kept across scene loads.</summary>
    public static TestStoreDialog Open(LocalHostActivity store, string productId)
    {
        TestStoreDialog dialog = FindObjectOfType<TestStoreDialog>(true) ?? Build();
        dialog.Show(store, productId);
        return dialog;
    }

    /// <summary>Wires the desktop host's purchases to the dialog.</summary>
    public static LocalHostActivity ConnectHost()
    {
        var store = new LocalHostActivity();
        store.PurchaseRequested += id => Open(store, id);
        return store;
    }

    public bool IsShowing => content && content.activeSelf;

    void Show(LocalHostActivity host, string id)
    {
        store = host;
        productId = id;
        offerLabel.text = Describe(id);
        if (!IsShowing && !restoreEscapable) escapableBefore = GameManager.IsEscapable;
        restoreEscapable = false;
        GameManager.SetEscapable(false);
        content.SetActive(true);
    }

    static string Describe(string id)
    {
        int pack = Array.IndexOf(Platform.coinSku, id);
        if (pack >= 0 && pack < Platform.coinNum.Length)
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:N0} coins\n({1})", Platform.coinNum[pack], id);
        return "Limited-time offer\n(" + id + ")";
    }

    public void Confirm()
    {
        Close();
        store?.Confirm(productId);
    }

    public void Cancel()
    {
        Close();
        store?.Cancel();
    }

    void Close()
    {
        content.SetActive(false);
        restoreEscapable = true;
    }

    // The game may take the back key again only after this frame's updates: the Escape that cancelled is not also a back key.
    protected internal override void LateUpdate()
    {
        if (!restoreEscapable) return;
        restoreEscapable = false;
        GameManager.SetEscapable(escapableBefore);
    }

    static TestStoreDialog Build()
    {
        RegisterSprites();
        TestStoreDialog dialog = HostOverlay.Create<TestStoreDialog>("Test Store", 0, out GameObject content);
        dialog.content = content;
        UIWidget blocker = UITools.AddWidget<UIWidget>(content, "Blocker", 0);
        blocker.SetDimensions(UIRoot.DesignWidth * 2, UIRoot.DesignHeight * 2);
        UITools.AddWidgetCollider(blocker);
        UISprite dim = UITools.AddWidget<UISprite>(content, "Dim", 1);
        dim.spriteName = PanelSprite;
        dim.color = new Color(0f, 0f, 0f, 0.6f);
        dim.SetDimensions(UIRoot.DesignWidth * 2, UIRoot.DesignHeight * 2);

        UISprite panel = UITools.AddWidget<UISprite>(content, "Panel", 2);
        panel.spriteName = PanelSprite;
        panel.type = UISprite.Type.Sliced;
        panel.SetDimensions(400, 330);
        Label(panel.gameObject, "Title", "Test store", 34, FontStyle.Bold, new Vector3(0f, 120f, 0f), new Color(0.12f, 0.2f, 0.45f));
        Label(panel.gameObject, "Notice", "No payment is taken.", 22, FontStyle.Normal, new Vector3(0f, 75f, 0f), new Color(0.35f, 0.35f, 0.4f));
        dialog.offerLabel = Label(panel.gameObject, "Offer", "", 28, FontStyle.Bold, new Vector3(0f, 10f, 0f), new Color(0.15f, 0.15f, 0.2f));
        // The dialog takes the game's back key away while it shows, so its CANCEL hears Escape for itself.
        UIKeyBinding.Add(Button(panel.gameObject, "Btn_Cancel", "CANCEL", CancelSprite, new Vector3(-95f, -110f, 0f), dialog.Cancel), KeyCode.Escape);
        Button(panel.gameObject, "Btn_Confirm", "CONFIRM", ConfirmSprite, new Vector3(95f, -110f, 0f), dialog.Confirm);
        content.SetActive(false);
        return dialog;
    }

    static UILabel Label(GameObject parent, string name, string text, int size, FontStyle style, Vector3 at, Color color)
    {
        UILabel label = UITools.AddWidget<UILabel>(parent, name, 3);
        label.text = text;
        label.fontSize = size;
        label.fontStyle = style;
        label.color = color;
        label.SetDimensions(370, size * 3);
        label.transform.localPosition = at;
        return label;
    }

    static GameObject Button(GameObject parent, string name, string caption, string sprite, Vector3 at, EventDelegate.Callback onClick)
    {
        UISprite face = UITools.AddWidget<UISprite>(parent, name, 3);
        face.spriteName = sprite;
        face.type = UISprite.Type.Sliced;
        face.SetDimensions(170, 66);
        face.transform.localPosition = at;
        UITools.AddWidgetCollider(face);
        UILabel text = UITools.AddWidget<UILabel>(face.gameObject, "Label", 4);
        text.text = caption;
        text.fontSize = 26;
        text.fontStyle = FontStyle.Bold;
        text.SetDimensions(160, 40);
        face.gameObject.AddComponent<UIButton>().onClick.Add(new EventDelegate(onClick));
        return face.gameObject;
    }

    static void RegisterSprites()
    {
        var shadow = new SpriteShadow(new Color(0f, 0f, 0f, 0.4f), new Vector2(0f, -5f), 10f);
        if (!UIAtlas.Default.Contains(PanelSprite))
            UIAtlas.Default.Register(PanelSprite, SpriteArt.RoundedBox(64, 64, new Color(0.97f, 0.97f, 1f), 20f, shadow));
        if (!UIAtlas.Default.Contains(ConfirmSprite))
            UIAtlas.Default.Register(ConfirmSprite, SpriteArt.RoundedBox(64, 64, new Color(0.2f, 0.68f, 0.3f), 18f, shadow));
        if (!UIAtlas.Default.Contains(CancelSprite))
            UIAtlas.Default.Register(CancelSprite, SpriteArt.RoundedBox(64, 64, new Color(0.55f, 0.58f, 0.66f), 18f, shadow));
    }
}
