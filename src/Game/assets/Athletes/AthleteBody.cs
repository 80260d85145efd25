/*
 * Assembles a runner as a tree of joints with primitive shapes hung on them, and records joints
 * and materials on an AthleteRig. CreateRig does the shared work in a fixed order: materials,
 * skeleton, outfit parts, physics and clip player, then colours and hair. Create adds the runner's
 * clips and poser on top, and CreateForCountry only looks up the kit first. Shapes carry the sizes
 * while joints carry positions relative to their parent joint, so turning a joint moves everything
 * below it.
 */
namespace Podium.Game;

/// <summary>
/// Builds a runner body from primitives: hips, spine, neck and head, arms and legs on named joints, in the
/// kit of a country and a skin colour, with a hair model, the runner clip table on an <see cref="Animation"/>,
/// an <see cref="AthletePoser"/>, a kinematic rigid body and a capsule collider for trigger volumes. The body
/// stands with its feet on its origin, facing +z, about 1.85 m tall.
/// </summary>
public static class AthleteBody
{
    /// <summary>
    /// The leg chain must add up for the feet to meet the ground: 0.98 - 0.06 - 0.44 - 0.43 = 0.05,
    /// which is AnkleHeight. Change one of these and another has to make up for it.
    /// </summary>
    public const float HipHeight = 0.98f, HipX = 0.095f, HipDrop = 0.06f, Thigh = 0.44f, Shin = 0.43f, AnkleHeight = 0.05f;
    /// <summary>
    /// Heights here are relative to the parent joint: the spine starts at 0.98 + 0.04 = 1.02, which
    /// puts the shoulders at 1.49 above the ground.
    /// </summary>
    public const float SpineBase = 0.04f, ShoulderY = 0.47f, ShoulderX = 0.2f, UpperArm = 0.3f, Forearm = 0.26f, HandReach = 0.06f;
    /// <summary>
    /// Measured from the spine and from the neck: the neck lies at 1.52 and the head's centre at
    /// 1.71, so the face, 0.25 high, ends at 1.835.
    /// </summary>
    public const float NeckY = 0.5f, HeadY = 0.19f;

    static readonly Color Eye = new(0.08f, 0.06f, 0.05f), Lips = new(0.62f, 0.24f, 0.24f);

    /// <summary>A runner in the outfit cut (0..4) of the kit, with the skin colour and the hair style (0..3; -1 for none).</summary>
    public static AthleteRig Create(string name, int outfit, FlagArt kit, Color skin, int hair, Transform parent = null)
    {
        // Only this path replaces a null or empty name with "Runner"; CreateRig uses the name as
        // given.
        AthleteRig rig = CreateRig(string.IsNullOrEmpty(name) ? "Runner" : name, outfit, kit, skin, hair, parent);
        // Needs the Animation that CreateRig has just added, for AddTo returns without a word when
        // it gets null.
        AthleteClips.Current.AddTo(rig.GetComponent<Animation>());
        rig.gameObject.AddComponent<AthletePoser>();
        return rig;
    }

    /// <summary>The dressed body with its collider and an empty clip player: the clips and the poser are the sport's.</summary>
    public static AthleteRig CreateRig(string name, int outfit, FlagArt kit, Color skin, int hair, Transform parent = null)
    {
        var root = new GameObject(name);
        // Passing false keeps the local placement, so the body stands at the parent's origin and
        // takes on its turn and scale.
        if (parent != null) root.transform.SetParent(parent, false);
        AthleteRig rig = root.AddComponent<AthleteRig>();
        // Comes before the skeleton, which hands these materials to the parts it creates.
        Materials(rig);
        Skeleton(rig);
        AthleteOutfit.Build(rig);

        // Centre 0.95 and height 1.9 make the capsule reach from the feet at 0 to 1.9, just over
        // the head.
        CapsuleCollider body = root.AddComponent<CapsuleCollider>();
        body.center = new Vector3(0f, 0.95f, 0f);
        body.radius = 0.25f;
        body.height = 1.9f;
        // Kinematic, so forces and gravity leave the body where code and animation put it while it
        // can still set off triggers.
        root.AddComponent<Rigidbody>().isKinematic = true;
        root.AddComponent<Animation>();

        rig.Dress(outfit, kit);
        rig.SetSkin(skin);
        rig.SetHair(hair);
        return rig;
    }

    /// <summary>A runner in the kit of the country of that index in the country table.</summary>
    public static AthleteRig CreateForCountry(string name, int countryIndex, int outfit, Color skin, int hair, Transform parent = null) =>
        Create(name, outfit, CountryFlags.ForCountry(countryIndex), skin, hair, parent);

    /// <summary>
    /// New materials for each body, so recolouring one runner leaves the others as they are.
    /// </summary>
    static void Materials(AthleteRig rig)
    {
        rig.skin = Named("Skin");
        rig.kitMain = Named("KitMain");
        rig.kitTrim = Named("KitTrim");
        rig.kitAccent = Named("KitAccent");
        rig.shorts = Named("Shorts");
        rig.shoes = Named("Shoes");
    }

    static Material Named(string name) => new() { name = name };

    /// <summary>
    /// Parents are made before their children, since each joint is attached as it is created.
    /// LookAt hangs from the root, not the hips, so poses that move the hips do not carry it along.
    /// </summary>
    static void Skeleton(AthleteRig rig)
    {
        Transform root = rig.transform;
        rig.lookAt = AthleteParts.Joint(root, "LookAt", new Vector3(0f, 1.1f, 0f));
        rig.hips = AthleteParts.Joint(root, "Hips", new Vector3(0f, HipHeight, 0f));
        AthleteParts.Add(rig.hips, "Pelvis", PrimitiveType.Cube, rig.shorts, new Vector3(0f, -0.03f, 0f), new Vector3(0.33f, 0.2f, 0.21f));

        rig.spine = AthleteParts.Joint(rig.hips, "Spine", new Vector3(0f, SpineBase, 0f));
        // Spans 0.01 to 0.23 above the spine joint and the chest 0.22 to 0.49, so the two overlap
        // slightly and leave no gap.
        AthleteParts.Add(rig.spine, "Waist", PrimitiveType.Cube, rig.kitMain, new Vector3(0f, 0.12f, 0f), new Vector3(0.29f, 0.22f, 0.185f));
        AthleteParts.Add(rig.spine, "Chest", PrimitiveType.Cube, rig.kitMain, new Vector3(0f, 0.355f, 0.005f), new Vector3(0.37f, 0.27f, 0.22f));

        rig.neck = AthleteParts.Joint(rig.spine, "Neck", new Vector3(0f, NeckY, 0f));
        AthleteParts.Add(rig.neck, "NeckSkin", PrimitiveType.Cylinder, rig.skin, new Vector3(0f, 0.05f, 0.005f), new Vector3(0.11f, 0.06f, 0.11f));
        rig.head = AthleteParts.Joint(rig.neck, "Head", new Vector3(0f, HeadY, 0.01f));
        AthleteParts.Add(rig.head, "Face", PrimitiveType.Sphere, rig.skin, Vector3.zero, new Vector3(0.2f, 0.25f, 0.23f));
        // Shared by eyes and brows and not stored in a field of the rig, unlike the skin material
        // the nose uses.
        var eye = Material.Of(Eye);
        eye.name = "Eye";
        AthleteParts.AddDetail(rig.head, "EyeL", eye, new Vector3(-0.04f, 0.02f, 0.1f), new Vector3(0.028f, 0.028f, 0.02f));
        AthleteParts.AddDetail(rig.head, "EyeR", eye, new Vector3(0.04f, 0.02f, 0.1f), new Vector3(0.028f, 0.028f, 0.02f));
        AthleteParts.Add(rig.head, "BrowL", PrimitiveType.Cube, eye, new Vector3(-0.042f, 0.052f, 0.1f), new Vector3(0.04f, 0.009f, 0.016f));
        AthleteParts.Add(rig.head, "BrowR", PrimitiveType.Cube, eye, new Vector3(0.042f, 0.052f, 0.1f), new Vector3(0.04f, 0.009f, 0.016f));
        AthleteParts.AddDetail(rig.head, "Nose", rig.skin, new Vector3(0f, -0.012f, 0.108f), new Vector3(0.034f, 0.05f, 0.04f));
        var lips = Material.Of(Lips);
        lips.name = "Lips";
        AthleteParts.Add(rig.head, "Mouth", PrimitiveType.Cube, lips, new Vector3(0f, -0.062f, 0.093f), new Vector3(0.062f, 0.014f, 0.024f));

        for (int side = 0; side < 2; side++)
        {
            // The body faces +z, so its left side lies at negative x; the sign mirrors the
            // shoulder and hip offsets.
            float sx = side == AthletePose.Left ? -1f : 1f;
            string s = side == AthletePose.Left ? ".L" : ".R";
            Arm(rig, side, sx, s);
            Leg(rig, side, sx, s);
        }
    }

    static void Arm(AthleteRig rig, int side, float sx, string s)
    {
        Transform shoulder = rig.shoulder[side] = AthleteParts.Joint(rig.spine, "Shoulder" + s, new Vector3(sx * ShoulderX, ShoulderY, 0f));
        AthleteParts.Add(shoulder, "Deltoid", PrimitiveType.Sphere, rig.skin, Vector3.zero, new Vector3(0.125f, 0.125f, 0.125f));
        // A capsule primitive is 2 units tall, so half the length as scale gives the full 0.3;
        // centred halfway down, it runs from shoulder to elbow.
        AthleteParts.Add(shoulder, "UpperArm", PrimitiveType.Capsule, rig.skin, new Vector3(0f, -UpperArm * 0.5f, 0f), new Vector3(0.105f, UpperArm * 0.5f, 0.105f));
        Transform elbow = rig.elbow[side] = AthleteParts.Joint(shoulder, "Elbow" + s, new Vector3(0f, -UpperArm, 0f));
        AthleteParts.Add(elbow, "Forearm", PrimitiveType.Capsule, rig.skin, new Vector3(0f, -Forearm * 0.5f, 0f), new Vector3(0.088f, Forearm * 0.5f, 0.088f));
        AthleteParts.Add(elbow, "Hand", PrimitiveType.Sphere, rig.skin, new Vector3(0f, -Forearm - 0.04f, 0f), new Vector3(0.075f, 0.11f, 0.06f));
    }

    static void Leg(AthleteRig rig, int side, float sx, string s)
    {
        Transform hip = rig.hip[side] = AthleteParts.Joint(rig.hips, "Hip" + s, new Vector3(sx * HipX, -HipDrop, 0f));
        // Literal sizes, not derived from Thigh: 0.46 tall around -0.21, it runs from 0.02 above
        // the hip to the knee at -0.44. Adjust them by hand, as the shin's, when the constants
        // change.
        AthleteParts.Add(hip, "Thigh", PrimitiveType.Capsule, rig.skin, new Vector3(0f, -0.21f, 0f), new Vector3(0.16f, 0.23f, 0.16f));
        Transform knee = rig.knee[side] = AthleteParts.Joint(hip, "Knee" + s, new Vector3(0f, -Thigh, 0f));
        AthleteParts.Add(knee, "Shin", PrimitiveType.Capsule, rig.skin, new Vector3(0f, -0.205f, 0f), new Vector3(0.115f, 0.22f, 0.115f));
        Transform ankle = rig.ankle[side] = AthleteParts.Joint(knee, "Ankle" + s, new Vector3(0f, -Shin, 0f));
        // With the ankle at 0.05, the centre lies at 0.035 and half the height of 0.07 brings the
        // sole to 0.
        AthleteParts.Add(ankle, "Shoe", PrimitiveType.Cube, rig.shoes, new Vector3(0f, -0.015f, 0.06f), new Vector3(0.1f, 0.07f, 0.25f));
    }
}
