using Podium.Desktop.Lifetime;

namespace Podium.Desktop.Tests;

public class SaveFailureNoticeTests
{
    /// <summary>A progress file that can never be written, as on a full disk or a folder that cannot be written.</summary>
    sealed class UnwritableFile : IPreferenceFile
    {
        public Dictionary<string, PrefValue> Load() => new(StringComparer.Ordinal);

        public bool Save(IReadOnlyDictionary<string, PrefValue> entries) => false;
    }

    static void FailASave(string key)
    {
        PlayerPrefs.SetInt(key, 1);
        Assert.False(EngineRuntime.Current.Preferences.Save());
    }

    // Told once, at the first failure, for a few seconds even while the game is paused; every touch goes through to
    // what lies below.
    [Fact]
    public void The_notice_shows_once_at_the_first_failed_save_lets_touches_through_and_goes()
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true, Preferences = new UnwritableFile() });
        SaveFailureNotice notice = SaveFailureNotice.Watch();
        UIRoot root = UIRoot.Create("Game UI");
        UIWidget under = UITools.AddWidget<UIWidget>(root.gameObject, "Under");
        under.SetDimensions(480, 800);
        UITools.AddWidgetCollider(under);
        int clicks = 0;
        UIEventListener.Get(under.gameObject).onClick = _ => clicks++;
        host.Step(10);
        Assert.False(notice.IsShowing);

        FailASave("first");
        host.Step();
        Assert.True(notice.IsShowing);
        host.Tap(240f, 710f);
        host.Step(3);
        Assert.Equal(1, clicks);

        Time.timeScale = 0f;
        host.Run(SaveFailureNotice.ShownSeconds + 0.1f);
        Assert.False(notice.IsShowing);

        FailASave("again");
        host.Step(10);
        Assert.False(notice.IsShowing);
    }
}
