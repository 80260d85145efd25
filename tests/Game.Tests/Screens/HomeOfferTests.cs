using Podium.Game.Tests.Screens.Support;

namespace Podium.Game.Tests.Screens;

/// <summary>
/// Home's ways to the offer, its button and its pop-up, at moments when the offer's time is out although Home was
/// set up with time left: the offer never shows, the button goes, and the pop-up of the day is not spent.
/// </summary>
public class HomeOfferTests
{
    const string OfferButton = "BottomLeft/Btn_LTO";
    const string Shown = "analyticsSendMap(LTO, LTOShow, LTOShow)";

    static readonly Dictionary<string, Func<MenuGame>> moments = new()
    {
        ["the game starts in the offer's last second"] = () => Menus(0.5, bonus: false),
        ["the offer ends while the stage map is up"] = OverTheStageMap,
        ["the offer ends while Home is up and its button is pressed"] = ButtonPressed,
    };

    public static TheoryData<string> Moments => new(moments.Keys);

    [Theory]
    [MemberData(nameof(Moments))]
    public void Home_shows_no_offer_whose_time_is_out(string moment)
    {
        MenuGame menu = moments[moment]();

        Assert.False(menu.IsShown(WindowID.LTO));
        Assert.Equal(0, menu.Game.Activity.Calls.Count(c => c == Shown));
        Assert.False(menu.Find(WindowID.Home, OfferButton).activeSelf);
        Assert.Equal(0, UILTOPop.GetMainPop());
    }

    /// <summary>
    /// The menus over an offer that ends this many seconds after the start. With today's bonus free the first Home
    /// opens the bonus, not the offer, and leaves the offer's pop-up of the day for a later Home.
    /// </summary>
    static MenuGame Menus(double offerSeconds, bool bonus) => new(beforeStart: game =>
    {
        Prefs.SetBool("isFirstLTO", false);
        Prefs.SetLong("LTO", Clock.UtcNow.Ticks + (long)(offerSeconds * LimitedTime.TICKS_UNIT));
        if (bonus) game.Activity.ServerTime = 20_000L * 86400L;
    }, offerPops: true);

    /// <summary>A Home with the bonus closed and the offer's button up, as the offer's time runs out.</summary>
    static MenuGame HomeAsTheOfferEnds()
    {
        MenuGame menu = Menus(60, bonus: true);
        Assert.True(menu.IsShown(WindowID.Bonus));
        menu.Back();
        Assert.True(menu.Find(WindowID.Home, OfferButton).activeSelf);
        return menu;
    }

    static MenuGame OverTheStageMap()
    {
        MenuGame menu = HomeAsTheOfferEnds();
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        menu.Game.Clock.Advance(120);
        menu.Back();
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        return menu;
    }

    static MenuGame ButtonPressed()
    {
        MenuGame menu = HomeAsTheOfferEnds();
        menu.Game.Clock.Advance(120);
        menu.Tap(WindowID.Home, OfferButton);
        return menu;
    }
}
