using Podium.Game.Tests.Support;
using Podium.Game.Tests.UI.Support;

namespace Podium.Game.Tests.Screens.Support;

/// <summary>
/// The menus with the host's server clock at a set time, and the daily missions' window as the player sees it:
/// its cards and reward buttons by day, opened from Home, scrolled by dragging.
/// </summary>
internal sealed class MissionWindow
{
    public const long Day = 86400;
    /// <summary>A server time in the middle of a server day.</summary>
    public const long Today = 20_000 * Day + 9 * 3600;
    const string Grid = "Ind/ScrollView/UIGrid/";

    public readonly MenuGame Menu;

    /// <summary>The menus over the game (a fresh one by default), the offer over and the bonus a stand-in window.</summary>
    public MissionWindow(long serverTime, Action setUp = null, GameTestHost game = null)
    {
        Menu = new MenuGame(game, beforeStart: g =>
        {
            MenuScene.Define(WindowID.Bonus);
            GameData.SetLTOFin();
            g.Activity.ServerTime = serverTime;
            setUp?.Invoke();
        });
    }

    public GameTestHost Game => Menu.Game;
    public UIMission Window => Menu.Window<UIMission>(WindowID.Mission);
    public UIHome Home => Menu.Window<UIHome>(WindowID.Home);
    public int Saves => ((MemoryPreferenceFile)Game.Preferences).SaveCount;

    /// <summary>The same process started again on the server time, over what reached storage.</summary>
    public MissionWindow Restart(long serverTime, Action setUp = null) => new(serverTime, setUp, Game.Restart());

    public void Open() => Menu.Tap(WindowID.Home, "BottomRight/Btn_Mission");

    public void Close() => Menu.Tap(WindowID.Mission, "BG/Btn_OK");

    public GameObject Card(int slot) => Menu.Find(WindowID.Mission, Grid + slot / UIMission.cardNum + "/" + slot);

    public GameObject Button(int d) => Menu.Find(WindowID.Mission, Grid + d + "/Btn_" + d);

    public UILabel ButtonLabel(int d) => Button(d).transform.Find("Label").gameObject.GetComponent<UILabel>();

    public string ButtonSprite(int d) => Button(d).GetComponent<UISprite>().spriteName;

    public string CardName(int slot) => Card(slot).transform.Find("Name/Label").gameObject.GetComponent<UILabel>().text;

    public string CardLogo(int slot) => Card(slot).transform.Find("BG/LOGO").gameObject.GetComponent<UISprite>().spriteName;

    public bool CardDone(int slot) =>
        Card(slot).GetComponent<UISprite>().spriteName == UIMission.bgSpriteName[0] && Card(slot).transform.Find("Fin").gameObject.GetComponent<UIWidget>().alpha == 1f;

    public string WeekLabel => Menu.Find(WindowID.Mission, Grid + "7/Label").GetComponent<UILabel>().text;

    public string RewardShown => Menu.Find(WindowID.MissionReward, "BG/Label").GetComponent<UILabel>().text;

    /// <summary>The sports in today's (or the given day's) three slots.</summary>
    public static int[] Slots(int day) => Enumerable.Range(day * UIMission.cardNum, UIMission.cardNum).Select(GameData.GetMissionId).ToArray();

    /// <summary>Finishes a match of each of the day's three sports, as the award step reports it.</summary>
    public static void FinishMissions(int day)
    {
        foreach (int sport in Slots(day))
        {
            GlobalData.Current = sport;
            MatchProgress.CompleteMission();
        }
    }

    /// <summary>Claims days on earlier server days, so that the next day index is the one given.</summary>
    public static void ClaimedBefore(int nextIndex)
    {
        ServerLogin.SetFirstOpen(false);
        for (int i = 0; i < nextIndex; i++) ServerLogin.SetBonusDay(Today - (20 - i) * Day);
        GameData.SetMissionFin(3, true);
    }

    /// <summary>Drags the list up from the gap between the first two day blocks, as far as it goes.</summary>
    public void DragToTheEnd() =>
        ListDrag.ToTheEnd(Menu, Menu.Find(WindowID.Mission, "Ind/ScrollView/UIGrid").transform, "Btn_{0}", "Badge");

    /// <summary>Drags the list up by the distance from the gap between the first two day blocks.</summary>
    public void DragUp(float distance) =>
        ListDrag.Up(Menu, Menu.Find(WindowID.Mission, Grid + "0/Btn_0"), Menu.Find(WindowID.Mission, Grid + "1/Badge"), distance);
}
