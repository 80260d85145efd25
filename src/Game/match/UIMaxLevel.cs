/*
 * Shows one of three fixed messages, picked by the match mode at the moment the page opens.
 * ShowPage activates the object, has Init set the text, then starts the opening animation, and the
 * OK button asks the page host to hide the page.
 */
namespace Podium.Game;

/// <summary>A congratulation for reaching the top of a mode: all stages, a sport's level 10, or a league grade S.</summary>
public class UIMaxLevel : UIScalePage
{
    const string lineBreak = "\r\n        ";

    public GameObject yesBtn;
    public UILabel infoLb;
    /// <summary>
    /// The order is tied to the indexes chosen in Init: stage, sport or mission, arena.
    /// </summary>
    public string[] info =
    {
        "Wonderful! " + lineBreak + "You just finish all the stage level!" + lineBreak + "Your perseverance and skills are worthy of praise!"
            + lineBreak + "Keep collecting all gold medals or challenge the other mode!",
        "Amazing!" + lineBreak + "You just pass the MAX level of this sport!" + lineBreak + "You are the master of the game!"
            + lineBreak + "Keep challenging the other sports!" + lineBreak + "Good luck!",
        "Fantastic!" + lineBreak + "You just pass the Max level of this competition!" + lineBreak
            + "You must pay efforts and be skillful at these sports!" + lineBreak + "Keep challenging the next one!",
    };

    protected override void SetWindowId() => id = InGameWinID.MaxLevel;

    protected override void Awake()
    {
        base.Awake();
        yesBtn = PageKit.Button(this, "BG/Reward/Btn_OK", OnYes);
        infoLb = PageKit.Find<UILabel>(this, "BG/Reward/Label");
    }

    /// <summary>The text of the current match mode; another mode leaves the label as it is.</summary>
    public void Init()
    {
        int text = GlobalData.CurMatchMode switch
        {
            MatchMode.Stage => 0,
            MatchMode.Sport or MatchMode.Mission => 1,
            MatchMode.Arena => 2,
            _ => -1,
        };
        // The -1 of an unlisted mode fails this test, as does an index beyond a shortened info
        // array.
        if (text >= 0 && text < info.Length) PageKit.SetText(infoLb, info[text]);
    }

    /// <summary>
    /// onFinished runs as soon as the opening animation has been started, without waiting for its
    /// end.
    /// </summary>
    public override void ShowPage(Action onFinished)
    {
        isLock = false;
        gameObject.SetActive(true);
        Init();
        PlayOpening(null);
        onFinished?.Invoke();
    }

    void OnYes(GameObject go) => mainMenu?.HidePage(InGameWinID.MaxLevel, null);
}
