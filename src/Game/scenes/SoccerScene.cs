namespace Podium.Game;

/// <summary>
/// The scene "Soccer": the stadium with the penalty end of its infield, the goal with its net and boards, the
/// keeper in the goal, four field players about the box, the ball with its trail, the three kick spots with the
/// camera's pose behind each, the penalties director with the keeper's zone in front of the goal, the controller
/// with its timed-round systems, and the match interface: the timer panel (the page host) and the tutorial manager.
/// </summary>
public static class SoccerScene
{
    public const string Name = "Soccer";
    public const float BallRadius = 0.11f;
    /// <summary>With the kick's force of 10000 for one physics step, this mass sends the ball off at 21 to 25 m/s.</summary>
    public const float BallMass = 9.5f;
    /// <summary>The spots' offsets across the goal: the centre, then left and right as the kicker sees them.</summary>
    public static readonly float[] SpotX = { 0f, 4f, -4f };
    /// <summary>The camera stands behind the ball on the line from the goal's middle, a little above it.</summary>
    public const float CameraBack = 3.4f, CameraHeight = 1.25f;
    static readonly Vector3 GoalAim = new(0f, 0.9f, PitchBuilder.GoalLineZ);
    static readonly Vector3 IntroCamera = new(11f, 7f, -24f);
    static readonly Vector3 IntroLook = new(0f, 1f, -40f);
    /// <summary>The keeper's zone: the last metres before the goal, wider and higher than the goal.</summary>
    static readonly Vector3 KeeperZoneCenter = new(0f, 3f, PitchBuilder.GoalLineZ + 5f), KeeperZoneSize = new(16f, 6f, 6f);
    const float KeeperReach = 0.35f;
    static readonly Vector3 KeeperSpot = new(0f, 0f, PitchBuilder.GoalLineZ + 0.45f);
    /// <summary>Field players waiting for a rebound beside the goal's mouth and at the edge of the box.</summary>
    static readonly Vector3[] BackerSpots = { new(-3.4f, 0f, -38f), new(3.4f, 0f, -38f), new(-6.5f, 0f, -35f), new(6.5f, 0f, -35f) };
    /// <summary>A field player senses a ball that passes within this distance, without ever stopping it.</summary>
    const float BackerSense = 2.4f;
    static readonly Color BallWhite = new(0.98f, 0.98f, 0.98f);
    static readonly Color PatchBlack = new(0.1f, 0.1f, 0.12f);

    public static void Build()
    {
        TimedShootoutSystems.PlayAlone();
        CameraManager camera = BuildCamera();
        GameObject stadium = StadiumBuilder.Build();
        PitchBuilder.Build(stadium.transform);

        var systems = new TimedShootoutSystems();

        SoccerPlayer director = new GameObject("SoccerPlayer").AddComponent<SoccerPlayer>();
        SoccerDrag drag = director.gameObject.AddComponent<SoccerDrag>();
        BoxCollider zone = director.gameObject.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        zone.center = KeeperZoneCenter;
        zone.size = KeeperZoneSize;
        director.soccerDrag = drag;
        director.rounds = systems.rounds;
        director.scoring = systems.scoring;
        director.cameraManager = camera;
        director.soccerCamera = camera.gameObject.AddComponent<SoccerCamera>();
        director.soccerKeeper = BuildKeeper(systems.level, out director.keeperBody);
        director.backers = BuildBackers();
        director.ball = BuildBall(drag, systems.scoring, director.soccerCamera);
        PlaceSpots(director);

        Soccer controller = systems.BuildController<Soccer>(Name, camera);
        controller.director = director;
        director.sporting = controller;
    }

    static CameraManager BuildCamera()
    {
        CameraManager manager = TimedShootoutSystems.BuildCamera(IntroCamera, IntroLook, out Camera camera);
        StadiumBuilder.ApplySky(camera);
        return manager;
    }

    static void PlaceSpots(SoccerPlayer director)
    {
        var spots = new GameObject("KickSpots");
        for (int i = 0; i < SpotX.Length; i++)
        {
            Vector3 spot = PitchBuilder.SpotAt(SpotX[i], BallRadius);
            var ball = new GameObject("Spot" + i);
            ball.transform.SetParent(spots.transform, false);
            ball.transform.position = spot;
            director.ballStartPos[i] = ball.transform;

            Vector3 back = new Vector3(spot.x - GoalAim.x, 0f, spot.z - GoalAim.z).normalized;
            Vector3 eye = spot + back * CameraBack + Vector3.up * CameraHeight;
            var pose = new GameObject("CameraPose" + i);
            pose.transform.SetParent(spots.transform, false);
            pose.transform.SetPositionAndRotation(eye, Quaternion.LookRotation(GoalAim - eye));
            director.cameraPos[i] = pose.transform;
        }
    }

    /// <summary>The keeper facing out of the goal, with his dives and his body's sensor; his kit comes with each heat.</summary>
    static SoccerKeeper BuildKeeper(LevelSystem level, out AthleteRig body)
    {
        body = AthleteBody.Create("Keeper", 0, CountryFlags.Neutral, Color.white, -1);
        body.transform.SetPositionAndRotation(KeeperSpot, Quaternion.identity);
        SoccerKeeper.AddDives(body.GetComponent<Animation>());
        // Arms and gloves reach beyond the body.
        body.GetComponent<CapsuleCollider>().radius = KeeperReach;
        SoccerKeeper keeper = body.gameObject.AddComponent<SoccerKeeper>();
        keeper.soccerDetector = body.gameObject.AddComponent<SoccerKeeperDetector>();
        keeper.levelSystem = level;
        return keeper;
    }

    /// <summary>Field players about the box; their bodies only sense the ball.</summary>
    static AthleteRig[] BuildBackers()
    {
        var rigs = new AthleteRig[BackerSpots.Length];
        for (int i = 0; i < BackerSpots.Length; i++)
        {
            Vector3 at = BackerSpots[i];
            AthleteRig rig = AthleteBody.Create("Backer" + i, 0, CountryFlags.Neutral, Color.white, -1);
            rig.transform.SetPositionAndRotation(at, Quaternion.Euler(0f, at.x < 0f ? 150f : -150f, 0f));
            Animation clips = rig.GetComponent<Animation>();
            clips.AddClip(new AnimationClip(SoccerBacker.jumpAnim, SoccerBacker.JumpLength, WrapMode.Once), SoccerBacker.jumpAnim);
            clips[SoccerBacker.jumpAnim].layer = 1;
            rig.gameObject.AddComponent<SoccerBacker>();
            CapsuleCollider sense = rig.GetComponent<CapsuleCollider>();
            sense.isTrigger = true;
            sense.radius = BackerSense;
            rigs[i] = rig;
        }
        return rigs;
    }

    /// <summary>The ball: white with dark patches, a solid lively sphere, a body and a trail.</summary>
    static SoccerBall BuildBall(SoccerDrag drag, ScoringSystem scoring, SoccerCamera follow)
    {
        var go = new GameObject("Ball") { tag = SoccerBall.ballTag };
        TimedShootoutSystems.AddLeather(go, BallRadius, BallWhite);
        var patches = new MeshBuilder("Patches");
        for (int i = 0; i < 12; i++)
        {
            Quaternion turn = Quaternion.Euler(i * 63f, i * 137f, 0f);
            patches.Box(turn * new Vector3(0f, 0f, BallRadius * 0.97f), new Vector3(0.045f, 0.045f, 0.012f), turn, PatchBlack);
        }
        patches.AttachTo(go, Material.Of(Color.white));
        Rigidbody body = TimedShootoutSystems.AddSolid(go, BallRadius, 0.6f, 0.6f, BallMass);
        body.drag = 0.05f;
        body.angularDrag = 0.5f;
        TrailRenderer trail = go.AddComponent<TrailRenderer>();
        trail.time = 0.35f;
        trail.startWidth = 0.16f;
        trail.endWidth = 0f;
        trail.startColor = new Color(1f, 1f, 1f, 0.8f);
        trail.endColor = new Color(1f, 1f, 1f, 0f);
        trail.emitting = false;
        SoccerBall ball = go.AddComponent<SoccerBall>();
        ball.trail = trail;
        ball.soccerDrag = drag;
        ball.scoring = scoring;
        ball.soccerCamera = follow;
        go.SetActive(false);
        return ball;
    }
}
