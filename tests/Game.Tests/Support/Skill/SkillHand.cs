namespace Podium.Game.Tests.Support.Skill;

/// <summary>
/// One player's hand in one match, with its own seeded randomness: when its next tap of a run lands (the first a
/// reaction after the run began, then at its rate, a little unevenly; or on the blind beat, which starts anywhere in
/// a beat), how late it reacts to a cue, and how far off an aimed press lands. Times are the engine's unscaled
/// seconds, as a person lives them.
/// </summary>
public sealed class SkillHand
{
    /// <summary>No reaction is quicker than this.</summary>
    const float fastestReaction = 0.08f;
    /// <summary>How uneven the gaps between taps are, as a share of the gap either way.</summary>
    const float unevenTaps = 0.15f;

    public readonly SkillProfile Profile;
    readonly Random random;
    float nextTap = float.NaN;

    public SkillHand(SkillProfile profile, int seed)
    {
        Profile = profile;
        random = new Random(seed);
    }

    public SkillHand(Skill skill, int seed) : this(SkillProfile.Of(skill), seed) { }

    public static float Now => Engine.Time.unscaledTime;

    /// <summary>
    /// Whether a tap of a run of taps is due now; the run goes on while tapping holds, and a tap that is due is
    /// taken as given (the next is planned from it). The blind player keeps its beat whatever the screen shows.
    /// </summary>
    public bool TapDue(bool tapping)
    {
        if (!Profile.Plays) return false;
        float now = Now;
        if (!tapping)
        {
            nextTap = float.NaN;
            return false;
        }
        if (float.IsNaN(nextTap)) nextTap = now + (Profile.Looks ? Reaction() : Profile.Beat * Value());
        if (now < nextTap) return false;
        nextTap = MathF.Max(nextTap + TapGap(), now);
        return true;
    }

    /// <summary>The seconds to the next tap of a run.</summary>
    public float TapGap()
    {
        if (!Profile.Looks) return Profile.Beat;
        float even = 1f / Profile.TapsPerSecond;
        return even * (1f + unevenTaps * (2f * (float)random.NextDouble() - 1f));
    }

    /// <summary>The seconds from a cue to the press, drawn for one press.</summary>
    public float Reaction() => MathF.Max(fastestReaction, Profile.Reaction + Profile.Scatter * Normal());

    /// <summary>How far off an aimed press lands, in seconds (early below 0), drawn for one press.</summary>
    public float Error() => Profile.Scatter * Normal();

    /// <summary>How far from the point aimed at the pointer comes to rest, in pixels, drawn for one aim.</summary>
    public Vector2 Miss()
    {
        float pixels = Profile.PointerScatter * Engine.Screen.height;
        return new Vector2(pixels * Normal(), pixels * Normal());
    }

    /// <summary>A real in [0, 1), from the hand's own randomness.</summary>
    public float Value() => (float)random.NextDouble();

    float Normal()
    {
        double u = 1.0 - random.NextDouble(), v = random.NextDouble();
        return (float)(Math.Sqrt(-2.0 * Math.Log(u)) * Math.Cos(2.0 * Math.PI * v));
    }
}
