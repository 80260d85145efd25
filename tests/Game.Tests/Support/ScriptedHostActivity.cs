/*
 * Stands in for the platform host in tests: the game calls the interface methods, and each call is
 * appended as one line of text to a shared list before the method returns. Queries then answer
 * from public fields, which a test may change at any time, or with a fixed value. Commands have no
 * effect beyond their line, so a test that wants a consequence must set the field or deliver the
 * purchase message itself.
 */
namespace Podium.Game.Tests.Support;

/// <summary>A host activity that records every call and answers what the test sets; it can deliver purchases.</summary>
public sealed class ScriptedHostActivity : IHostActivity
{
    /// <summary>
    /// Grows in call order and is not emptied here, so a test interested in one step must clear it
    /// or compare counts around that step.
    /// </summary>
    public readonly List<string> Calls = new();
    public long ServerTime = -1;
    public string VersionName = "1.0";
    public string CpuType = "";
    public int ApiLevel = 9;
    public bool AdFree, FullScreenReady, FullScreenShowing, FakeLoadingShowing;
    /// <summary>A phone's host has a rating page, a more-games page and reminder notifications.</summary>
    public bool HasRating = true, HasMoreGames = true, HasNotification = true;

    /// <summary>The calls of one host method, in order.</summary>
    public IEnumerable<string> Of(string method) => Calls.Where(c => c.StartsWith(method + "(", StringComparison.Ordinal));

    /// <summary>
    /// A live filter over the list: enumerating it again later includes newer calls. Plain
    /// analyticsSend lines stay out, because the name must be followed directly by the bracket.
    /// </summary>
    public IEnumerable<string> Analytics => Of(nameof(analyticsSendMap));

    /// <summary>The host's purchase message, delivered on the next frame as a phone store would.</summary>
    public void DeliverPurchase(string productId) => EngineRuntime.Current.Messages.Post("Platform", "OnPurchaseSuccess", productId);

    /// <summary>
    /// Joins the arguments unquoted, so internalBilling(3) is stored as "internalBilling(3)" and a
    /// call without arguments as "name()". The filter by method relies on the bracket straight
    /// after the name.
    /// </summary>
    void Record(string method, params object[] args) => Calls.Add(method + "(" + string.Join(", ", args) + ")");

    public void internalCreateBilling() => Record(nameof(internalCreateBilling));
    /// <summary>
    /// Only notes the request; no purchase follows until the test calls DeliverPurchase.
    /// </summary>
    public void internalBilling(int index) => Record(nameof(internalBilling), index);
    public void internalShowFeatureView() => Record(nameof(internalShowFeatureView));
    public void internalHideFeatureView() => Record(nameof(internalHideFeatureView));
    /// <summary>
    /// Leaves FullScreenShowing as it was, so the showing query changes its answer only when the
    /// test sets the field.
    /// </summary>
    public void internalShowFullScreenSmall() => Record(nameof(internalShowFullScreenSmall));
    public void internalShowFullScreenExitSmall() => Record(nameof(internalShowFullScreenExitSmall));
    public void internalHideFullScreenSmall() => Record(nameof(internalHideFullScreenSmall));
    /// <summary>
    /// Asking is recorded too, so code that polls this adds a line per poll.
    /// </summary>
    public bool internalIsFullScreenSmallShowing() { Record(nameof(internalIsFullScreenSmallShowing)); return FullScreenShowing; }
    public bool internalIsFullScreenSmallReady() { Record(nameof(internalIsFullScreenSmallReady)); return FullScreenReady; }
    public bool internalIsAdFree() { Record(nameof(internalIsAdFree)); return AdFree; }
    public void internalMoreGames() => Record(nameof(internalMoreGames));
    public void internalRating() => Record(nameof(internalRating));
    public bool internalHasRating() { Record(nameof(internalHasRating)); return HasRating; }
    public bool internalHasMoreGames() { Record(nameof(internalHasMoreGames)); return HasMoreGames; }
    public bool internalHasNotification() { Record(nameof(internalHasNotification)); return HasNotification; }
    public void internalHideFakeLoading() => Record(nameof(internalHideFakeLoading));
    public bool isFakeLoadingShowing() { Record(nameof(isFakeLoadingShowing)); return FakeLoadingShowing; }
    public string getVersionName() { Record(nameof(getVersionName)); return VersionName; }
    public string getVersionCode() { Record(nameof(getVersionCode)); return VersionName; }
    public string getModel() { Record(nameof(getModel)); return "Scripted"; }
    public string getCpuType() { Record(nameof(getCpuType)); return CpuType; }
    public string getNetIp() { Record(nameof(getNetIp)); return "10.0.0.1"; }
    public int getApiLevel() { Record(nameof(getApiLevel)); return ApiLevel; }
    /// <summary>
    /// Reads the field on each call, so a test can move the server's time during a run.
    /// </summary>
    public long internalGetServerTime() { Record(nameof(internalGetServerTime)); return ServerTime; }
    public long internalGetTimeLeft() { Record(nameof(internalGetTimeLeft)); return -1; }
    public void analyticsSendMap(string title, string name, string value) => Record(nameof(analyticsSendMap), title, name, value);
    public void analyticsSend(string text) => Record(nameof(analyticsSend), text);
    public void showShortToast(string text) => Record(nameof(showShortToast), text);
    public void showLongToast(string text) => Record(nameof(showLongToast), text);
    public void setNotification() => Record(nameof(setNotification));
    public void cancelNotification() => Record(nameof(cancelNotification));
}
