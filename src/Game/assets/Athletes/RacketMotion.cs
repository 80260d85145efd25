namespace Podium.Game;

/// <summary>
/// The racket players' poses, as key poses in the form of <see cref="JumpMotion"/> (time, hips height, lean, head
/// pitch, thigh and knee of the left and the right leg, arm and elbow of the left and the right arm) with the upper
/// body's turn as (time, degrees) pairs, positive to the right. The right hand holds the racket: the strokes swing
/// that arm round with the turn of the shoulders, so the racket in the hand sweeps through the ball.
/// </summary>
public static class RacketMotion
{
    public const int Ready = 0, Serve = 1, LowServe = 2, Forehand = 3, Backhand = 4, Smash = 5, Count = 6;
    /// <summary>The first of the racket motions' numbers in a body's clip table, apart from the runners'.</summary>
    public const int FirstMotion = 200;
    /// <summary>The lengths of a stroke and of a serve, in seconds.</summary>
    public const float StrokeLength = 0.45f, ServeLength = 0.8f, ReadyLength = 1f;

    static readonly float Crouch = PoseWriter.StandingHeight(25f, 45f, 10f);
    static readonly float Bob = Crouch - 0.015f;

    /// <summary>Knees bent and weight forward, the racket held up in front with the free hand by its throat.</summary>
    static readonly float[] ready =
    {
        0f, Crouch, 18f, 0f, 25f, 45f, 25f, 45f, 25f, 55f, 30f, 55f,
        0.5f, Bob, 20f, 0f, 27f, 49f, 27f, 49f, 25f, 57f, 30f, 57f,
        1f, Crouch, 18f, 0f, 25f, 45f, 25f, 45f, 25f, 55f, 30f, 55f,
    };
    static readonly float[] readyTwist = { 0f, 0f, 1f, 0f };

    /// <summary>The ball tossed high, the racket dropped behind the head, struck at full stretch at 0.5 s, and down across the body.</summary>
    static readonly float[] serve =
    {
        0f, -1f, 5f, 0f, 3f, 6f, 3f, 6f, 30f, 20f, 25f, 30f,
        0.3f, -1f, -12f, -25f, 5f, 10f, 10f, 20f, 165f, 5f, 150f, 110f,
        0.5f, -1f, 5f, -20f, 3f, 6f, 3f, 6f, 100f, 20f, 175f, 5f,
        0.65f, Crouch, 25f, 0f, 25f, 45f, 25f, 45f, 20f, 20f, 60f, 25f,
        0.8f, Crouch, 18f, 0f, 25f, 45f, 25f, 45f, 25f, 55f, 30f, 55f,
    };
    static readonly float[] serveTwist = { 0f, 0f, 0.3f, 25f, 0.5f, 0f, 0.65f, -35f, 0.8f, 0f };

    /// <summary>An underarm serve: the racket drawn back low and swept up through the ball in front at about 0.65 s.</summary>
    static readonly float[] lowServe =
    {
        0f, Crouch, 18f, 0f, 25f, 45f, 25f, 45f, 25f, 55f, 30f, 55f,
        0.3f, Crouch, 22f, 10f, 25f, 45f, 25f, 45f, 45f, 50f, -25f, 20f,
        0.63f, Crouch, 20f, 10f, 25f, 45f, 25f, 45f, 20f, 30f, 45f, 25f,
        0.8f, Crouch, 18f, 0f, 25f, 45f, 25f, 45f, 35f, 60f, 70f, 40f,
    };
    static readonly float[] lowServeTwist = { 0f, 0f, 0.3f, 30f, 0.63f, -10f, 0.8f, -20f };

    /// <summary>The racket taken back on its own side, swung flat through the ball at 0.24 s and over the other shoulder.</summary>
    static readonly float[] forehand =
    {
        0f, Crouch, 18f, 0f, 25f, 45f, 25f, 45f, 25f, 55f, 30f, 55f,
        0.12f, Crouch, 15f, 0f, 25f, 45f, 30f, 50f, 50f, 40f, 70f, 30f,
        0.24f, Crouch, 20f, 0f, 28f, 48f, 22f, 42f, 40f, 40f, 85f, 15f,
        0.34f, Crouch, 20f, 0f, 28f, 48f, 22f, 42f, 20f, 40f, 110f, 60f,
        0.45f, Crouch, 18f, 0f, 25f, 45f, 25f, 45f, 25f, 55f, 30f, 55f,
    };
    static readonly float[] forehandTwist = { 0f, 0f, 0.12f, 55f, 0.24f, -10f, 0.34f, -50f, 0.45f, 0f };

    /// <summary>The racket taken back across the body, swung out through the ball at 0.24 s to the racket's side.</summary>
    static readonly float[] backhand =
    {
        0f, Crouch, 18f, 0f, 25f, 45f, 25f, 45f, 25f, 55f, 30f, 55f,
        0.12f, Crouch, 15f, 0f, 30f, 50f, 25f, 45f, 60f, 80f, 60f, 70f,
        0.24f, Crouch, 20f, 0f, 22f, 42f, 28f, 48f, 30f, 40f, 85f, 20f,
        0.34f, Crouch, 20f, 0f, 22f, 42f, 28f, 48f, 20f, 30f, 100f, 15f,
        0.45f, Crouch, 18f, 0f, 25f, 45f, 25f, 45f, 25f, 55f, 30f, 55f,
    };
    static readonly float[] backhandTwist = { 0f, 0f, 0.12f, -60f, 0.24f, 5f, 0.34f, 45f, 0.45f, 0f };

    /// <summary>The racket dropped behind the head and whipped down from full stretch at 0.28 s.</summary>
    static readonly float[] smash =
    {
        0f, Crouch, 18f, 0f, 25f, 45f, 25f, 45f, 25f, 55f, 30f, 55f,
        0.15f, -1f, -8f, -20f, 5f, 10f, 10f, 20f, 120f, 20f, 160f, 100f,
        0.28f, -1f, 8f, -15f, 3f, 6f, 3f, 6f, 60f, 20f, 175f, 5f,
        0.45f, Crouch, 18f, 0f, 25f, 45f, 25f, 45f, 35f, 60f, 50f, 40f,
    };
    static readonly float[] smashTwist = { 0f, 0f, 0.15f, 20f, 0.28f, -10f, 0.45f, -20f };

    static readonly float[][] poses = { ready, serve, lowServe, forehand, backhand, smash };
    static readonly float[][] twists = { readyTwist, serveTwist, lowServeTwist, forehandTwist, backhandTwist, smashTwist };

    /// <summary>Writes the pose of the motion (any other number stands for the stance) at clip time t.</summary>
    public static void Sample(int motion, float t, AthletePose p)
    {
        if (motion < 0 || motion >= Count)
        {
            motion = Ready;
            t = Mathf.Repeat(t, ReadyLength);
        }
        JumpMotion.Keys(p, poses[motion], t);
        float[] turn = twists[motion];
        float w = PoseKeys.Locate(turn, 2, t, out int a, out int b);
        p[AthletePose.SpineTwist] = Mathf.Lerp(turn[a + 1], turn[b + 1], w);
    }
}
