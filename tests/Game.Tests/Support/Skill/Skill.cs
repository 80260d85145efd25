namespace Podium.Game.Tests.Support.Skill;

/// <summary>The kinds of player the difficulty tables try every event with.</summary>
public enum Skill
{
    /// <summary>Presses the pages through and nothing in play.</summary>
    Idle,
    /// <summary>Presses every control of the event in turn at a fixed beat, without looking at the screen.</summary>
    BlindRhythm,
    /// <summary>A player with the mouse.</summary>
    Mouse,
    /// <summary>A player with the keyboard.</summary>
    Keyboard,
    /// <summary>A practised player with the keyboard.</summary>
    Expert,
}
