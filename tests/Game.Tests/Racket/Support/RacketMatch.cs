using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racket.Support;

/// <summary>
/// What the scripted racket players share: whether they return balls, the longest rally so far, the state of the
/// event's controller and the run to the award page, and what their tests count: the garbage of some play, the hairstyles on a head.
/// </summary>
public abstract class RacketMatch : ScriptedMatch
{
    /// <summary>Returns every ball that comes; false leaves every ball alone.</summary>
    public bool returns = true;
    /// <summary>The most hits of any point so far.</summary>
    public int longestRally;

    protected RacketMatch(Sport sport, string scene, MatchMode mode, Action setUp) : base(sport, scene, mode, setUp) { }

    /// <summary>The event's controller, once its scene has made it.</summary>
    protected abstract Sporting Event { get; }

    public InGameState State => Event ? Event.CurState : InGameState.None;

    /// <summary>Runs to the award page and lets whatever it opened over itself close.</summary>
    public UIPanelAward PlayToAward(float maxSeconds = 900f)
    {
        if (!PlayUntil(() => State == InGameState.Award, maxSeconds)) return null;
        var award = pages.Host.GetInGameWindow(InGameWinID.Award) as UIPanelAward;
        Play(3f);
        return award;
    }

    /// <summary>The bytes this thread allocates while <paramref name="play"/> runs.</summary>
    public static long GarbageOf(Action play)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        play();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>How many hairstyles the head wears.</summary>
    public static int Hairstyles(Transform head)
    {
        int hair = 0;
        for (int i = 0; i < head.childCount; i++)
            if (head.GetChild(i).name.StartsWith(HairStyles.NamePrefix, StringComparison.Ordinal)) hair++;
        return hair;
    }
}
