namespace Podium.Game;

/// <summary>
/// The scene "Tennis": the court with its lines, net and stands, the user's athlete at the near baseline and the
/// rival at the far one, each with a racket, the ball in the rival's hand with its normal and super trails, the
/// director, the controller with its rule systems, the match camera behind the user, and the match interface: the
/// plain page host and the tutorial manager.
/// </summary>
public static class TennisScene
{
    public const string Name = "Tennis";
    /// <summary>Larger than a real ball, so that it reads at the far baseline on a phone's screen.</summary>
    public const float BallRadius = 0.15f;

    /// <summary>
    /// High behind the user's baseline and looking down the court: the near baseline at the foot of the picture, the
    /// far one below its top, the court as wide as the screen; the ready pose and where the camera drifts from.
    /// </summary>
    public static readonly Vector3 IntroCamera = new(0f, 12f, 20.5f);
    static readonly Vector3 IntroLook = new(0f, 0f, 3f);
    public const float FieldOfView = 52f;
    /// <summary>The camera drifts after the ball slowly, above all along the court, so that it glides rather than jumps.</summary>
    static readonly Vector3 DriftSpeed = new(0.8f, 1f, 0.35f);
    static readonly Vector3 UserOrigin = new(0f, 0f, 11.47f), RivalOrigin = new(0.5f, 0f, -11.47f);
    static readonly Vector3 BallHolder = new(0.52f, 1.05f, -11f);
    static readonly Color BallColor = new(0.85f, 0.95f, 0.2f);
    static readonly Color Frame = new(0.15f, 0.15f, 0.2f), Strings = new(0.95f, 0.95f, 0.85f), Grip = new(0.9f, 0.9f, 0.9f);

    public static void Build()
    {
        CameraManager camera = RacketSceneParts.Start(IntroCamera, IntroLook);
        Camera eye = camera.GetComponent<Camera>();
        StadiumBuilder.ApplySky(eye);
        eye.fieldOfView = FieldOfView;
        camera.floatingSpeed = DriftSpeed;
        TennisCourtBuilder.Build();
        Transform ready = RacketSceneParts.ReadyCamera(IntroCamera);

        var (scoring, levels, equip) = RacketSceneParts.Systems<TennisScoringSystem>();

        TennisPlayer director = new GameObject("TennisPlayer").AddComponent<TennisPlayer>();
        director.player[0] = Athlete(director, 0, "User", UserOrigin, Quaternion.Euler(0f, 180f, 0f));
        director.player[1] = Athlete(director, 1, "Rival", RivalOrigin, Quaternion.identity);
        director.player[0].tag = "Player";
        var holder = new GameObject("BallParent");
        holder.transform.position = BallHolder;
        director.ballParent = holder.transform;
        director.levels = levels;
        director.cameraManager = camera;

        TennisBall ball = RacketSceneParts.Ball(BuildBall(), levels, scoring, equip);
        ball.radius = BallRadius;
        director.ball = ball;

        RacketSceneParts.MatchUi<TennisMenu>("TennisPanel");

        Tennis controller = RacketSceneParts.Controller<Tennis>(Name, ready, camera, levels);
        controller.director = director;
        controller.scoring = scoring;
        director.sporting = controller;
        ball.sporting = controller;
    }

    /// <summary>An athlete on its origin with a racket in its right hand.</summary>
    static TennisPlayerMovement Athlete(TennisPlayer director, int side, string name, Vector3 origin, Quaternion facing)
    {
        AthleteRig rig = AthleteBody.Create(name, 0, CountryFlags.Neutral, Color.white, -1);
        rig.transform.SetPositionAndRotation(origin, facing);
        Racket(RacketSceneParts.RacketHand(rig));
        TennisPlayerMovement mover = rig.gameObject.AddComponent<TennisPlayerMovement>();
        director.playerRenderer[side] = rig;
        director.playerHead[side] = rig.head;
        return mover;
    }

    /// <summary>The racket out of the hand along the hand's up axis, its face turned to the side the strokes sweep.</summary>
    static void Racket(Transform hand)
    {
        Quaternion face = Quaternion.Euler(0f, 0f, 90f);
        AthleteParts.Add(hand, "Grip", PrimitiveType.Cube, Material.Of(Grip), new Vector3(0f, 0.06f, 0f), new Vector3(0.035f, 0.18f, 0.035f));
        AthleteParts.Add(hand, "Frame", PrimitiveType.Cylinder, Material.Of(Frame), new Vector3(0f, 0.32f, 0f), new Vector3(0.3f, 0.02f, 0.24f), face);
        AthleteParts.Add(hand, "Strings", PrimitiveType.Cylinder, Material.Of(Strings), new Vector3(0f, 0.32f, 0f), new Vector3(0.26f, 0.024f, 0.2f), face);
    }

    /// <summary>The yellow ball with its two trails: white for a normal shot, orange and wider for a super shot.</summary>
    static TennisBall BuildBall()
    {
        var go = new GameObject("TennisBall");
        float d = BallRadius * 2f;
        AthleteParts.Add(go.transform, "Felt", PrimitiveType.Sphere, Material.Of(BallColor), Vector3.zero, new Vector3(d, d, d));
        TennisBall ball = go.AddComponent<TennisBall>();
        ball.normalTrail = RallyTrails.Build(go.transform, "NormalTrail", new Color(1f, 1f, 0.85f, 0.8f), 0.12f);
        ball.superTrail = RallyTrails.Build(go.transform, "SuperTrail", new Color(1f, 0.45f, 0.1f, 0.9f), 0.22f);
        return ball;
    }
}
