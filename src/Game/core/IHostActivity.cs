namespace Podium.Game;

/// <summary>The host application's activity as the bridge calls it: the host's own method names, arguments and results.</summary>
public interface IHostActivity
{
    void internalCreateBilling();
    void internalBilling(int index);
    void internalShowFeatureView();
    void internalHideFeatureView();
    void internalShowFullScreenSmall();
    void internalShowFullScreenExitSmall();
    void internalHideFullScreenSmall();
    bool internalIsFullScreenSmallShowing();
    bool internalIsFullScreenSmallReady();
    bool internalIsAdFree();
    void internalMoreGames();
    void internalRating();
    /// <summary>The host has a store rating page that <see cref="internalRating"/> opens.</summary>
    bool internalHasRating();
    /// <summary>The host has a more-games page that <see cref="internalMoreGames"/> opens.</summary>
    bool internalHasMoreGames();
    /// <summary>The host shows the reminder notifications that <see cref="setNotification"/> schedules.</summary>
    bool internalHasNotification();
    void internalHideFakeLoading();
    bool isFakeLoadingShowing();
    string getVersionName();
    string getVersionCode();
    string getModel();
    string getCpuType();
    string getNetIp();
    int getApiLevel();
    long internalGetServerTime();
    long internalGetTimeLeft();
    void analyticsSendMap(string title, string name, string value);
    void analyticsSend(string text);
    void showShortToast(string text);
    void showLongToast(string text);
    void setNotification();
    void cancelNotification();
}
