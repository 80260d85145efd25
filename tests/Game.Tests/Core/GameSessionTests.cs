/*
 * Checks that progress held behind static members belongs to the current game, and that coin
 * listeners follow the balance. Building a GameTestHost makes its runtime current, so static calls
 * then act on that game. MakeCurrent on another host's runtime switches them back.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Core;

public class GameSessionTests
{
    [Fact]
    public void Two_running_games_keep_their_own_progress_selection_career_series_and_offer()
    {
        var first = new GameTestHost();
        GameData.AddCoin(100);
        GlobalData.Current = 3;
        UIStage.UpdateStage(9);
        UIArena.Current = 2;
        UILTOPop.AddStageFail();

        // The second host starts from defaults: 500 coins, no entry (-1), stage 1. Values leaking
        // from the first game would show here.
        var second = new GameTestHost();
        Assert.Equal((500, -1, 0, 1, 0), (GameData.GetCoin(), GlobalData.Current, UIStage.Current, GlobalData.CurStage, UIArena.Current));
        Assert.NotSame(GameSession.Current, GameSessionOf(first));

        first.Runtime.MakeCurrent();
        Assert.Equal((600, 3, 9, 9, 2), (GameData.GetCoin(), GlobalData.Current, UIStage.Current, GlobalData.CurStage, UIArena.Current));
        Assert.Equal(1, GameSession.Current.Offer.stageFailCnt);
        second.Runtime.MakeCurrent();
        Assert.Equal(0, GameSession.Current.Offer.stageFailCnt);
    }

    static GameSession GameSessionOf(GameTestHost game)
    {
        // Remembers and restores the current runtime, because reading the other session means
        // switching to it and later static calls would otherwise hit the wrong game.
        EngineRuntime current = EngineRuntime.Current;
        game.Runtime.MakeCurrent();
        GameSession session = GameSession.Current;
        current.MakeCurrent();
        return session;
    }

    [Fact]
    public void A_coin_label_hears_every_change_of_the_balance_and_nothing_after_it_is_gone()
    {
        new GameTestHost();
        var heard = new List<int>();
        Action<int> listener = heard.Add;
        GameData.CoinsChanged += listener;
        GameData.AddCoin(20);
        GameData.SetCoin(7);
        // Purchase 0 adds 5000 coins, so 7 becomes 5007 and the listener hears billing too.
        Platform.Instance.UpdateBilling(0);
        GameData.CoinsChanged -= listener;
        GameData.AddCoin(1);
        Assert.Equal(new[] { 520, 7, 5007 }, heard);
    }
}
