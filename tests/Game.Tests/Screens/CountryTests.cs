/*
 * Follows the player's country from the flag list to the saved value and the flags of the open and
 * hidden windows, and checks the records list reached from the same player window. A tap on a flag
 * only marks it and changes the name at the top; OK saves the marked flag and Back leaves the
 * saved one alone. Tests start with country 0 and go through PlayerInfo, which opens from the
 * stage map or the Sport window.
 */
using Podium.Game.Tests.Screens.Support;

namespace Podium.Game.Tests.Screens;

public class CountryTests
{
    /// <summary>
    /// Flags stand four to a row: flag 9 is in row 9 / 4 = 2, flag 35 in row 8.
    /// </summary>
    const string Flag9 = "Ind/ScrollView/UIGrid/2/9";

    static string Name(int c) => GlobalData.GetCountry(c).name;

    static string Flag(MenuGame menu, WindowID id, string path) => menu.Find(id, path).GetComponent<UISprite>().spriteName;

    [Fact]
    public void A_new_country_is_saved_and_repainted_at_once_on_every_flag_shown_even_a_window_built_after_the_country_list()
    {
        var menu = new MenuGame();
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        menu.Tap(WindowID.Stage, "TopLeft/Btn_Info");
        menu.Tap(WindowID.PlayerInfo, "Btn_Change");
        // Three steps back close the country list, PlayerInfo and the stage map. The Sport window
        // is first opened after that, so it is built later than the list whose OK has to repaint
        // it.
        menu.Back();
        menu.Back();
        menu.Back();
        menu.Tap(WindowID.Home, "Center/Btn_Sport");
        menu.Tap(WindowID.Sport, "TopLeft/Btn_Info");
        menu.Tap(WindowID.PlayerInfo, "Btn_Change");
        Assert.Equal(Name(0), Flag(menu, WindowID.Sport, "TopLeft/Btn_Info"));

        menu.Tap(WindowID.Country, Flag9);
        Assert.Equal(Name(9), menu.Find(WindowID.Country, "BG/Top/CN/Label").GetComponent<UILabel>().text);
        menu.Tap(WindowID.Country, "BG/Btns/Btn_Ok");

        Assert.Equal(9, GameData.GetCountry());
        Assert.Equal(9, menu.Game.Saved("pCN")?.Int);
        Assert.Equal(9, GlobalData.ProfileIndex);
        Assert.Equal(Name(9), Flag(menu, WindowID.Sport, "TopLeft/Btn_Info"));
        // The stage map is closed at this point, but its flag has to be repainted as well.
        Assert.Equal(Name(9), Flag(menu, WindowID.Stage, "TopLeft/Btn_Info"));
        Assert.Equal(Name(9), Flag(menu, WindowID.PlayerInfo, "BG/Country/CN"));
        Assert.Equal(new[] { WindowID.Sport, WindowID.PlayerInfo }, menu.Shown());
    }

    [Fact]
    public void Back_saves_nothing_and_the_list_keeps_the_clicked_flag_marked_for_the_next_OK()
    {
        var menu = new MenuGame();
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        menu.Tap(WindowID.Stage, "TopLeft/Btn_Info");
        menu.Tap(WindowID.PlayerInfo, "Btn_Change");

        menu.Tap(WindowID.Country, Flag9);
        menu.Tap(WindowID.Country, "BG/Btns/Btn_Back");
        Assert.Equal(0, GameData.GetCountry());

        menu.Tap(WindowID.PlayerInfo, "Btn_Change");
        // After Back the list's two signs differ: the name shows the saved country 0, while the
        // mark still hangs under flag 9. OK goes by the mark, so it saves 9 without a new tap.
        Assert.Equal(Name(0), menu.Find(WindowID.Country, "BG/Top/CN/Label").GetComponent<UILabel>().text);
        Assert.Same(menu.Find(WindowID.Country, Flag9).transform, menu.Window<UICountry>(WindowID.Country).curTrans.parent);
        menu.Tap(WindowID.Country, "BG/Btns/Btn_Ok");
        Assert.Equal(9, GameData.GetCountry());
    }

    /// <summary>Drags the flag grid up by most of its height from the gap between two flags, and lets it settle.</summary>
    internal static void DragFlagsUp(MenuGame menu, WindowID id)
    {
        Vector2 start = Touch.ScreenPoint(menu.Find(id, "Ind/ScrollView/UIGrid/4/17"));
        menu.Game.Host.PointerDown(start.x, start.y);
        for (int i = 1; i <= 20; i++)
        {
            // Twenty moves of 30 drag the grid by 600 in all, with a game step after each so that
            // the grid follows the pointer.
            menu.Game.Host.PointerMove(start.x, start.y + 30f * i);
            menu.Game.Step();
        }
        menu.Game.Host.PointerUp();
        menu.Run(MenuGame.Settle * 2f);
    }

    [Fact]
    public void Dragging_the_flags_up_brings_the_last_row_into_reach()
    {
        var menu = new MenuGame();
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        menu.Tap(WindowID.Stage, "TopLeft/Btn_Info");
        menu.Tap(WindowID.PlayerInfo, "Btn_Change");

        DragFlagsUp(menu, WindowID.Country);

        // Flag 35 is in the last row, and the tap counts only if the drag has brought it into
        // reach.
        menu.Tap(WindowID.Country, "Ind/ScrollView/UIGrid/8/35");
        Assert.Equal(Name(35), menu.Find(WindowID.Country, "BG/Top/CN/Label").GetComponent<UILabel>().text);
    }

    [Fact]
    public void The_flag_mark_stays_until_the_flag_is_first_pressed()
    {
        var menu = new MenuGame();
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        UIStage stage = menu.Window<UIStage>(WindowID.Stage);
        // The mark is tied to the flag button on the stage map: the first press hides it and sets
        // IsCountryClicked, without any country being chosen.
        Assert.True(stage.tipGo.activeSelf);

        menu.Tap(WindowID.Stage, "TopLeft/Btn_Info");

        Assert.False(stage.tipGo.activeSelf);
        Assert.True(GameData.IsCountryClicked);
    }

    [Fact]
    public void The_records_list_every_sport_but_the_racket_games_with_a_dash_where_none_is_kept()
    {
        var menu = new MenuGame(beforeStart: _ => GameData.SetRecord(0, 10.25f));
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        menu.Tap(WindowID.Stage, "TopLeft/Btn_Info");

        menu.Tap(WindowID.PlayerInfo, "BG/Btns/Btn_Record");

        UIEventRecord records = menu.Window<UIEventRecord>(WindowID.EventRecord);
        // A sport left out of the list has no label at its index, so filtering by label gives the
        // entries listed.
        int[] listed = Enumerable.Range(0, GlobalData.SportNum).Where(i => records.recordLb[i]).ToArray();
        Assert.Equal(33, listed.Length);
        Assert.DoesNotContain(listed, i => GlobalData.GetSport(i) is Sport.Tennis or Sport.Table or Sport.Badminton);
        Assert.Equal("10.25" + GlobalData.GetSportUnit(0), records.recordLb[0].text);
        Assert.Equal("-", records.recordLb[1].text);
        // Cells fill up three to a row without gaps for the sports left out. The 33rd cell is
        // therefore row 10, column 2 (10 * 3 + 2 = 32, counted from 0), and it holds entry 35.
        Transform last = menu.Find(WindowID.EventRecord, "Ind/ScrollView/UIGrid/10/2").transform;
        Assert.Equal(GlobalData.GetSportName(35), last.Find("Label").gameObject.GetComponent<UILabel>().text);
        menu.Tap(WindowID.EventRecord, "BG/Btn_OK");
        Assert.Equal(new[] { WindowID.Stage, WindowID.PlayerInfo }, menu.Shown());
    }
}
