namespace Podium.Game;

/// <summary>
/// The host on the desktop: advert-free, nothing leaves the machine (analytics and notifications only log),
/// no rating or more-games page and no reminder notifications (the game does not offer them), server time from the machine's UTC clock, and purchases through a local test store that the
/// desktop host draws. A confirmed purchase reaches the bridge as the purchase message on the next frame.
/// </summary>
public sealed class LocalHostActivity : IHostActivity
{
    const string HighestTimeKey = "hostServerTime";

    readonly HashSet<string> pending = new(StringComparer.Ordinal);

    /// <summary>A purchase asks for confirmation: the host shows its test store for this product id.</summary>
    public event Action<string> PurchaseRequested;

    public IReadOnlyCollection<string> Pending => pending;

    /// <summary>Delivers the purchase once; refused for an unknown product or one that was not requested.</summary>
    public bool Confirm(string productId)
    {
        if (Array.IndexOf(Platform.coinSku, productId) < 0)
        {
            Debug.LogWarning("Test store: unknown product '" + productId + "' refused");
            return false;
        }
        if (!pending.Remove(productId))
        {
            Debug.LogWarning("Test store: no purchase of " + productId + " is waiting; nothing delivered");
            return false;
        }
        Debug.Log("Test store: purchase of " + productId + " confirmed (no payment taken)");
        EngineRuntime.Current.Messages.Post("Platform", "OnPurchaseSuccess", productId);
        return true;
    }

    /// <summary>Drops every waiting purchase.</summary>
    public void Cancel()
    {
        if (pending.Count > 0) Debug.Log("Test store: purchase cancelled");
        pending.Clear();
    }

    public void internalBilling(int index)
    {
        if (index < 0 || index >= Platform.coinSku.Length)
        {
            Debug.LogWarning("Test store: pack " + index + " does not exist");
            return;
        }
        string productId = Platform.coinSku[index];
        pending.Add(productId);
        Debug.Log("Test store: purchase of " + productId + " requested; no payment is taken");
        PurchaseRequested?.Invoke(productId);
    }

    /// <summary>
    /// The machine's UTC seconds. The highest time seen is kept, and a clock set back by more than a day
    /// answers no server time, so moving the clock cannot replay daily rewards. A kept time more than a week
    /// ahead was left by a clock that was wrong once (a dead battery, a typo): it is dropped, or the daily
    /// rewards would stay locked until that date; the day counters still never pay a day twice.
    /// </summary>
    public long internalGetServerTime()
    {
        long now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
        long highest = Prefs.GetLong(HighestTimeKey, 0);
        if (WrongClock.IsAhead(highest, now, WrongClock.Seconds, "Server time: the highest time kept", "starting again from the clock")) highest = 0;
        if (now > highest)
        {
            Prefs.SetLong(HighestTimeKey, now);
            return now;
        }
        return highest - now > DayCounter.DAY ? -1 : now;
    }

    public void internalCreateBilling() => Debug.Log("Test store ready");
    public void internalShowFeatureView() { }
    public void internalHideFeatureView() { }
    public void internalShowFullScreenSmall() { }
    public void internalShowFullScreenExitSmall() { }
    public void internalHideFullScreenSmall() { }
    public bool internalIsFullScreenSmallShowing() => false;
    public bool internalIsFullScreenSmallReady() => false;
    public bool internalIsAdFree() => true;
    public void internalMoreGames() => Debug.Log("More games: nothing to open on this machine");
    public void internalRating() => Debug.Log("Rating: nothing to open on this machine");
    public bool internalHasRating() => false;
    public bool internalHasMoreGames() => false;
    public bool internalHasNotification() => false;
    public void internalHideFakeLoading() { }
    public bool isFakeLoadingShowing() => false;
    public string getVersionName() => Application.version;
    public string getVersionCode() => Application.version;
    public string getModel() => SystemInfo.deviceModel;
    public string getCpuType() => System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture.ToString();
    public string getNetIp() => "127.0.0.1";
    public int getApiLevel() => 0;
    public long internalGetTimeLeft() => -1;
    public void analyticsSendMap(string title, string name, string value) => Debug.Log("Analytics: " + title + ", " + name + ", " + value);
    public void analyticsSend(string text) => Debug.Log("Analytics: " + text);
    public void showShortToast(string text) => Debug.Log("Toast: " + text);
    public void showLongToast(string text) => Debug.Log("Toast: " + text);
    public void setNotification() => Debug.Log("Reminder notification: not scheduled on this machine");
    public void cancelNotification() => Debug.Log("Reminder notification: nothing to cancel");
}
