/*
 * Posts key events to the headless host and checks how the game answers: the row of tap buttons,
 * the pages that cover a match, the hold button, the pace slider and a whole event. Row builds a
 * tap row and plays short key scripts on it, turning the callbacks into one line of text that a
 * test can compare. Page makes a how-to page that a test can lay over the match.
 * CrazyClick.Instance is static, so the row in use is looked up after its panel has been built.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>The keys beside the mouse, pressed through the headless host as the desktop host posts them.</summary>
public class KeyInputTests
{
    sealed class Row
    {
        public readonly GameTestHost Game = new();
        public readonly UIRoot Ui;
        public readonly CrazyClick Click;
        /// <summary>
        /// The callbacks in the order they came. Cleared only at the end of the constructor, so
        /// Play returns everything since then and not just what the latest script caused.
        /// </summary>
        public readonly List<string> calls = new();

        public Row(int buttons)
        {
            Ui = UIRoot.Create("Match UI");
            TapPanelTemplate.Build(Ui.gameObject, buttons);
            Click = CrazyClick.Instance;
            Game.Step();
            Click.ResetData();
            Click.onStarted = () => calls.Add("started");
            Click.onFinished = () => calls.Add("cycle");
            // Finds the button from the position handed to the callback; a position that belongs
            // to no button would show as "next -1".
            Click.onClick = p => calls.Add("next " + Array.FindIndex(Click.button, b => b.transform.localPosition == p));
            Click.Play();
            // Drops whatever starting the row has logged, so the text begins with the first key.
            calls.Clear();
        }

        /// <summary>
        /// Frames of keys: "L" a press of a key for one frame; "L+R" presses inside one frame; "L_" the key goes
        /// down and stays, "L*" the system repeats it, "L^" it goes up; "." a frame with no key.
        /// </summary>
        public string Play(string script)
        {
            foreach (string frame in script.Split(' '))
            {
                if (frame == ".")
                {
                    Game.Step();
                    continue;
                }
                // Set when a key is pressed and released within the frame; such a frame is
                // followed by an empty one, which separates it from the next press.
                bool releases = false;
                foreach (string key in frame.Split('+'))
                {
                    KeyCode code = Code(key.TrimEnd('_', '*', '^'));
                    // A mark at the end picks half of a press: "L^" posts only the release, "L_"
                    // and "L*" only the key going down. Without a mark both are posted, so "L+R"
                    // gives L down, L up, R down, R up before the game steps.
                    if (key.EndsWith('^')) Game.Host.KeyUp(code);
                    else Game.Host.KeyDown(code);
                    if (key.EndsWith('_') || key.EndsWith('*') || key.EndsWith('^')) continue;
                    Game.Host.KeyUp(code);
                    releases = true;
                }
                Game.Step();
                if (releases) Game.Step();
            }
            return string.Join(" ", calls);
        }

        /// <summary>
        /// Short names for the arrows; other names must match a KeyCode member, and Enum.Parse
        /// throws on a misspelt one, so a bad script fails loudly.
        /// </summary>
        static KeyCode Code(string name) => name switch
        {
            "L" => KeyCode.LeftArrow,
            "R" => KeyCode.RightArrow,
            "Dn" => KeyCode.DownArrow,
            _ => Enum.Parse<KeyCode>(name),
        };
    }

    /// <summary>A tutorial page made as the match makes its pages, from the template, not shown yet.</summary>
    static UITutorial Page(UIRoot ui, string name)
    {
        GameObject template = HowToPage.Page(name, name, out _, out _);
        GameObject go = EngineObject.Instantiate(template);
        GameUtility.AddChildToTarget(ui.transform, go.transform);
        return go.GetComponent<UITutorial>();
    }

    /// <summary>
    /// In a row of two, L or A taps button 0 and R or D button 1. "L R" starts the row, makes
    /// button 1 the next, then returns to button 0 and closes a cycle. A key out of turn is
    /// ignored: in "L L R R" the second L and the second R add nothing. A row of three takes Down
    /// or S for the middle button, and with one button each tap is a whole cycle.
    /// </summary>
    [Theory]
    [InlineData(2, "L", "started next 1")]
    [InlineData(2, "L R", "started next 1 next 0 cycle")]
    [InlineData(2, "A D A D", "started next 1 next 0 cycle next 1 next 0 cycle")]
    [InlineData(2, "L_ . . . . . L^", "started next 1")]
    [InlineData(2, "L_ L* L* L* L^ R", "started next 1 next 0 cycle")]
    [InlineData(2, "L+R+L+R", "started next 1 next 0 cycle next 1 next 0 cycle")]
    [InlineData(2, "L_ R L^", "started next 1 next 0 cycle")]
    [InlineData(2, "R", "")]
    [InlineData(2, "L L R R", "started next 1 next 0 cycle")]
    [InlineData(2, "S Dn Space W", "")]
    [InlineData(3, "L Dn R", "started next 1 next 2 next 0 cycle")]
    [InlineData(3, "A D S D", "started next 1 next 2 next 0 cycle")]
    [InlineData(1, "L A", "started cycle cycle")]
    public void Each_press_of_a_rows_key_is_one_tap_on_its_button_and_the_rows_order_holds(int buttons, string keys, string calls)
    {
        var row = new Row(buttons);
        Assert.Equal(calls, row.Play(keys));
    }

    [Fact]
    public void A_page_over_the_match_takes_the_keys_and_Return_presses_its_main_button()
    {
        var row = new Row(2);
        UITutorial page = Page(row.Ui, "Keys");
        int closed = 0;
        page.onClose = () => closed++;
        page.ShowPage(null);
        row.Game.Step();

        // The empty log and the index still at 0 show that the row saw none of these keys; Space
        // must not close the page either.
        Assert.Equal("", row.Play("L R Space"));
        Assert.Equal(0, row.Click.NextValidPress);
        Assert.Equal(0, closed);

        row.Play("Return");
        Assert.Equal(1, closed);
        page.HidePageDirectly();
        // With the page gone the row starts from its first button, so the keys pressed over the
        // page have left no trace.
        Assert.Equal("started next 1 next 0 cycle", row.Play("L R"));
    }

    [Fact]
    public void Return_presses_only_the_topmost_page_and_a_hidden_page_hears_nothing()
    {
        var game = new GameTestHost();
        UIRoot ui = UIRoot.Create("UI");
        var closed = new List<string>();
        UITutorial Show(string name, int depth)
        {
            UITutorial page = Page(ui, name);
            page.GetComponent<UIPanel>().depth = depth;
            page.onClose = () => closed.Add(name);
            page.ShowPage(null);
            return page;
        }
        Show("Under", 70);
        UITutorial over = Show("Over", 80);
        game.Step();

        game.Host.Key(KeyCode.Return);
        Assert.Equal(new[] { "Over" }, closed);
        // With Over hidden the next Return falls to Under, and Over must not be recorded a second
        // time.
        over.HidePageDirectly();
        game.Host.Key(KeyCode.Return);
        Assert.Equal(new[] { "Over", "Under" }, closed);
    }

    [Fact]
    public void Space_is_a_tap_on_the_screen_unless_a_button_takes_it_or_a_page_covers_the_match_and_holding_it_holds_the_hold_button()
    {
        var game = new GameTestHost();
        UIRoot ui = UIRoot.Create("Match UI");
        HoldMenu hold = HoldPanelTemplate.Build(ui.gameObject);
        var taps = MatchScene.Add<ScreenTapCounter>();
        var presses = new List<bool>();
        hold.onPress = presses.Add;
        game.Step();
        // The hold button is stopped first, so nothing claims Space and it counts as a tap on the
        // screen.
        hold.Stop();

        game.Host.Key(KeyCode.Space);
        Assert.Equal(1, taps.count);

        hold.Play();
        game.Host.KeyDown(KeyCode.Space);
        game.Step(10);
        // Ten frames of holding give a single true; the false comes with the release. The tap
        // count stays at 1, because the active button took the key.
        Assert.Equal(new[] { true }, presses);
        game.Host.KeyUp(KeyCode.Space);
        game.Step();
        Assert.Equal(new[] { true, false }, presses);
        Assert.Equal(1, taps.count);

        // Stopping the button again leaves the page as the only thing that can keep Space from
        // counting as a tap.
        hold.Stop();
        Page(ui, "Keys").ShowPage(null);
        game.Step();
        game.Host.Key(KeyCode.Space);
        Assert.Equal(1, taps.count);
    }

    [Fact]
    public void The_pace_keys_step_once_per_press_move_steadily_while_held_and_rest_while_the_slider_is_off()
    {
        var game = new GameTestHost();
        UIRoot ui = UIRoot.Create("Match UI");
        SpeedController pace = PaceSliderTemplate.Build(ui.gameObject);
        // The arguments are the lowest speed, the highest and the one to start at.
        pace.SetSpeed(4f, 8f, 6f);
        pace.SetOnSpeedUpdate(null);
        game.Step();
        pace.IsEnabled = true;
        UISlider slider = pace.speedSlider;
        slider.value = 0.5f;

        game.Host.Key(KeyCode.UpArrow);
        game.Host.Key(KeyCode.W);
        // Two presses of 0.05 each lift the slider from 0.5 to 0.6, which gives a speed of 4 + 0.6
        // * (8 - 4) = 6.4.
        Assert.Equal(0.6f, slider.value, 3);
        Assert.Equal(6.4f, pace.Speed, 3);
        game.Host.Key(KeyCode.S);
        Assert.Equal(0.55f, slider.value, 3);

        game.Host.KeyDown(KeyCode.DownArrow);
        game.Step(12);
        // After 12 frames of holding only the single step of the press has been made, from 0.55 to
        // 0.5; the steady movement shows in the 30 frames that follow.
        Assert.Equal(0.5f, slider.value, 3);
        game.Step(30);
        game.Host.KeyUp(KeyCode.DownArrow);
        game.Step();
        // A range rather than a value, so the test does not depend on the exact frame in which the
        // steady movement begins.
        Assert.InRange(slider.value, 0.15f, 0.35f);
        game.Step(30);
        float rested = slider.value;
        Assert.Equal(rested, slider.value);

        pace.IsEnabled = false;
        game.Host.Key(KeyCode.UpArrow);
        Assert.Equal(rested, slider.value);
    }

    [Theory]
    [InlineData("HorizontalBarGuide")]
    [InlineData("RingGuide")]
    public void The_TAP_prompt_wears_the_Space_key_cap_and_the_swinging_events_how_to_page_says_the_tap_starts_the_routine(string guide)
    {
        var game = new GameTestHost();
        UIRoot ui = UIRoot.Create("Match UI");
        UITap tap = TapPanelTemplate.BuildHint(ui.gameObject, Vector3.zero);
        Assert.Equal("SPACE", tap.transform.Find("TAP/KeyCap/Label").GetComponent<UILabel>().text);

        // Loads the page by its own name, so no event has to be selected in GlobalData first.
        GameObject page = EngineObject.Instantiate(Resources.Load<GameObject>(TutorialManager.GuidePath + guide));
        Assert.StartsWith("Tap to start", page.transform.Find("Card/Info0").GetComponent<UILabel>().text);
        Assert.Equal(GuideKeys.Press, page.transform.Find("Card/Keys0").GetComponent<UILabel>().text);
    }

    /// <summary>
    /// Keys expected to do nothing. One that the game starts to use has to leave this list, or the
    /// test that presses them may fail.
    /// </summary>
    static readonly KeyCode[] unused = { KeyCode.Tab, KeyCode.Backspace, KeyCode.Delete, KeyCode.Alpha1, KeyCode.Q, KeyCode.F1, KeyCode.Mouse0, (KeyCode)4321 };

    static void PressUnused(GameTestHost game)
    {
        foreach (KeyCode key in unused) game.Host.Key(key);
        // Held for 30 frames, so that a key kept down is covered as well as a short press.
        game.Host.KeyDown(KeyCode.F2);
        game.Step(30);
        game.Host.KeyUp(KeyCode.F2);
        game.Step();
    }

    [Fact]
    public void Keys_the_game_does_not_use_change_nothing_on_a_page_in_a_race_or_on_Home()
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.Intro4P), 10f));
        match.Game.Run(1f);
        PressUnused(match.Game);
        Assert.True(match.IsShown(InGameWinID.Intro4P));
        // Return does close the intro, which shows that the page was listening while the other
        // keys left it alone.
        match.Game.Host.Key(KeyCode.Return);
        Assert.True(match.Game.RunUntil(() => !match.IsShown(InGameWinID.Intro4P), 1f));

        Assert.True(match.PlayToRace());
        int taps = CrazyClick.Instance.NextValidPress;
        float speed = match.User.CurSpeed;
        PressUnused(match.Game);
        Assert.Equal(taps, CrazyClick.Instance.NextValidPress);
        // No taps are made while the keys are pressed, so the runner may slow down; only a gain in
        // speed would mean that a key had counted as a tap.
        Assert.True(match.User.CurSpeed <= speed);
        Assert.False(match.IsShown(InGameWinID.Pause));

        var menu = new Podium.Game.Tests.Screens.Support.MenuGame();
        PressUnused(menu.Game);
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        // Covers the match and the menu together: an ignored key must not leave a warning or an
        // error in either log.
        Assert.DoesNotContain(match.Game.Log.Lines.Concat(menu.Game.Log.Lines), l => l.level >= LogLevel.Warning);
    }

    /// <summary>
    /// Asks once per frame whether a tap on the screen began, so it counts frames with a new tap;
    /// two taps within one frame would add one.
    /// </summary>
    sealed class ScreenTapCounter : Behaviour
    {
        public int count;

        protected override void Update()
        {
            if (ScreenTap.Began(null)) count++;
        }
    }

    [Fact]
    public void The_100_m_is_won_from_the_intro_to_the_award_from_keys_alone()
    {
        var match = new RaceMatch { tapsPerSecond = 8f, ByKeys = true };
        UIPanelAward award = match.PlayToAward();

        Assert.NotNull(award);
        // Comparing the whole list also fixes the number of heats: a repeated or skipped
        // semi-final fails here.
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
        // The win is read from the ranking's first award entry and from the award panel, so the
        // two have to agree.
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
        Assert.True(award.isWin);
        Assert.Equal(2, GameData.GetLevel(0));
    }
}
