/*
 * Checks the traffic between the game and its host platform in both directions. Outgoing Platform
 * calls are recorded as text by a scripted activity, and tests compare that list. Incoming
 * purchases go to the bridge, an object created from the "Platform" resource, and take effect on
 * the next Step, so tests deliver, step and then read GameData. The bridge's first frame also
 * reports version and processor events, which is why several assertions filter the recorded calls.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Core;

public class HostBridgeTests
{
    static GameTestHost MakeWithBridge(GameTestHost.Options options = null)
    {
        options ??= new GameTestHost.Options();
        // Fills in the resource root on the caller's own options object when it is unset, because
        // the "Platform" resource must be loadable for the bridge to be made.
        options.ResourceRoot ??= GameTestHost.FixtureTables;
        var host = new GameTestHost(options);
        EngineObject.Instantiate(Resources.Load<GameObject>("Platform"));
        // Runs the bridge's first frame, so its start-up work is done before the test acts.
        host.Step();
        return host;
    }

    [Fact]
    public void The_bridge_connects_sets_up_purchases_and_survives_scene_loads()
    {
        var host = MakeWithBridge();
        Assert.Equal("Platform", Platform.Bridge.gameObject.name);
        Assert.Single(host.Activity.Of("internalCreateBilling"));
        Podium.Engine.SceneManagement.SceneManager.RegisterScene("Other", () => { });
        host.LoadScene("Other");
        Assert.NotNull(GameObject.Find("Platform"));
        // A second copy must not set up purchases again, so the count of internalCreateBilling
        // stays at one.
        EngineObject.Instantiate(Resources.Load<GameObject>("Platform"));
        Assert.Single(host.Activity.Of("internalCreateBilling"));
    }

    [Theory]
    [InlineData("coin_199", 5000)]
    [InlineData("coin_499", 13000)]
    [InlineData("coin_9999", 350000)]
    public void A_coin_pack_adds_its_coins_plays_the_coin_sound_and_refreshes_coin_labels(string product, int coins)
    {
        var host = MakeWithBridge();
        var labels = new List<int>();
        Platform.onCoinsUpdated += labels.Add;
        host.Activity.DeliverPurchase(product);
        // Delivery alone changes nothing; the balance is still 500 until the step handles the
        // purchase.
        Assert.Equal(500, GameData.GetCoin());
        host.Step();
        Assert.Equal(500 + coins, GameData.GetCoin());
        Assert.Equal(500 + coins, host.Saved("cNN")?.Int);
        // The label hears the new total once, not the amount added: coin_199 gives 5500, not 5000.
        Assert.Equal(new[] { 500 + coins }, labels);
        Assert.True(AudioManager.Instance.IsPlaying("UI_getcoins"));
        Assert.Contains("analyticsSendMap(Charge, CoinBuy, " + product + ")", host.Activity.Calls);
    }

    [Fact]
    public void The_offer_is_applied_once_and_a_second_purchase_only_hides_the_banner()
    {
        var host = MakeWithBridge();
        int offerDone = 0;
        Platform.Instance.onPurchaseLTO = () => offerDone++;
        // The stage is set because the offer's analytics report it: the LTOLevel event below must
        // carry 14.
        GameData.SetStage(14);
        host.Activity.DeliverPurchase("sale_499");
        host.Step();
        Assert.Equal(10500, GameData.GetCoin());
        Assert.True(GameData.GetLTOFin());
        // GetLock returns false for an open sport, so this says that all 36 indexes checked are
        // open.
        Assert.All(Enumerable.Range(0, 36), i => Assert.False(GameData.GetLock(i)));
        Assert.Contains("analyticsSendMap(LTO, LTOSuccess, sale_499)", host.Activity.Calls);
        Assert.Contains("analyticsSendMap(LTO, LTOLevel, 14)", host.Activity.Calls);
        Assert.Equal(1, offerDone);

        // Marks where the second delivery's calls begin. Server time queries after that point are
        // filtered out, leaving the banner call as the sole expected effect; coins stay at 10500
        // and the callback count at 1.
        int calls = host.Activity.Calls.Count;
        host.Activity.DeliverPurchase("sale_499");
        host.Step();
        Assert.Equal(10500, GameData.GetCoin());
        Assert.Equal(1, offerDone);
        Assert.Equal(new[] { "internalHideFeatureView()" }, host.Activity.Calls.Skip(calls).Where(c => !c.StartsWith("internalGetServerTime", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_kill_at_any_moment_of_the_offer_s_delivery_leaves_it_unbought_or_bought_paid_and_every_sport_open()
    {
        GameTestHost host = null;
        KillProof.AllOrNothing(
            file => host = MakeWithBridge(new GameTestHost.Options { Preferences = file }),
            _ =>
            {
                host.Activity.DeliverPurchase("sale_499");
                // The observed tuple ties the payment, the finished flag, the number of locked
                // sports and the unlock achievement together, so a state with just some of them
                // written does not pass as all or nothing.
                host.Step();
            },
            () => (GameData.IsLTOBought, GameData.GetLTOFin(), GameData.GetCoin(), Enumerable.Range(0, GameData.sportNum).Count(GameData.GetLock),
                GameData.GetAchieveNum((int)AchievementId.UnlockSports)));
    }

    /// <summary>
    /// Being a Behaviour, the callback's owner is an engine object that can be destroyed while the
    /// delegate still refers to it.
    /// </summary>
    sealed class OfferListener : Behaviour
    {
        public int calls;
        public void OnOffer() => calls++;
    }

    [Fact]
    public void An_offer_purchase_action_whose_owner_is_gone_is_dropped_and_never_called()
    {
        var host = MakeWithBridge();
        OfferListener listener = new GameObject("Offer page").AddComponent<OfferListener>();
        Platform.Instance.onPurchaseLTO = listener.OnOffer;
        EngineObject.Destroy(listener.gameObject);
        // The owner is gone before the purchase arrives. The offer must still pay, giving 10500
        // coins, while the stale action is skipped and cleared from the bridge.
        host.Step();

        host.Activity.DeliverPurchase("sale_499");
        host.Step();

        Assert.Equal(10500, GameData.GetCoin());
        Assert.Equal(0, listener.calls);
        Assert.Null(Platform.Bridge.onPurchaseLTO);
    }

    /// <summary>
    /// Product names match exactly, including case: "COIN_199" is unknown although "coin_199" is a
    /// pack.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("coin_12345")]
    [InlineData("COIN_199")]
    public void Unknown_or_empty_products_change_nothing(string product)
    {
        var host = MakeWithBridge();
        Platform.Bridge.OnPurchaseSuccess(product);
        host.Step();
        Assert.Equal(500, GameData.GetCoin());
        // Start-up analytics may already be in the list, so this rules out just the CoinBuy
        // events.
        Assert.DoesNotContain(host.Activity.Calls, c => c.StartsWith("analyticsSendMap", StringComparison.Ordinal) && c.Contains("CoinBuy"));
    }

    /// <summary>
    /// An empty saved version means Install, a different one means Update, and an equal one sends
    /// nothing. In all three cases the host's version is the one stored afterwards.
    /// </summary>
    [Theory]
    [InlineData("", "2.0", "Install")]
    [InlineData("2.0", "2.1", "Update")]
    [InlineData("2.1", "2.1", null)]
    public void The_first_frame_reports_an_install_or_an_update_of_the_host_version(string saved, string hostVersion, string expected)
    {
        var first = new GameTestHost(new GameTestHost.Options { ResourceRoot = GameTestHost.FixtureTables });
        if (saved.Length > 0) GameData.SetVersion(saved);
        Prefs.Save();
        // Set before the restart because the activity carries over, and the new run reads the
        // version in its first frame.
        first.Activity.VersionName = hostVersion;
        var host = first.Restart();
        EngineObject.Instantiate(Resources.Load<GameObject>("Platform"));
        host.Step();
        var versions = host.Activity.Analytics.Where(c => c.Contains("(Version,")).ToList();
        if (expected is null) Assert.Empty(versions);
        else Assert.Equal(new[] { "analyticsSendMap(Version, " + hostVersion + ", " + expected + ")" }, versions);
        Assert.Equal(hostVersion, GameData.GetVersion());
    }

    /// <summary>
    /// Matching is case-sensitive, so "ARMV7 NEON" sends nothing. The API level event is sent for
    /// armv7 without neon, with Y at level 9 and N at level 8.
    /// </summary>
    [Theory]
    [InlineData("armv7 neon vfp", 9, new[] { "CPUT_TYPE, ARM, v7", "CPU_TYPE, ARMv7, NEON" })]
    [InlineData("armv7", 9, new[] { "CPUT_TYPE, ARM, v7", "CPU_TYPE, ARMv7, non-NEON", "ARMv7_non-NEON_API_LEVEL, GE9, Y" })]
    [InlineData("armv7", 8, new[] { "CPUT_TYPE, ARM, v7", "CPU_TYPE, ARMv7, non-NEON", "ARMv7_non-NEON_API_LEVEL, GE9, N" })]
    [InlineData("ARMV7 NEON", 9, new string[0])]
    [InlineData("armv6", 9, new[] { "CPUT_TYPE, ARM, v6" })]
    [InlineData("x86_64", 9, new string[0])]
    public void The_processor_type_is_reported_once(string cpu, int api, string[] events)
    {
        var host = new GameTestHost(new GameTestHost.Options
        {
            ResourceRoot = GameTestHost.FixtureTables,
            Activity = new ScriptedHostActivity { CpuType = cpu, ApiLevel = api },
        });
        EngineObject.Instantiate(Resources.Load<GameObject>("Platform"));
        host.Step();
        // Cuts the method name and the closing bracket, so "analyticsSendMap(CPU_TYPE, ARMv7,
        // NEON)" becomes "CPU_TYPE, ARMv7, NEON".
        var sent = host.Activity.Analytics.Where(c => !c.Contains("(Version,")).Select(c => c["analyticsSendMap(".Length..^1]);
        Assert.Equal(events, sent);
        // The flag is set even when no event was sent, so an unrecognised processor is not
        // examined again on later runs.
        Assert.True(GameData.IsArchCollected);
        Assert.Equal("True", host.SavedText("armCcd"));
    }

    [Fact]
    public void Every_call_reaches_the_host_by_its_method_name()
    {
        var host = new GameTestHost(new GameTestHost.Options
        {
            Activity = new ScriptedHostActivity { ServerTime = 1_700_000_000, AdFree = true, FullScreenReady = true },
        });
        Platform.ShowFeatureView();
        Platform.HideFeatureView();
        Platform.ShowFullScreenSmall();
        Platform.ShowFullScreenExitSmall();
        Platform.HideFullScreenSmall();
        Platform.ShowMoreGames();
        Platform.Rating();
        Platform.HideFakeLoading();
        Platform.IsFakeLoadingShowing();
        // Three arguments go to analyticsSendMap and one goes to analyticsSend, so the overload
        // chosen decides the host method.
        Platform.AnalyticsSend("A", "B", "C");
        Platform.AnalyticsSend("AdShow");
        Platform.ShowShortToast("hi");
        Platform.ShowLongToast("there");
        Platform.SetNotification();
        Platform.CancelNotification();
        Assert.True(Platform.IsAdFree());
        Assert.True(Platform.IsFullScreenSmallReady());
        Assert.False(Platform.IsFullScreenSmallShowing());
        Assert.Equal(1_700_000_000, Platform.GetServerTime());
        Assert.Equal(9, Platform.GetApiLevel());
        Assert.Equal("10.0.0.1", Platform.GetNetIp());
        Assert.Equal(new[]
        {
            "internalShowFeatureView()", "internalHideFeatureView()", "internalShowFullScreenSmall()", "internalShowFullScreenExitSmall()",
            "internalHideFullScreenSmall()", "internalMoreGames()", "internalRating()", "internalHideFakeLoading()", "isFakeLoadingShowing()",
            "analyticsSendMap(A, B, C)", "analyticsSend(AdShow)", "showShortToast(hi)", "showLongToast(there)", "setNotification()",
            "cancelNotification()",
        }, host.Activity.Calls.Take(15));
        Assert.True(host.Log.Contains("isFakeLoadingShowing= False"));
    }

    /// <summary>
    /// Neutral answers are not uniform: -1 for times, an empty version name, "1234" for the address
    /// and 5 for the API level. Billing must not create a bridge here, as there is no host to
    /// answer it.
    /// </summary>
    [Fact]
    public void Without_a_host_every_call_is_a_no_op_with_neutral_answers()
    {
        new GameTestHost(new GameTestHost.Options { NoHost = true });
        Platform.Billing(0);
        Platform.ShowFullScreenSmall();
        Platform.AnalyticsSend("A", "B", "C");
        Assert.False(Platform.IsAdFree());
        Assert.False(Platform.IsFullScreenSmallReady());
        Assert.Equal(-1, Platform.GetServerTime());
        Assert.Equal(-1, Platform.GetTimeLeft());
        Assert.Equal("", Platform.GetVersionName());
        Assert.Equal("1234", Platform.GetNetIp());
        Assert.Equal(5, Platform.GetApiLevel());
        Assert.Null(Platform.Bridge);
    }

    [Fact]
    public void Asking_for_a_purchase_without_a_bridge_makes_one_so_that_the_answer_is_not_lost()
    {
        var host = new GameTestHost(new GameTestHost.Options { ResourceRoot = GameTestHost.FixtureTables });
        // No Platform object was instantiated, so Billing has to create the bridge itself. The
        // delivery below proves it works: 500 + 30000 = 30500.
        Platform.Billing(2);
        Assert.Equal("internalBilling(2)", host.Activity.Of("internalBilling").Single());
        Assert.NotNull(Platform.Bridge);
        host.Activity.DeliverPurchase("coin_999");
        host.Step();
        Assert.Equal(30500, GameData.GetCoin());
        // Indexes 7 and -1 are not passed on, so the one recorded request is still the earlier one
        // for index 2.
        Platform.Billing(7);
        Platform.Billing(-1);
        Assert.Single(host.Activity.Of("internalBilling"));
    }

    [Fact]
    public void Unflushed_progress_is_saved_when_the_program_is_sent_away_or_quits()
    {
        var host = MakeWithBridge();
        // SetMedal changes the value without a flush of its own being relied on; pausing writes
        // the first medal, and quitting writes the second.
        GameData.SetMedal(0, 3);
        host.Runtime.SetPaused(true);
        Assert.Equal(3, host.Saved("medal_0")?.Int);
        GameData.SetMedal(1, 2);
        host.Runtime.Quit();
        Assert.Equal(2, host.Saved("medal_1")?.Int);
    }
}
