/*
 * Drives the test store's purchase dialog in a headless game: Platform.Billing opens it, simulated
 * taps and keys answer it, and the coin balance or counters on controls below show the outcome.
 * Each test calls Start first, then steps the host so that the dialog and the input take effect.
 * Tap points are design pixels on a 480 by 800 screen, with y running up.
 */
using Podium.Desktop.TestStore;
using Podium.Game;

namespace Podium.Desktop.Tests;

public class TestStoreDialogTests
{
    static (HeadlessHost host, LocalHostActivity store) Start()
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        GameBootstrap.Register();
        LocalHostActivity store = null;
        // The lambda fills the local only when the connector is called, so the tuple is built
        // after Init and a step. The connector is set before Init.
        Platform.HostConnector = () => store = TestStoreDialog.ConnectHost();
        GlobalData.Init();
        host.Step();
        return (host, store);
    }

    // Design points of the dialog's buttons: the panel is centred, the buttons sit 110 px below its centre.
    static readonly Vector2 ConfirmAt = new(240f + 95f, 400f - 110f), CancelAt = new(240f - 95f, 400f - 110f);

    [Fact]
    public void Confirming_delivers_the_pack_once_and_cancelling_delivers_nothing()
    {
        var (host, _) = Start();
        int coins = GameData.GetCoin();

        Platform.Billing(0);
        host.Step();
        TestStoreDialog dialog = EngineObject.FindObjectOfType<TestStoreDialog>(true);
        Assert.True(dialog.IsShowing);
        Assert.False(GameManager.IsEscapable);
        host.Tap(ConfirmAt.x, ConfirmAt.y);
        host.Step(3);
        Assert.False(dialog.IsShowing);
        Assert.Equal(coins + Platform.coinNum[0], GameData.GetCoin());

        // The same point is tapped again once the dialog has closed: a button still listening
        // would pay the pack twice.
        host.Tap(ConfirmAt.x, ConfirmAt.y);
        host.Step(3);
        Assert.Equal(coins + Platform.coinNum[0], GameData.GetCoin());

        Platform.Billing(1);
        host.Step();
        host.Tap(CancelAt.x, CancelAt.y);
        host.Step(3);
        Assert.False(dialog.IsShowing);
        // Still only pack 0's coins on top of the starting balance, as pack 1 was cancelled.
        Assert.Equal(coins + Platform.coinNum[0], GameData.GetCoin());
    }

    [Fact]
    public void The_dialog_blocks_touches_to_what_lies_below_it()
    {
        var (host, _) = Start();
        UIRoot root = UIRoot.Create("Game UI");
        UIWidget under = UITools.AddWidget<UIWidget>(root.gameObject, "Under");
        // Fills the whole design screen, so a tap at 40, 40 lands on it, well away from the
        // dialog's buttons.
        under.SetDimensions(480, 800);
        UITools.AddWidgetCollider(under);
        int clicks = 0;
        UIEventListener.Get(under.gameObject).onClick = _ => clicks++;
        host.Step();

        Platform.Billing(2);
        host.Step();
        host.Tap(40f, 40f);
        Assert.Equal(0, clicks);
        host.Tap(CancelAt.x, CancelAt.y);
        host.Step();
        // The same tap now counts, which shows that the earlier zero came from the dialog and not
        // from a missed widget.
        host.Tap(40f, 40f);
        Assert.Equal(1, clicks);
    }

    /// <summary>A control of the game under the dialog: its main button, and a window that answers the back key while the game allows it.</summary>
    sealed class GameBelow : Behaviour
    {
        public int clicks, backKeys;

        protected internal override void Update()
        {
            // The key counts only while the game allows escaping, so a press that closes the
            // dialog must not find IsEscapable already true in that frame.
            if (Podium.Engine.Input.GetKeyDown(KeyCode.Escape) && GameManager.IsEscapable) backKeys++;
        }
    }

    static GameBelow Below(HeadlessHost host)
    {
        UIRoot root = UIRoot.Create("Game UI");
        UIWidget main = UITools.AddWidget<UIWidget>(root.gameObject, "Main");
        main.SetDimensions(480, 800);
        UITools.AddWidgetCollider(main);
        // Makes this widget the one Return clicks, which the Return presses in the test below rely
        // on.
        TemplateKit.Main(main.gameObject);
        GameBelow below = root.gameObject.AddComponent<GameBelow>();
        UIEventListener.Get(main.gameObject).onClick = _ => below.clicks++;
        host.Step();
        return below;
    }

    [Fact]
    public void Escape_cancels_and_is_no_back_key_for_the_game_below_while_Return_leaves_the_dialog_as_it_is()
    {
        var (host, _) = Start();
        GameBelow below = Below(host);
        int coins = GameData.GetCoin();
        Platform.Billing(0);
        host.Step();
        TestStoreDialog dialog = EngineObject.FindObjectOfType<TestStoreDialog>(true);

        host.Key(KeyCode.Return);
        host.Step(3);
        Assert.True(dialog.IsShowing);
        Assert.Equal(0, below.clicks);

        host.Key(KeyCode.Escape);
        host.Step(3);
        Assert.False(dialog.IsShowing);
        Assert.Equal(coins, GameData.GetCoin());
        Assert.Equal(0, below.backKeys);
        Assert.True(GameManager.IsEscapable);

        // With the dialog gone, both keys must reach the game, so the zeros above were not due to
        // dead controls. The counters are read without a Step, so Key has to run the frame itself.
        host.Key(KeyCode.Escape);
        host.Key(KeyCode.Return);
        Assert.Equal(1, below.backKeys);
        Assert.Equal(1, below.clicks);
    }
}
