namespace Podium.Game;

/// <summary>The limited-time offer: its deadline and how often it has opened by itself in this period.</summary>
public sealed class OfferState
{
    public LimitedTime lto;
    public bool isHomeInit;
    public bool isFirst = true, isPopInit;
    public long limitedTime = -1;
    public int timeLeft, mainPopCnt, storePopCnt, stageFailCnt, stageSuccessCnt;
}
