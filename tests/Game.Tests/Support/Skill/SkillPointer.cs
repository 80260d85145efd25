namespace Podium.Game.Tests.Support.Skill;

/// <summary>
/// A hand's pointer on the screen: it never jumps. Told to aim at a point, it sets off a reaction later and travels
/// there in a straight line at the hand's speed, coming to rest as far off as the hand is. Times are the engine's
/// unscaled seconds, distances pixels from the bottom left.
/// </summary>
public sealed class SkillPointer
{
    Vector2 goal;
    float setOff = float.NaN, lastStep = float.NaN;

    public Vector2 Position { get; private set; }

    /// <summary>The pointer has come to rest where it was aimed.</summary>
    public bool Arrived => float.IsNaN(setOff) || SkillHand.Now >= setOff && Position == goal;

    /// <summary>Where the pointer is before the hand has aimed it anywhere.</summary>
    public void Place(Vector2 at)
    {
        Position = goal = at;
        setOff = float.NaN;
    }

    /// <summary>The hand sees the point now and sets off for it a reaction later, off by its miss.</summary>
    public void Aim(SkillHand hand, Vector2 point) => AimFrom(hand, point, SkillHand.Now + hand.Reaction());

    /// <summary>Sets off for the point at once, off by the hand's miss: a move the hand planned already.</summary>
    public void Follow(SkillHand hand, Vector2 point) => AimFrom(hand, point, SkillHand.Now);

    void AimFrom(SkillHand hand, Vector2 point, float at)
    {
        goal = point + hand.Miss();
        setOff = at;
        lastStep = SkillHand.Now;
    }

    /// <summary>Moves the pointer on by the time since the last step, at the hand's speed; returns where it is.</summary>
    public Vector2 Step(SkillHand hand)
    {
        float now = SkillHand.Now, from = float.IsNaN(lastStep) ? now : MathF.Max(lastStep, setOff);
        lastStep = now;
        if (float.IsNaN(setOff) || now <= setOff) return Position;
        float reach = hand.Profile.PointerSpeed * Engine.Screen.height * MathF.Max(0f, now - from);
        Position = Vector2.MoveTowards(Position, goal, reach);
        return Position;
    }
}
