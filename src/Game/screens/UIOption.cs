namespace Podium.Game;

/// <summary>
/// The music, sound and reminder switches, each taking effect at once; the credits open from here. The options
/// are saved when the window closes, so a switch survives even a game that is killed later. A host that shows
/// no reminders gets no reminder switch: the card closes round the two others.
/// </summary>
public sealed class UIOption : UIAnimatedWindow
{
    static readonly Vector3 onPos = new(31f, 0f, 0f), offPos = new(-31f, 0f, 0f);

    public Transform musicTrans, soundTrans, notiTrans;
    public UILabel musicLb, soundLb, notiLb;
    public string onStr = "ON", offStr = "OFF";

    protected override void SetWindowId() => ID = WindowID.Option;

    protected override void InitWindow()
    {
        base.InitWindow();
        MenuWindows.OnClick(MenuWindows.Find(mTrans, "BG/Btn_OK"), OnClickOk);
        MenuWindows.OnClick(MenuWindows.Find(mTrans, "Btn_Credit"), OnClickCredit);
        Bind("BG/Info/Music/Switch", out musicTrans, out musicLb, OnClickMusic);
        Bind("BG/Info/Sfx/Switch", out soundTrans, out soundLb, OnClickSound);
        Bind("BG/Info/Noti/Switch", out notiTrans, out notiLb, OnClickNoti);
        if (!Platform.HasNotification()) LeaveOutReminder();
    }

    /// <summary>
    /// Leaves the reminder switch out and closes its row: the card a row shorter, what stood above the row half a row
    /// lower and what stood below it half a row higher, so the card keeps its middle and its margins.
    /// </summary>
    void LeaveOutReminder()
    {
        Transform reminder = GameUtility.FindDeepChild(mTrans, "BG/Info/Noti");
        Transform above = GameUtility.FindDeepChild(mTrans, "BG/Info/Sfx");
        if (!reminder) return;
        reminder.gameObject.SetActive(false);
        Transform info = reminder.parent, card = info ? info.parent : null;
        if (!above || above.parent != info || !card) return;
        float row = above.localPosition.y - reminder.localPosition.y, cut = info.localPosition.y + reminder.localPosition.y;
        for (int i = 0; i < card.childCount; i++)
        {
            Transform part = card.GetChild(i);
            if (part.name == "Card") Shorten(part, row);
            else part.localPosition += new Vector3(0f, part.localPosition.y > cut ? -row * 0.5f : row * 0.5f, 0f);
        }
        Shorten(card, row);
    }

    static void Shorten(Transform part, float by)
    {
        UIWidget w = part.GetComponent<UIWidget>();
        if (w) w.SetDimensions(w.width, Mathf.RoundToInt(w.height - by));
    }

    void Bind(string path, out Transform knob, out UILabel label, UIEventListener.VoidDelegate handler)
    {
        GameObject sw = MenuWindows.Find(mTrans, path);
        knob = sw ? sw.transform.Find("ON") : null;
        label = knob ? MenuWindows.Find<UILabel>(knob, "Label") : null;
        MenuWindows.OnClick(sw, handler);
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        Open();
        RestoreState();
        PlayOpening(null);
    }

    public override void HideWindow(Action onFinished) => PlayClosing(() =>
    {
        Prefs.Save();
        EndClose(onFinished, false);
    });

    public void RestoreState()
    {
        SetMusic(GameData.GetMusic(), false);
        SetSound(GameData.GetSound());
        SetNoti(GameData.GetNoti());
    }

    public void SetMusic(bool state, bool play)
    {
        GameData.SetMusic(state);
        Show(musicTrans, musicLb, state);
        if (!play) return;
        AudioManager audio = AudioManager.Instance;
        if (!state) audio.Pause();
        else if (audio.IsPlaying(AudioManager.MainMenu)) audio.Resume();
        else audio.PlayMusic(AudioManager.MainMenu);
    }

    public void SetSound(bool state)
    {
        GameData.SetSound(state);
        Show(soundTrans, soundLb, state);
    }

    public void SetNoti(bool state)
    {
        GameData.SetNoti(state);
        Show(notiTrans, notiLb, state);
        if (!state) Platform.CancelNotification();
    }

    void Show(Transform knob, UILabel label, bool on)
    {
        if (knob) knob.localPosition = on ? onPos : offPos;
        // Grey when off, so the colour alone says which way the switch stands.
        UISprite art = knob ? knob.gameObject.GetComponent<UISprite>() : null;
        if (art) art.spriteName = on ? MenuSprites.SwitchKnob : MenuSprites.SwitchKnobOff;
        if (label) label.text = on ? onStr : offStr;
    }

    void OnClickOk(GameObject go)
    {
        MenuWindows.Click();
        Close();
    }

    void OnClickCredit(GameObject go)
    {
        MenuWindows.Click();
        MenuWindows.Show(WindowID.Credit);
    }

    void OnClickMusic(GameObject go)
    {
        MenuWindows.Click();
        SetMusic(!GameData.GetMusic(), true);
    }

    void OnClickSound(GameObject go)
    {
        MenuWindows.Click();
        SetSound(!GameData.GetSound());
    }

    void OnClickNoti(GameObject go)
    {
        MenuWindows.Click();
        SetNoti(!GameData.GetNoti());
    }
}
