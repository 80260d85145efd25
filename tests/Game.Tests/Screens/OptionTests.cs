/*
 * Checks the options window: its three switches, its layout with and without the reminder switch,
 * and the credits opened over it. A test opens the window from the home screen through
 * OpenOptions, taps by path and then reads the knob, GameData, AudioManager or the recorded host
 * calls. GameData and AudioManager are reached statically, so where two games are compared, the
 * values of the first are read before the second is built.
 */
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens;

public class OptionTests
{
    const string Music = "BG/Info/Music/Switch", Sound = "BG/Info/Sfx/Switch", Noti = "BG/Info/Noti/Switch";

    /// <summary>
    /// Builds a fresh game when none is given. A passed one must already show the home screen,
    /// because the option button is tapped there.
    /// </summary>
    static MenuGame OpenOptions(MenuGame menu = null)
    {
        menu ??= new MenuGame();
        menu.Tap(WindowID.Home, "Center/Btn_Option");
        Assert.True(menu.IsShown(WindowID.Option));
        return menu;
    }

    /// <summary>
    /// Reads the position and the text of the knob together, since a switch must change both: x is
    /// 31 with ON and -31 with OFF.
    /// </summary>
    static (float x, string text) Knob(MenuGame menu, string path)
    {
        Transform knob = menu.Find(WindowID.Option, path + "/ON").transform;
        return (knob.localPosition.x, knob.Find("Label").gameObject.GetComponent<UILabel>().text);
    }

    /// <summary>
    /// Asks the audio manager for the menu track itself, so the result depends on what plays and
    /// not on the stored setting.
    /// </summary>
    static bool MenuMusicPlays() => AudioManager.Instance.IsPlaying(AudioManager.MainMenu);

    [Fact]
    public void The_switches_take_effect_at_once_and_survive_a_restart_of_the_game()
    {
        MenuGame menu = OpenOptions();
        Assert.True(MenuMusicPlays());
        Assert.Equal((31f, "ON"), Knob(menu, Music));

        menu.Tap(WindowID.Option, Music);
        menu.Tap(WindowID.Option, Sound);
        menu.Tap(WindowID.Option, Noti);

        // Nothing has been confirmed with OK yet, so these checks hold only if each tap acts at
        // once.
        Assert.False(MenuMusicPlays());
        Assert.True(AudioManager.Instance.IsPaused);
        Assert.False(GameData.GetSound());
        Assert.Contains("cancelNotification()", menu.Game.Activity.Calls);
        Assert.Equal((-31f, "OFF"), Knob(menu, Music));
        Assert.Equal((-31f, "OFF"), Knob(menu, Sound));
        Assert.Equal((-31f, "OFF"), Knob(menu, Noti));
        menu.Tap(WindowID.Option, "BG/Btn_OK");

        // A second MenuGame over the restarted host; what it reads can only come from the
        // preferences the first game left.
        var again = new MenuGame(menu.Game.Restart());
        Assert.False(GameData.GetMusic());
        Assert.False(GameData.GetSound());
        Assert.False(GameData.GetNoti());
        // The stored setting has to be respected at start-up as well, before the options window is
        // opened.
        Assert.False(MenuMusicPlays());
        OpenOptions(again);
        Assert.Equal((-31f, "OFF"), Knob(again, Music));
        Assert.Equal((-31f, "OFF"), Knob(again, Noti));
    }

    static float RowY(MenuGame menu, string path) => menu.Find(WindowID.Option, path).transform.position.y;

    [Fact]
    public void The_desktop_host_shows_no_reminders_so_OPTIONS_has_no_reminder_switch_and_the_two_others_share_the_middle()
    {
        MenuGame phone = OpenOptions();
        Assert.True(phone.Find(WindowID.Option, "BG/Info/Noti").activeInHierarchy);
        // Measured before the desktop game is built. The phone's sound row is the middle of the
        // three, and the pitch is the distance from it to the music row.
        float middle = RowY(phone, Sound), pitch = RowY(phone, Music) - RowY(phone, Sound);

        var desktop = new MenuGame(new GameTestHost(new GameTestHost.Options { DesktopHost = true }));
        // The machine's clock gives a day, so the daily bonus opens first.
        desktop.Back();
        OpenOptions(desktop);

        Assert.False(desktop.Find(WindowID.Option, "BG/Info/Noti").activeInHierarchy);
        // The two remaining rows lie half a pitch above and below the old middle. With phone rows
        // at 100 and 0, they would be at 50 and -50, which average to 0 and keep the pitch of 100.
        Assert.Equal(middle, (RowY(desktop, Music) + RowY(desktop, Sound)) * 0.5f, 3);
        Assert.Equal(pitch, RowY(desktop, Music) - RowY(desktop, Sound), 3);
        desktop.Tap(WindowID.Option, Sound);
        Assert.False(GameData.GetSound());
        // The hidden switch must leave the reminder setting as it was.
        Assert.True(GameData.GetNoti());
    }

    /// <summary>The card and the tallest band of it that nothing on it covers.</summary>
    static (Rect card, float gap) CardLayout(MenuGame menu)
    {
        Transform bg = menu.Find(WindowID.Option, "BG").transform;
        Rect card = WidgetBounds.World(bg.Find("Card").GetComponent<UIWidget>());
        var parts = new List<Rect>();
        // Leaves out the window root and the card itself; either would cover the whole card and
        // hide every gap.
        foreach (UIWidget w in bg.GetComponentsInChildren<UIWidget>())
            if (w.isVisible && w.transform != bg && w.name != "Card") parts.Add(WidgetBounds.Shown(w));
        // The title's ribbon rides over the top edge; nothing hangs below the bottom one.
        Assert.All(parts, r => Assert.True(r.yMin >= card.yMin, "a part of the window hangs below the card"));
        return (card, WidgetBounds.TallestGap(card, parts));
    }

    [Fact]
    public void Without_the_reminder_switch_the_card_closes_round_the_two_others_about_its_middle()
    {
        // The phone's layout is the yardstick for both the largest empty band and the height of
        // the card.
        var (phoneCard, phoneGap) = CardLayout(OpenOptions());

        var desktop = new MenuGame(new GameTestHost(new GameTestHost.Options { DesktopHost = true }));
        desktop.Back();
        var (card, gap) = CardLayout(OpenOptions(desktop));

        Assert.True(gap <= phoneGap + 1f, $"an empty band {gap:F0} high in the card, where the phone's card has {phoneGap:F0} at most");
        // The gap check alone would also pass if the rows were merely spread out over a card of
        // the old height, so the card must be more than 80 shorter as well.
        Assert.True(card.height < phoneCard.height - 80f, $"the card stays {card.height:F0} high");
        Assert.Equal(phoneCard.center.y, card.center.y, 1);
    }

    [Fact]
    public void Music_switched_off_and_on_again_starts_the_menu_music_afresh()
    {
        MenuGame menu = OpenOptions();
        menu.Tap(WindowID.Option, Music);
        Assert.False(MenuMusicPlays());

        // The second tap has to start the track again: storing the setting alone would leave the
        // menu silent.
        menu.Tap(WindowID.Option, Music);

        Assert.True(GameData.GetMusic());
        Assert.True(MenuMusicPlays());
        Assert.Equal((31f, "ON"), Knob(menu, Music));
    }

    [Fact]
    public void With_reminders_off_every_opening_cancels_the_reminder_again()
    {
        var menu = new MenuGame(beforeStart: _ => GameData.SetNoti(false));
        // Counted after the start, so cancellations made while the game starts do not enter the
        // result; the two openings below must add exactly two.
        int before = menu.Game.Activity.Of("cancelNotification").Count();

        OpenOptions(menu);
        menu.Tap(WindowID.Option, "BG/Btn_OK");
        OpenOptions(menu);

        Assert.Equal(before + 2, menu.Game.Activity.Of("cancelNotification").Count());
    }

    [Fact]
    public void The_credits_open_over_the_options_and_close_back_to_them()
    {
        MenuGame menu = OpenOptions();

        menu.Tap(WindowID.Option, "Btn_Credit");
        // The list runs from the bottom window to the top one; the options stay shown below the
        // credits.
        Assert.Equal(new[] { WindowID.Home, WindowID.Option, WindowID.Credit }, menu.Shown());

        menu.Tap(WindowID.Credit, "BG/Btn_OK");
        Assert.Equal(new[] { WindowID.Home, WindowID.Option }, menu.Shown());
        Assert.Equal(WindowID.Option, UIStateManager.Peek());
    }
}
