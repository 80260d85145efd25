/*
 * Awake finds the label and the button, Init then writes the text, and ShowPage opens the card, so
 * Init has to come after Awake.
 */
namespace Podium.Game;

/// <summary>A new arena of the league is open; OK closes it.</summary>
public class UIUnlockArena : UIScalePage
{
    public GameObject yesBtn;
    public UILabel nameLb;

    protected override void SetWindowId() => id = InGameWinID.UnlockArena;

    protected override void Awake()
    {
        base.Awake();
        nameLb = PageKit.Find<UILabel>(this, "BG/Label");
        yesBtn = PageKit.Button(this, "BG/Btns/Btn_OK", OnYes);
    }

    public void Init(string text) => PageKit.SetText(nameLb, text);

    public override void ShowPage(Action onFinished)
    {
        isLock = false;
        gameObject.SetActive(true);
        PlayOpening(null);
        // Runs while the card is still popping open, because PlayOpening was given no callback to
        // wait with.
        onFinished?.Invoke();
    }

    void OnYes(GameObject go)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        HideSelf(null);
    }
}
