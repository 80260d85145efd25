/*
 * Buttons are wired once in InitWindow, while ShowWindow repaints Continue at each opening from
 * the state of UIArena.Current. Continue and New game both hide this pop-up and give Hide a
 * callback. Those callbacks meet in Play, which hands the choice to the UIArena window as a bool.
 */
namespace Podium.Game;

/// <summary>The series under way in the chosen arena: Continue it at its saved event, start a New game, or go Back.</summary>
public sealed class UIEnterArena : UIAnimatedWindow
{
    /// <summary>
    /// Sprites of the Continue button by state: index 0 while a series is under way, index 1
    /// otherwise.
    /// </summary>
    public static readonly string[] spriteName = { "anniu_lv", "anniu_hui" };

    public GameObject continueBtn;
    public GameObject newGameBtn;
    public GameObject backBtn;
    public UISprite continueSp;
    public UILabel continueLb;

    protected override void SetWindowId() => ID = WindowID.EnterArena;

    protected override void InitWindow()
    {
        base.InitWindow();
        continueBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_Continue");
        newGameBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_NewGame");
        backBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_Back");
        continueSp = continueBtn ? continueBtn.GetComponent<UISprite>() : null;
        continueLb = MenuWindows.Find<UILabel>(continueBtn ? continueBtn.transform : null, "Label");
        MenuWindows.OnClick(continueBtn, OnClickContinue);
        MenuWindows.OnClick(newGameBtn, OnClickNewGame);
        MenuWindows.OnClick(backBtn, OnClickBack);
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        Open();
        bool underWay = GameData.IsArenaUnderWay(UIArena.Current);
        if (continueSp) continueSp.spriteName = spriteName[underWay ? 0 : 1];
        if (continueLb) continueLb.color = underWay ? GlobalData.greenColor : GlobalData.grayColor;
        PlayOpening(null);
    }

    public override void HideWindow(Action onFinished) => PlayClosing(() => EndClose(onFinished, true));

    /// <summary>
    /// The button stays wired when it is painted grey, so the state is checked again here; with no
    /// series under way a press only plays the click.
    /// </summary>
    void OnClickContinue(GameObject go)
    {
        MenuWindows.Click();
        if (!GameData.IsArenaUnderWay(UIArena.Current)) return;
        MenuWindows.Hide(ID, Continue);
    }

    void OnClickNewGame(GameObject go)
    {
        MenuWindows.Click();
        MenuWindows.Hide(ID, NewGame);
    }

    void OnClickBack(GameObject go)
    {
        MenuWindows.Click();
        Close();
    }

    static void Continue() => Play(true);

    static void NewGame() => Play(false);

    /// <summary>
    /// Looks the arena window up when the callback runs, and does nothing if it is not there. True
    /// resumes the series, false starts a new one.
    /// </summary>
    static void Play(bool isContine)
    {
        UIArena arena = MenuWindows.Get<UIArena>(WindowID.Arena);
        if (arena) arena.Play(isContine);
    }
}
