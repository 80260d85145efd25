/*
 * Checks what Physics.Raycast and RaycastAll report for colliders of different shapes, layers and
 * states. Each test makes a host first, as the current runtime that objects and queries use, then
 * places objects mostly along the z axis and casts rays towards them. No frame is run in between,
 * so new or changed colliders must be visible to a query at once.
 */
namespace Podium.Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// The box is centred on z, so with the default size a ray along z meets its front face at z -
    /// 0.5.
    /// </summary>
    static GameObject Box(string name, float z, int layer, Vector3? size = null)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(0f, 0f, z);
        go.AddComponent<BoxCollider>().size = size ?? Vector3.one;
        return go;
    }

    static void Lane()
    {
        Box("near", 5f, 0);
        Box("ui", 10f, LayerMask.UI);
        Box("far", 15f, 8);
        Box("hidden", 20f, 2);
    }

    /// <summary>
    /// The UI box begins at 9.5, so a length of 9 falls short of it. The inverted mask drops layer
    /// 0 and UI, which leaves "far" as the nearest, ahead of "hidden". A mask of 0 matches no
    /// layer.
    /// </summary>
    [Theory]
    [InlineData(Engine.Physics.DefaultRaycastLayers, 1000f, "near")]
    [InlineData(1 << LayerMask.UI, 1000f, "ui")]
    [InlineData(1 << 8, 1000f, "far")]
    [InlineData(1 << 2, 1000f, "hidden")]
    [InlineData(~((1 << 0) | (1 << LayerMask.UI)), 1000f, "far")]
    [InlineData(1 << LayerMask.UI, 9f, null)]
    [InlineData(0, 1000f, null)]
    public void A_ray_hits_the_nearest_collider_of_its_mask_within_its_length(int mask, float length, string expected)
    {
        new HeadlessHost();
        Lane();
        bool hit = Engine.Physics.Raycast(new Ray(Vector3.zero, Vector3.forward), out RaycastHit info, length, mask);
        Assert.Equal(expected != null, hit);
        // On a miss the collider is null, which matches an expected name of null.
        Assert.Equal(expected, info.collider?.name);
    }

    [Fact]
    public void RaycastAll_lists_every_hit_nearest_first_and_leaves_out_ignored_layers_by_default()
    {
        new HeadlessHost();
        Lane();
        // Starting at -3 adds 3 to each distance: the front faces at 4.5, 9.5 and 14.5 give 7.5,
        // 12.5 and 17.5.
        var ray = new Ray(new Vector3(0f, 0f, -3f), Vector3.forward);
        Assert.Equal(new[] { "near", "ui", "far" }, Engine.Physics.RaycastAll(ray).Select(h => h.collider.name));
        Assert.Equal(new[] { "near", "ui", "far", "hidden" }, Engine.Physics.RaycastAll(ray, 100f, Engine.Physics.AllLayers).Select(h => h.collider.name));
        Assert.Equal(new[] { 7.5f, 12.5f, 17.5f }, Engine.Physics.RaycastAll(ray).Select(h => MathF.Round(h.distance, 3)));
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Target { Sphere, Capsule, TurnedBox, ScaledBox, Quad }

    /// <summary>
    /// The front surface lies at 10 minus the shape's reach towards the ray: 1 for the sphere, 0.5
    /// for the capsule lying along x, 1 for the unit box scaled by 2 and 0 for the flat quad. The
    /// turned box points an edge at the ray, 0.70711 from its centre; 0.2 to the side the face lies
    /// 0.2 further back, at 9.49289.
    /// </summary>
    [Theory]
    [InlineData(Target.Sphere, 0f, 9f, 0f, 0f, -1f)]
    [InlineData(Target.Capsule, 0f, 9.5f, 0f, 0f, -1f)]
    [InlineData(Target.TurnedBox, 0.2f, 9.49289f, 0.70711f, 0f, -0.70711f)]
    [InlineData(Target.ScaledBox, 0.5f, 9f, 0f, 0f, -1f)]
    [InlineData(Target.Quad, 0.3f, 10f, 0f, 0f, -1f)]
    public void A_hit_tells_point_normal_and_distance_in_world_space(Target target, float x, float distance, float nx, float ny, float nz)
    {
        new HeadlessHost();
        var go = new GameObject("target");
        go.transform.position = new Vector3(0f, 0f, 10f);
        switch (target)
        {
            case Target.Sphere: go.AddComponent<SphereCollider>().radius = 1f; break;
            case Target.Capsule:
                var c = go.AddComponent<CapsuleCollider>();
                c.direction = 0;
                c.height = 4f;
                break;
            case Target.TurnedBox:
                go.transform.rotation = Quaternion.Euler(0f, 45f, 0f);
                go.AddComponent<BoxCollider>();
                break;
            case Target.ScaledBox:
                go.transform.localScale = new Vector3(2f, 2f, 2f);
                go.AddComponent<BoxCollider>();
                break;
            case Target.Quad:
                go.AddComponent<BoxCollider>().size = new Vector3(1f, 1f, 0f);
                break;
        }

        Assert.True(Engine.Physics.Raycast(new Vector3(x, 0f, 0f), Vector3.forward, out RaycastHit hit, 100f));

        Assert.Equal(distance, hit.distance, 3);
        Assert.True((hit.point - new Vector3(x, 0f, distance)).magnitude < 1e-3f, hit.point.ToString());
        Assert.True((hit.normal - new Vector3(nx, ny, nz)).magnitude < 1e-3f, hit.normal.ToString());
        Assert.Same(go.transform, hit.transform);
    }

    [Fact]
    public void Rays_skip_inactive_objects_disabled_colliders_and_shapes_they_start_in_but_hit_triggers()
    {
        new HeadlessHost();
        Box("inactive", 2f, 0).SetActive(false);
        Box("disabled", 4f, 0).GetComponent<BoxCollider>().enabled = false;
        // Reaches from -1.5 to 1.5 and so encloses the ray's start. The three boxes before the
        // trigger are all nearer, so any one not skipped would be the hit instead.
        Box("around", 0f, 0, new Vector3(3f, 3f, 3f));
        GameObject trigger = Box("trigger", 8f, 0);
        trigger.GetComponent<BoxCollider>().isTrigger = true;

        Assert.True(Engine.Physics.Raycast(Vector3.zero, Vector3.forward, out RaycastHit hit));
        Assert.Same(trigger.GetComponent<BoxCollider>(), hit.collider);
    }

    [Fact]
    public void A_hit_on_a_body_part_names_the_body()
    {
        new HeadlessHost();
        var body = new GameObject("ball");
        Rigidbody rb = body.AddComponent<Rigidbody>();
        // The collider sits on a child and the Rigidbody on its parent. The hit keeps the child's
        // collider but gives the parent's transform, so code that needs the part itself must go
        // through the collider.
        var part = new GameObject("shell");
        part.transform.SetParent(body.transform, false);
        part.transform.localPosition = new Vector3(0f, 0f, 6f);
        SphereCollider shell = part.AddComponent<SphereCollider>();

        Assert.True(Engine.Physics.Raycast(new Ray(Vector3.zero, Vector3.forward), out RaycastHit hit));
        Assert.Same(shell, hit.collider);
        Assert.Same(rb, hit.rigidbody);
        Assert.Same(body.transform, hit.transform);
    }

    /// <summary>
    /// The button stands straight ahead of the camera. The ray through (240, 400) meets it, while
    /// the one through (5, 795) leaves at an angle and passes it by.
    /// </summary>
    [Theory]
    [InlineData(240f, 400f, true)]
    [InlineData(5f, 795f, false)]
    public void A_ray_through_a_screen_point_of_the_camera_finds_what_is_drawn_there(float sx, float sy, bool hits)
    {
        new HeadlessHost();
        new GameObject("camera").AddComponent<Camera>();
        var button = Box("button", 10f, LayerMask.UI);

        Ray ray = Camera.allCameras[0].ScreenPointToRay(new Vector3(sx, sy, 0f));
        bool hit = Engine.Physics.Raycast(ray, out RaycastHit info, 1000f, 1 << LayerMask.UI);

        Assert.Equal(hits, hit);
        if (hits) Assert.Same(button.transform, info.transform);
    }
}
