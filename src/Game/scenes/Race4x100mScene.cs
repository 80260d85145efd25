namespace Podium.Game;

/// <summary>
/// The scene "Race4x100m": the relay over one lap, the first runners of the four teams on the 400 m's staggered
/// marks with their batons, the second runners at the first exchange marks, and the camera behind the user's
/// running body turning with it round the bends.
/// </summary>
public static class Race4x100mScene
{
    public const string Name = "Race4x100m";
    public const float RaceDistance = 400f;
    public const int UserLane = 1;

    static readonly Color BatonColor = new(1f, 0.85f, 0.1f, 1f);

    public static void Build()
    {
        Race4x100m controller = LaneRaceScene.Build<Race4x100m, Race4x100mPlayer, Race4x100mPlayerMovement>(Name, Sport.Race4x100m,
            RaceDistance, UserLane, Race400mScene.IntroCamera, Race400mScene.IntroLook, Race400mScene.LookAtPoint, Race400mScene.ReadyOffset, true);
        Race4x100mPlayer director = controller.director;
        var batonMaterial = new Material { name = "Baton", color = BatonColor };
        for (int lane = 0; lane < TrackLayout.LaneCount; lane++)
        {
            director.startRelayPoint[lane] = RelayPoint(lane, 0);
            director.firstRelayPoint[lane] = RelayPoint(lane, 1);
            director.secondRelayPoint[lane] = RelayPoint(lane, 2);
            director.thirdRelayPoint[lane] = RelayPoint(lane, 3);

            AthleteRig first = director.playerRenderer[lane];
            AthleteRig second = AthleteBody.Create("Runner" + (lane + TrackLayout.LaneCount), 0, CountryFlags.Neutral, Color.white, -1);
            Transform mark = director.firstRelayPoint[lane];
            second.transform.SetPositionAndRotation(mark.position, mark.rotation);
            director.playerInstance[lane] = (Race4x100mPlayerMovement)director.player[lane];
            director.playerInstance[lane + TrackLayout.LaneCount] = second.gameObject.AddComponent<Race4x100mPlayerMovement>();
            director.instanceRenderer[lane] = first;
            director.instanceRenderer[lane + TrackLayout.LaneCount] = second;
            director.playerInstance[lane].batonParent = Hand(first);
            director.playerInstance[lane + TrackLayout.LaneCount].batonParent = Hand(second);

            var baton = new GameObject("Baton" + lane);
            AthleteParts.Add(baton.transform, "Stick", PrimitiveType.Cylinder, batonMaterial, Vector3.zero, new Vector3(0.04f, 0.14f, 0.04f));
            director.baton[lane] = baton;
            director.playerInstance[lane].SetBaton(baton);
        }
    }

    /// <summary>The leg's waiting mark: the distance of the legs before it along the lane from the staggered start.</summary>
    static Transform RelayPoint(int lane, int leg)
    {
        var go = new GameObject("RelayPoint" + lane + "_" + leg);
        Vector3 at = TrackLayout.StartPoint(lane, RaceDistance - Race4x100mPlayerMovement.legLength * leg, out float heading);
        go.transform.SetPositionAndRotation(at, Quaternion.Euler(0f, heading, 0f));
        return go.transform;
    }

    /// <summary>A grip in the right hand, where the baton sits.</summary>
    static Transform Hand(AthleteRig rig) =>
        AthleteParts.Joint(rig.elbow[1], "BatonGrip", new Vector3(0f, -AthleteBody.Forearm - 0.04f, 0f));
}
