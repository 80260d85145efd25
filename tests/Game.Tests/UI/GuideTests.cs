/*
 * Drives the step-by-step guide overlay through a simulated game host and checks what the player
 * could and couldn't do at that moment. Most tests build a GuideScene, offer a step to
 * UIGuideManager, then tap, drag or let frames run. Start puts the offer first, then the target,
 * then the tap's own GuideStart, and one frame so that the step is in force. Results are read from
 * static state shared by the game, such as UIGuideManager.Current, GameManager.IsEscapable and the
 * finished flags in GameData, so each test begins with a new host or scene. The last two tests
 * cover the arrow geometry without a manager.
 */
using Podium.Game.Tests.Support;
using Podium.Game.Tests.UI.Support;

namespace Podium.Game.Tests.UI;

public class GuideTests
{
    /// <summary>A menu with Home shown, a target button on it at (0, -100) and a bystander button at (0, 150), and the guide overlay.</summary>
    sealed class GuideScene
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the menu and its game host exist
        /// by the time Home is shown and the overlay is loaded.
        /// </summary>
        public readonly MenuScene Menu = new();
        public readonly UIGuideManager Manager;
        public readonly UIButton Target, Bystander;
        public int targetClicks, bystanderClicks;

        /// <summary>
        /// Passing false skips Manager.Init, which gives the test of refused offers an overlay that
        /// was loaded but not started up. The closing frame runs in both cases.
        /// </summary>
        public GuideScene(bool init = true)
        {
            TestWindow home = Menu.Show(WindowID.Home);
            Target = Button(home.gameObject, "Play", -100f, () => targetClicks++);
            Bystander = Button(home.gameObject, "Other", 150f, () => bystanderClicks++);
            GameObject overlay = EngineObject.Instantiate(Resources.Load<GameObject>(GuideTemplates.OverlayPath), Menu.Root.transform);
            Manager = overlay.GetComponent<UIGuideManager>();
            if (init) Manager.Init();
            Menu.Game.Step();
        }

        static UIButton Button(GameObject parent, string name, float y, EventDelegate.Callback click)
        {
            UISprite sprite = UITools.AddWidget<UISprite>(parent, name, 3);
            sprite.transform.localPosition = new Vector3(0f, y, 0f);
            sprite.SetDimensions(200, 70);
            // The collider is fitted after SetDimensions so that it can take the 200 by 70 size;
            // taps find the button through it.
            UITools.AddWidgetCollider(sprite);
            UIButton b = sprite.gameObject.AddComponent<UIButton>();
            b.onClick.Add(new EventDelegate(click));
            return b;
        }

        public GameTestHost Game => Menu.Game;

        /// <summary>
        /// Takes offsets from the screen centre at (240, 400), the same measure as the buttons'
        /// local positions. Tap(0, -100) presses (240, 300), the middle of Target, and Tap(0, 150)
        /// presses (240, 550), the middle of Bystander.
        /// </summary>
        public void Tap(float x, float y) => Game.Host.Tap(240f + x, 400f + y);

        /// <summary>
        /// Fails the test at once if the manager refuses the offer, so use it only for a step that
        /// is valid and not already current. Callbacks and options on the tap have to be set before
        /// this call, because the tap's GuideStart already acts on them.
        /// </summary>
        public UIGuideTap Start(int step)
        {
            Assert.True(Manager.GuideStart(step));
            UIGuideTap tap = Manager.GetGuideTap(step);
            tap.SetTarget(Target.gameObject);
            tap.GuideStart();
            Game.Step();
            return tap;
        }
    }

    [Theory]
    [InlineData(13)]
    [InlineData(-1)]
    public void An_offer_outside_the_steps_is_refused_and_ends_the_guiding_state(int step)
    {
        var g = new GuideScene();
        // An accepted step and a locked escape key come first, so that the reset to -1 and the
        // unlocking can only be the work of the refused offer.
        g.Manager.GuideStart(2);
        GameManager.SetEscapable(false);

        Assert.False(g.Manager.GuideStart(step));

        Assert.Equal(-1, UIGuideManager.Current);
        Assert.True(GameManager.IsEscapable);
    }

    [Fact]
    public void Offering_the_current_step_again_is_refused_without_change()
    {
        var g = new GuideScene();
        Assert.True(g.Manager.GuideStart(3));
        // This refusal differs from that of an unknown step: Current stays 3 and the node stays
        // active, where an index such as 13 would reset Current to -1.
        Assert.False(g.Manager.GuideStart(3));
        Assert.Equal(3, UIGuideManager.Current);
        Assert.True(UIGuideManager.IsGuiding);
        Assert.True(g.Manager.guideNode[3].activeSelf);
    }

    [Fact]
    public void Without_start_up_every_offer_is_refused()
    {
        var g = new GuideScene(init: false);
        // Locks escape by hand so the final check shows that even a manager without Init releases
        // it when it turns an offer down.
        GameManager.SetEscapable(false);
        Assert.False(g.Manager.GuideStart(0));
        Assert.Equal(-1, UIGuideManager.Current);
        Assert.False(UIGuideManager.IsGuidable);
        Assert.True(GameManager.IsEscapable);
    }

    [Theory]
    [InlineData("0 1", "0 1")]
    [InlineData("0", "")]
    [InlineData("3 4", "")]
    [InlineData("3 4 5 6 7", "3 4 5")]
    [InlineData("2 6 7 8 9 11 12", "2 6 7 8 11 12")]
    [InlineData("9 10 2", "9 10 2")]
    public void Start_up_replays_each_group_whose_last_step_is_unfinished(string finished, string stillFinished)
    {
        // The rows show the groups 0-1, 3-5, 6-8 and 9-10, where the last step decides. With 3 to
        // 7 finished, 5 closes its group and 3 4 5 stay, while 6 and 7 are cleared because 8 is
        // open. In the fifth row 9 is cleared because 10 is open.
        new GameTestHost();
        // Sorting lets a row list its steps in any order, as "9 10 2" does, and still match the
        // ascending range read back below. Removing empty entries turns "" into an empty array.
        int[] Parse(string s) => s.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).OrderBy(i => i).ToArray();
        // The flags must be in place before Init, which is the call that reads them and clears the
        // unfinished groups.
        foreach (int i in Parse(finished)) GameData.SetGuideFin(i, true);
        UIGuideManager manager = new GameObject("Guide").AddComponent<UIGuideManager>();

        manager.Init();

        int[] now = Enumerable.Range(0, UIGuideManager.maxNum).Where(GameData.GetGuideFin).ToArray();
        Assert.Equal(Parse(stillFinished), now);
        Assert.True(UIGuideManager.IsGuidable);
    }

    [Fact]
    public void A_step_holds_the_game_until_its_target_is_tapped_and_then_gives_it_back_and_saves_it()
    {
        var g = new GuideScene();
        UIGuideTap tap = g.Manager.GetGuideTap(0);
        int started = 0, finished = 0;
        // Both actions are hooked up before Start, since onStarted runs during it.
        tap.onStarted = () => started++;
        tap.onFinished = () => finished++;
        g.Start(0);

        Assert.Equal(1, started);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(GameManager.IsPaused);
        Assert.False(GameManager.IsEscapable);
        Assert.True(tap.bg.activeSelf && tap.bg2.activeSelf);
        Assert.Equal(g.Target.transform.position, tap.handTrans.position);

        // Back would normally bring up the Quit window; with escape locked by the step it must do
        // nothing. The tap on the bystander then shows that other buttons are blocked too.
        g.Menu.Back();
        Assert.False(g.Menu.IsShown(WindowID.Quit));
        g.Tap(0f, 150f);
        Assert.Equal(0, g.bystanderClicks);
        Assert.Equal(0, finished);

        g.Tap(0f, -100f);

        Assert.Equal(1, g.targetClicks);
        Assert.Equal(1, finished);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(GameManager.IsPaused);
        Assert.True(GameManager.IsEscapable);
        Assert.False(UIGuideManager.IsGuiding);
        // A finished step leaves Current at its own index. Only IsGuiding tells that nothing is
        // running, so the two must not be treated as the same test.
        Assert.Equal(0, UIGuideManager.Current);
        Assert.False(tap.gameObject.activeSelf);
        Assert.False(tap.bg.activeSelf);
        Assert.True(GameData.GetGuideFin(0));
        // Checks the stored text as well as the flag in memory, so both the key and the "True"
        // spelling are part of the save format.
        Assert.Equal("True", g.Game.SavedText("gdfd_0"));

        g.Tap(0f, 150f);
        Assert.Equal(1, g.bystanderClicks);
    }

    [Fact]
    public void A_target_used_twice_in_one_activation_ends_the_step_once()
    {
        var g = new GuideScene();
        UIGuideTap tap = g.Manager.GetGuideTap(4);
        int finished = 0;
        tap.onFinished = () => finished++;
        g.Start(4);
        // The delegate is kept in a local because ending the step unregisters the listener.
        // Calling the kept copy twice imitates two clicks delivered in one activation, and the
        // second must not finish the step again.
        UIEventListener.VoidDelegate click = tap.EventListener.onClick;

        click(g.Target.gameObject);
        click(g.Target.gameObject);

        Assert.Equal(1, finished);
        Assert.False(tap.IsEventRegistered);
    }

    [Fact]
    public void A_step_with_a_tap_delay_listens_after_that_much_real_time_though_game_time_stands_still()
    {
        var g = new GuideScene();
        UIGuideTap tap = g.Manager.GetGuideTap(6);
        // The delay has to be set before Start. The first tap comes after a single frame and is
        // ignored; after 1.5 more seconds the same tap ends the step, although the time scale
        // stayed 0 throughout.
        tap.delayTap = 1.5f;
        g.Start(6);

        g.Tap(0f, -100f);
        Assert.True(tap.gameObject.activeSelf);
        g.Game.Run(1.5f);
        Assert.Equal(0f, Time.timeScale);

        g.Tap(0f, -100f);
        Assert.False(tap.gameObject.activeSelf);
        Assert.True(GameData.GetGuideFin(6));
    }

    [Fact]
    public void A_delayed_step_listens_at_once_when_asked()
    {
        var g = new GuideScene();
        UIGuideTap tap = g.Manager.GetGuideTap(7);
        tap.delayTap = 5f;
        g.Start(7);
        Assert.False(tap.IsEventRegistered);

        // Cuts the wait of 5 seconds short, so the tap on the next line counts without any further
        // time passing.
        tap.RegisterEvent();
        g.Tap(0f, -100f);

        Assert.False(tap.gameObject.activeSelf);
    }

    [Fact]
    public void A_drag_step_ends_on_a_drag_of_its_target_and_not_on_a_click()
    {
        var g = new GuideScene();
        UIGuideTap tap = g.Manager.GetGuideTap(9);
        tap.isClick = false;
        g.Start(9);

        g.Tap(0f, -100f);
        Assert.True(tap.gameObject.activeSelf);

        // The pointer goes down on the target's centre and moves 50 units to the right. A frame
        // runs after each action so that press, move and release are seen as separate input and
        // the move is taken as a drag.
        g.Game.Host.PointerDown(240f, 300f);
        g.Game.Step();
        g.Game.Host.PointerMove(290f, 300f);
        g.Game.Step();
        g.Game.Host.PointerUp();
        g.Game.Step();

        Assert.False(tap.gameObject.activeSelf);
    }

    [Fact]
    public void A_lifted_group_gets_exactly_its_depths_back_and_its_collider_when_it_may_not_be_clicked()
    {
        var g = new GuideScene();
        UIGuide group = UIGuide.Get(g.Target.gameObject);
        // The caption is added after UIGuide.Get and is lifted all the same, so widgets that join
        // the group before the step starts still count.
        UILabel caption = UITools.AddWidget<UILabel>(g.Target.gameObject, "Caption", 7);
        UIGuideTap tap = g.Manager.GetGuideTap(11);
        tap.SetGuide(group);
        tap.canClick = false;
        g.Start(11);

        // Lifting adds 806 to each widget's own depth, giving 809 and 813, which keeps the caption
        // above its sprite.
        Assert.Equal(3 + 806, g.Target.GetComponent<UISprite>().depth);
        Assert.Equal(7 + 806, caption.depth);
        Assert.False(g.Target.GetComponent<BoxCollider>().enabled);
        // A second Init while lifted must not lift again or take the raised value as the resting
        // one; stacking would give 7 + 806 + 806 = 1619.
        group.Init();
        Assert.Equal(7 + 806, caption.depth);

        // Ended by code, because the disabled collider leaves nothing for a tap to hit.
        tap.GuideEnd();

        Assert.Equal(3, g.Target.GetComponent<UISprite>().depth);
        Assert.Equal(7, caption.depth);
        Assert.True(g.Target.GetComponent<BoxCollider>().enabled);
    }

    [Fact]
    public void A_delayed_offer_waits_on_game_time_or_for_its_target_to_show()
    {
        var g = new GuideScene();
        g.Manager.GuideStart(2, 0.5f);
        // 0.4 seconds is short of the 0.5 second delay, and 0.2 more makes 0.6 and passes it.
        g.Game.Run(0.4f);
        Assert.Equal(-1, UIGuideManager.Current);
        g.Game.Run(0.2f);
        Assert.Equal(2, UIGuideManager.Current);

        UIGuideTap tap = g.Manager.GetGuideTap(12);
        tap.SetTarget(g.Target.gameObject);
        g.Target.gameObject.SetActive(false);
        // Little more than one of the 20 seconds goes by in this part, so step 12 can only become
        // current because its hidden target is shown again.
        g.Manager.GuideStart(12, 20f);
        g.Game.Run(1f);
        Assert.Equal(2, UIGuideManager.Current);
        g.Target.gameObject.SetActive(true);
        g.Game.Step(2);
        Assert.Equal(12, UIGuideManager.Current);
    }

    [Fact]
    public void Stopping_all_guides_ends_the_current_step_and_the_guiding_state()
    {
        var g = new GuideScene();
        g.Manager.GuideStart(5);
        g.Manager.GuideStart(8, 1f);

        g.Manager.StopAllGuides();
        // Runs past the 1 second delay of step 8. Had the waiting offer survived the stop, Current
        // would now be 8 instead of -1.
        g.Game.Run(1.5f);

        Assert.Equal(-1, UIGuideManager.Current);
        Assert.False(UIGuideManager.IsGuiding);
        Assert.False(g.Manager.guideNode[5].activeSelf);
        Assert.False(g.Manager.guideNode[8].activeSelf);
    }

    [Fact]
    public void An_arrow_turns_and_stretches_only_when_its_angle_moves()
    {
        var game = new GameTestHost();
        UIRoot root = UIRoot.Create();
        GameObject marker = UITools.AddChild(root.gameObject, "Marker");
        GameObject target = UITools.AddChild(root.gameObject, "Target");
        // The marker sits at the origin, so the target is 136 straight up: an angle of 90 degrees
        // and a body 100 wide.
        target.transform.localPosition = new Vector3(0f, 136f, 0f);
        UIWidget body = UITools.AddWidget<UIWidget>(root.gameObject, "Arrow");
        UIGuideArrow arrow = body.gameObject.AddComponent<UIGuideArrow>();
        arrow.uiTarget = marker.transform;
        arrow.target = target.transform;
        arrow.arrow = UITools.AddChild(body.gameObject, "Tip").transform;
        game.Step(2);

        Assert.Equal(100, body.width);
        Assert.Equal(90f, arrow.lastTargetRot, 3);

        // Farther away but still at 90 degrees, so the width keeps its old 100. A change of
        // distance alone does not refresh the arrow.
        target.transform.localPosition = new Vector3(0f, 236f, 0f);
        game.Step();
        Assert.Equal(100, body.width);

        // Now the angle drops from 90 to 0, which triggers a refresh. The distance is 136 again,
        // hence the width of 100, with the tip placed at that length along the body.
        target.transform.localPosition = new Vector3(136f, 0f, 0f);
        game.Step();
        Assert.Equal(100, body.width);
        Assert.Equal(new Vector3(100f, 0f, 0f), arrow.arrow.localPosition);
        Assert.Equal(0f, arrow.lastTargetRot, 3);
    }

    [Theory]
    [InlineData(-30f, 150f)]
    [InlineData(200f, 20f)]
    [InlineData(90f, 90f)]
    public void Clamping_folds_an_angle_into_a_half_turn(float angle, float clamped) => Assert.Equal(clamped, UIGuideArrow.ClampAngle(angle));
}
