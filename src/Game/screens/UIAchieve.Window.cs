/*
 * Draws the achievement rows and pays their claims. InitWindow finds each row's parts and draws
 * its stored tier, Init refreshes what may have changed at each show, and OnClickBtn pays a met
 * target and redraws its row. The parts sit in parallel arrays under the row index, which is also
 * the achievement's index in GameData, while the achievement table counts from 1. Tiers run from 0
 * to maxTier, where nothing is left to claim.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The achievements' window: 21 rows, each with its medal by tier, title, description with the target, progress
/// and the reward button. A met target pays its tier's coins on a click, raises the tier and shows the next target.
/// </summary>
public partial class UIAchieve : UIPlainPopUp
{
    const int gradeAchieve = (int)AchievementId.LeagueGrade, unlockAchieve = (int)AchievementId.UnlockSports;

    /// <summary>
    /// Index 0 is the button with a tier still to claim, 1 the finished one.
    /// </summary>
    public static readonly string[] rewardSpriteName = { "anniu_huang", "anniu_lan" };
    public static readonly string[] rankSpriteName = { "jiangpai02_dizuo", "jiangpai02_tong", "jiangpai02_yin", "jiangpai02_jin" };
    /// <summary>
    /// Button text by tier. The coins actually paid come from the table's reward1 to reward3, so a
    /// change to either has to be matched in the other.
    /// </summary>
    public static readonly string[] stateTag = { "500", "1000", "2000", "DONE" };
    public static readonly string[] arenaGrade = { "D", "C", "B", "A", "S" };
    public static readonly Color rewardInk = Color.FromBytes(73, 35, 1);
    public static readonly Color doneInk = Color.FromBytes(35, 63, 16);

    /// <summary>
    /// A slot in these arrays stays null when its row or child is not found, so each use checks it
    /// first.
    /// </summary>
    public readonly GameObject[] lockGo = new GameObject[achieveNum];
    public readonly GameObject[] coinGo = new GameObject[achieveNum];
    public readonly UISprite[] rankSp = new UISprite[achieveNum];
    public readonly UILabel[] titleLb = new UILabel[achieveNum];
    public readonly UILabel[] infoLb = new UILabel[achieveNum];
    public readonly UISprite[] rewardSp = new UISprite[achieveNum];
    public readonly UILabel[] rewardLb = new UILabel[achieveNum];
    public readonly UILabel[] pgLb = new UILabel[achieveNum];
    public readonly UIProgressBar[] pg = new UIProgressBar[achieveNum];
    public GameObject yesBtn;

    protected override void SetWindowId() => ID = WindowID.Achieve;

    protected override void InitWindow()
    {
        base.InitWindow();
        Transform grid = GameUtility.FindDeepChild(mTrans, "Ind/ScrollView/UIGrid");
        for (int i = 0; i < achieveNum; i++)
        {
            // Rows are found by name, "0" upwards, so their order in the grid does not matter.
            Transform row = grid ? grid.Find(i.ToString(CultureInfo.InvariantCulture)) : null;
            if (row) SetUpRow(row, i);
        }
        yesBtn = MenuWindows.Find(mTrans, "BG/Btn_OK");
        MenuWindows.OnClick(yesBtn, OnClickClose);
    }

    void SetUpRow(Transform row, int i)
    {
        GameObject button = MenuWindows.Find(row, "Btn_" + i.ToString(CultureInfo.InvariantCulture));
        Transform b = button ? button.transform : null;
        lockGo[i] = MenuWindows.Find(b, "Lock");
        coinGo[i] = MenuWindows.Find(b, "Sprite");
        rewardSp[i] = button ? button.GetComponent<UISprite>() : null;
        rewardLb[i] = MenuWindows.Find<UILabel>(b, "Label");
        rankSp[i] = MenuWindows.Find<UISprite>(row, "Rank");
        titleLb[i] = MenuWindows.Find<UILabel>(row, "Title");
        infoLb[i] = MenuWindows.Find<UILabel>(row, "Label");
        pgLb[i] = MenuWindows.Find<UILabel>(row, "PG/Label");
        pg[i] = MenuWindows.Find<UIProgressBar>(row, "PG");
        // The handler is added, not replaced: setting up the same row twice would make one press
        // run OnClickBtn twice.
        MenuWindows.OnClick(button, OnClickBtn);
        AchieveData data = GlobalData.GetAchieveData(i + 1);
        if (titleLb[i] && data is not null) titleLb[i].text = data.title;
        ShowTier(i, GameData.GetAchieveStg(i));
    }

    /// <summary>The row at tier t: medal, button text and colour, progress and the description with the target.</summary>
    void ShowTier(int i, int t)
    {
        // The tier indexes both the medal and the text array, so it must lie in 0..3.
        if (rankSp[i]) rankSp[i].spriteName = rankSpriteName[t];
        if (rewardLb[i]) rewardLb[i].text = stateTag[t];
        ShowProgress(i);
        AchieveData data = GlobalData.GetAchieveData(i + 1);
        // A description without "{0}" is shown unchanged.
        if (infoLb[i] && data is not null) infoLb[i].text = data.info.Replace("{0}", TargetText(i));
        bool finished = t >= maxTier;
        if (rewardSp[i]) rewardSp[i].spriteName = rewardSpriteName[finished ? 1 : 0];
        if (!rewardLb[i]) return;
        rewardLb[i].color = finished ? doneInk : rewardInk;
        // A finished row's label moves to its parent's origin. The coin and the lock are not
        // touched here; Init and OnClickBtn switch them.
        if (finished) rewardLb[i].transform.localPosition = Vector3.zero;
    }

    void ShowProgress(int i)
    {
        if (pg[i]) pg[i].value = GameData.GetAchievePg(i);
        if (pgLb[i]) pgLb[i].text = GameData.GetAchievePgText(i);
    }

    /// <summary>The league grade's letter for the grade achievement; the target itself for the others.</summary>
    static string TargetText(int i)
    {
        float target = GameData.GetAchieveMax(i);
        if (i != gradeAchieve) return target.ToString("G7", CultureInfo.InvariantCulture);
        int grade = (int)target;
        // The comparison with the uncut target rejects fractions: 3 gives "B", but 2.5 is cut to
        // 2, differs from the target, and is logged and printed as a number.
        if (grade >= 0 && grade < arenaGrade.Length && grade == target) return arenaGrade[grade];
        Debug.LogWarning("Achievement " + i + ": target " + target.ToString(CultureInfo.InvariantCulture) + " is not a league grade 0 to 4");
        return target.ToString("G7", CultureInfo.InvariantCulture);
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        base.ShowWindow(contextData);
        Init();
    }

    /// <summary>Every show: a met target opens its button; the unlock count, which moves while the menus are open, is redrawn.</summary>
    public void Init()
    {
        for (int i = 0; i < achieveNum; i++)
        {
            int t = GameData.GetAchieveStg(i);
            // Init only ever takes the lock off; a row whose target is not met keeps the state it
            // had. The coin goes as well once the last tier is claimed.
            if (GameData.GetAchieveFin(i))
            {
                MenuWindows.SetActive(lockGo[i], false);
                MenuWindows.SetActive(coinGo[i], t < maxTier);
            }
            // The other rows' progress is drawn only when the row is set up and after a claim.
            if (i != unlockAchieve) continue;
            ShowProgress(i);
            if (rewardSp[i]) rewardSp[i].spriteName = rewardSpriteName[t < maxTier ? 0 : 1];
        }
    }

    public override void HideWindow(Action onFinished)
    {
        // Claims made here may have changed whether anything is left to collect, so the home badge
        // is refreshed on the way out.
        UIHome home = MenuWindows.Get<UIHome>(WindowID.Home);
        if (home) home.AchieveTip();
        base.HideWindow(onFinished);
    }

    /// <summary>A met target below the last tier pays that tier and moves the row to the next; anything else only sounds.</summary>
    public void OnClickBtn(GameObject button)
    {
        MenuWindows.Click();
        if (!TryNumber(button, out int i) || i < 0 || i >= achieveNum) return;
        int t = GameData.GetAchieveStg(i);
        // Both checks come before any payment, so a press on a finished or unmet row changes
        // nothing.
        if (t >= maxTier || !GameData.GetAchieveFin(i)) return;
        AchieveData data = GlobalData.GetAchieveData(i + 1);
        if (data is null)
        {
            Debug.LogWarning("Achievement " + i + " has no row in the achievement table; its claim is ignored");
            return;
        }
        (int pay, float next) = t switch
        {
            0 => (data.reward1, data.stage2),
            1 => (data.reward2, data.stage3),
            _ => (data.reward3, GameData.GetAchieveMax(i)),
        };
        // A claim at tier 0 pays reward1 and sets stage2 as the next target. At tier 2 it pays
        // reward3 and, as there is no fourth stage, hands the current target back.
        int c = t + 1;
        // The claim is stored before the row is redrawn, because ShowTier reads the progress and
        // the target back from GameData.
        GameData.ClaimAchieve(i, c, next, pay);
        AudioManager.Instance.PlaySound(AudioManager.GetCoin);
        ShowTier(i, c);
        // Progress may already meet the next target too; the lock then stays off and the next tier
        // can be claimed at once.
        if (c >= maxTier) MenuWindows.SetActive(coinGo[i], false);
        else MenuWindows.SetActive(lockGo[i], !GameData.GetAchieveFin(i));
    }
}
