namespace Podium.Game.Tests.Support.Skill;

/// <summary>
/// How a kind of player handles the controls: the taps a second it keeps up, how late it reacts to what it sees
/// (and how unevenly), how fast and how near it moves the pointer to what it aims at, and whether it looks at the
/// screen at all. The blind player presses at a fixed beat.
/// </summary>
public sealed class SkillProfile
{
    /// <summary>The blind player's usual seconds between presses.</summary>
    public const float BlindBeat = 0.57f;

    public readonly Skill Skill;
    public readonly float TapsPerSecond;
    /// <summary>Seconds from seeing a cue to the press landing, on average.</summary>
    public readonly float Reaction;
    /// <summary>The standard deviation of the reaction and of every aimed press, in seconds.</summary>
    public readonly float Scatter;
    /// <summary>How fast the pointer travels to a point, in screen heights a second.</summary>
    public readonly float PointerSpeed;
    /// <summary>The standard deviation of where the pointer comes to rest from the point aimed at, in screen heights.</summary>
    public readonly float PointerScatter;

    SkillProfile(Skill skill, float tapsPerSecond, float reaction, float scatter, float pointerSpeed, float pointerScatter)
    {
        Skill = skill;
        TapsPerSecond = tapsPerSecond;
        Reaction = reaction;
        Scatter = scatter;
        PointerSpeed = pointerSpeed;
        PointerScatter = pointerScatter;
    }

    public static readonly SkillProfile Idle = new(Skill.Idle, 0f, 0f, 0f, 0f, 0f);
    public static readonly SkillProfile BlindRhythm = Blind(BlindBeat);
    public static readonly SkillProfile Mouse = new(Skill.Mouse, 3.5f, 0.25f, 0.06f, 1.25f, 0.02f);
    // The keyboard player aims with the mouse as well.
    public static readonly SkillProfile Keyboard = new(Skill.Keyboard, 8f, 0.18f, 0.04f, 1.25f, 0.02f);
    public static readonly SkillProfile Expert = new(Skill.Expert, 11f, 0.12f, 0.02f, 2f, 0.01f);

    /// <summary>A player who presses at its own fixed beat without looking.</summary>
    // Not looking makes no hand surer: the blind player's pointer strays as the mouse player's does.
    public static SkillProfile Blind(float beat) => new(Skill.BlindRhythm, 1f / beat, 0f, 0f, 1.25f, 0.02f);

    /// <summary>The blind player's seconds between presses.</summary>
    public float Beat => 1f / TapsPerSecond;

    public static SkillProfile Of(Skill skill) => skill switch
    {
        Skill.Idle => Idle,
        Skill.BlindRhythm => BlindRhythm,
        Skill.Mouse => Mouse,
        Skill.Keyboard => Keyboard,
        _ => Expert,
    };

    /// <summary>Whether the player watches the screen and aims its presses.</summary>
    public bool Looks => Skill >= Skill.Mouse;

    /// <summary>Whether the player presses anything in play.</summary>
    public bool Plays => Skill != Skill.Idle;

    public override string ToString() => Skill.ToString();
}
