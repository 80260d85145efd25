namespace Podium.Game.Tests.Support;

/// <summary>
/// Base of the scripted players of an event scene: the event chosen as the menus choose it, its scene loaded, its
/// pages pressed through, and frames played until something holds. Each event's player says what one frame does.
/// </summary>
public abstract class ScriptedMatch
{
    public readonly GameTestHost Game;
    public readonly PagePresser pages;

    /// <summary>
    /// The event chosen in the mode, then its scene. The rating was offered and the offer is over, so that no page of
    /// theirs stands over the award page; setUp adjusts saved progress first.
    /// </summary>
    protected ScriptedMatch(Sport sport, string scene, MatchMode mode, Action setUp)
    {
        Game = new GameTestHost();
        GlobalData.Init();
        GlobalData.Current = GlobalData.GetSportId(sport);
        GlobalData.SetMatchMode(mode);
        GameData.SetRate();
        GameData.SetLTOFin();
        setUp?.Invoke();
        Game.LoadScene(scene);
        pages = new PagePresser(Game);
    }

    /// <summary>The player of a scene already loaded, as it was loaded.</summary>
    protected ScriptedMatch(GameTestHost game)
    {
        Game = game;
        pages = new PagePresser(game);
    }

    /// <summary>One frame of the scripted player.</summary>
    public abstract void Frame();

    /// <summary>Plays frames until the condition holds; false when it did not within the seconds.</summary>
    public bool PlayUntil(Func<bool> condition, float maxSeconds = 60f)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / Game.Host.FrameDelta);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    public void Play(float seconds) => PlayUntil(() => false, seconds);
}
