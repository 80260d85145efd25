/*
 * Builds a complete rider in one call and holds the bicycle measurements that the posing code
 * shares. Create takes a rig from AthleteBody, adds the helmet and the bicycle, then the clips and
 * the RiderPoser. BuildBike hangs each part under a few joints and records those in a RiderBike,
 * which RiderPoser reads to lean the bike and turn the wheels and cranks. RiderPoser also places
 * hands and feet from the constants here, so changing one moves both the bicycle and the pose.
 */
namespace Podium.Game;

/// <summary>
/// A track rider: the runner's body from primitives (no hair, a helmet in the kit's colour) on a track bicycle built
/// from primitives (frame, fork, drop bars, saddle, two spoked wheels and the cranks), with the rider clip table and
/// its poser. The bike stands on the body's origin, facing +z.
/// </summary>
public static class RiderBody
{
    /// <summary>
    /// RiderPoser divides the ground covered by WheelRadius, so one unit of travel turns a wheel 1
    /// / 0.34 radians, about 168 degrees.
    /// </summary>
    public const float WheelRadius = 0.34f, WheelBase = 0.98f, CrankLength = 0.17f;
    public static readonly Vector3 BottomBracket = new(0f, 0.29f, 0f);
    public static readonly Vector3 Saddle = new(0f, 0.98f, -0.2f);
    public static readonly Vector3 Bars = new(0f, 0.96f, 0.56f);

    static readonly Color Tyre = new(0.12f, 0.12f, 0.14f), Rim = new(0.78f, 0.8f, 0.84f), Black = new(0.1f, 0.1f, 0.12f);

    public static AthleteRig Create(string name, FlagArt kit, Color skin, Transform parent = null)
    {
        AthleteRig rig = AthleteBody.CreateRig(string.IsNullOrEmpty(name) ? "Rider" : name, 0, kit, skin, -1, parent);
        AthleteParts.Add(rig.head, "Helmet", PrimitiveType.Sphere, rig.kitMain, new Vector3(0f, 0.05f, -0.02f), new Vector3(0.25f, 0.2f, 0.3f));
        BuildBike(rig);
        // RiderPoser recognises clips by reference, so they must be the table's own objects, not
        // equal copies.
        RiderClips.Current.AddTo(rig.GetComponent<Animation>());
        // Added last because its Awake looks up the RiderBike and the Animation on this object.
        rig.gameObject.AddComponent<RiderPoser>();
        return rig;
    }

    static void BuildBike(AthleteRig rig)
    {
        RiderBike parts = rig.gameObject.AddComponent<RiderBike>();
        // The joint sits at ground level, so a lean tips the bike about the line where its tyres
        // touch.
        Transform bike = parts.bike = AthleteParts.Joint(rig.transform, "Bike", Vector3.zero);
        Material frame = rig.kitTrim, tyre = Named("Tyre", Tyre), rim = Named("Rim", Rim), black = Named("Black", Black);
        // Axles one radius up put the tyres' lowest points at y 0; half the wheelbase each way
        // gives z -0.49 and 0.49.
        Vector3 rear = new(0f, WheelRadius, -WheelBase * 0.5f), front = new(0f, WheelRadius, WheelBase * 0.5f);
        Vector3 seatTop = Saddle + new Vector3(0f, -0.06f, 0.02f), head = new(0f, 0.82f, 0.4f);
        Tube(bike, "SeatTube", BottomBracket, seatTop, 0.035f, frame);
        Tube(bike, "TopTube", seatTop + new Vector3(0f, -0.04f, 0f), head, 0.035f, frame);
        Tube(bike, "DownTube", BottomBracket, head + new Vector3(0f, -0.1f, 0f), 0.045f, frame);
        Tube(bike, "ChainStay", BottomBracket, rear, 0.025f, frame);
        Tube(bike, "SeatStay", seatTop + new Vector3(0f, -0.08f, 0f), rear, 0.022f, frame);
        Tube(bike, "Fork", head, front, 0.03f, frame);
        Tube(bike, "Stem", head, Bars + new Vector3(0f, 0.06f, -0.1f), 0.03f, black);
        AthleteParts.Add(bike, "Saddle", PrimitiveType.Cube, black, Saddle, new Vector3(0.12f, 0.04f, 0.26f));
        AthleteParts.Add(bike, "BarTop", PrimitiveType.Cylinder, black, Bars + new Vector3(0f, 0.06f, -0.1f), new Vector3(0.028f, 0.2f, 0.028f), Quaternion.Euler(0f, 0f, 90f));
        // Each drop ends at z 0.58, y 0.94, exactly where the riding pose puts the hands.
        for (int side = -1; side <= 1; side += 2)
            Tube(bike, side < 0 ? "DropL" : "DropR", Bars + new Vector3(side * 0.19f, 0.06f, -0.1f), Bars + new Vector3(side * 0.19f, -0.02f, 0.02f), 0.026f, black);
        parts.rearWheel = Wheel(bike, "RearWheel", rear, tyre, rim);
        parts.frontWheel = Wheel(bike, "FrontWheel", front, tyre, rim);
        Transform crank = parts.crank = AthleteParts.Joint(bike, "Crank", BottomBracket);
        AthleteParts.Add(crank, "Chainring", PrimitiveType.Cylinder, rim, new Vector3(0.06f, 0f, 0f), new Vector3(0.2f, 0.006f, 0.2f), Quaternion.Euler(0f, 0f, 90f));
        for (int side = -1; side <= 1; side += 2)
        {
            // The left arm points up and the right down, matching RiderPoser.Feet at crank angle
            // 0; swapping them would part the feet from the cranks.
            float up = side < 0 ? 1f : -1f;
            AthleteParts.Add(crank, side < 0 ? "CrankL" : "CrankR", PrimitiveType.Cube, rim, new Vector3(side * 0.09f, up * CrankLength * 0.5f, 0f), new Vector3(0.02f, CrankLength, 0.03f));
        }
    }

    static Transform Wheel(Transform bike, string name, Vector3 at, Material tyre, Material rim)
    {
        Transform wheel = AthleteParts.Joint(bike, name, at);
        Quaternion axle = Quaternion.Euler(0f, 0f, 90f);
        AthleteParts.Add(wheel, "Tyre", PrimitiveType.Cylinder, tyre, Vector3.zero, new Vector3(WheelRadius * 2f, 0.012f, WheelRadius * 2f), axle);
        AthleteParts.Add(wheel, "Rim", PrimitiveType.Cylinder, rim, Vector3.zero, new Vector3(WheelRadius * 1.8f, 0.014f, WheelRadius * 1.8f), axle);
        // Each bar spans the wheel through its hub, so three at 0, 60 and 120 degrees look like
        // six spokes.
        for (int spoke = 0; spoke < 3; spoke++)
            AthleteParts.Add(wheel, "Spoke", PrimitiveType.Cube, tyre, Vector3.zero, new Vector3(0.03f, WheelRadius * 1.8f, 0.03f), Quaternion.Euler(spoke * 60f, 0f, 0f));
        AthleteParts.Add(wheel, "Hub", PrimitiveType.Cylinder, tyre, Vector3.zero, new Vector3(0.07f, 0.04f, 0.07f), axle);
        return wheel;
    }

    /// <summary>A round bar from a to b.</summary>
    static void Tube(Transform parent, string name, Vector3 a, Vector3 b, float thickness, Material material)
    {
        Vector3 d = b - a;
        // The cylinder is two units tall before scaling, hence half the length; a and b must
        // differ to give a direction.
        AthleteParts.Add(parent, name, PrimitiveType.Cylinder, material, (a + b) * 0.5f, new Vector3(thickness, d.magnitude * 0.5f, thickness),
            Quaternion.FromToRotation(Vector3.up, d.normalized));
    }

    static Material Named(string name, Color color)
    {
        var m = Material.Of(color);
        m.name = name;
        return m;
    }
}
