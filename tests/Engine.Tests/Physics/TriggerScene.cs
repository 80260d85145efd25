/*
 * Builds the two sides of a trigger pair for the tests, each returned as its TriggerProbe so that
 * a test can read the log and reach the GameObject through it. Volume has no body, so a pair
 * depends on the Rigidbody that Runner adds. That body is kinematic: gravity leaves it alone and
 * the tests move it through its transform.
 */
namespace Podium.Engine.Tests.Physics;

/// <summary>Builds the objects the trigger tests use: a tagged trigger box and a kinematic runner.</summary>
public static class TriggerScene
{
    public static TriggerProbe Volume(string tag, Vector3 position, Vector3 size)
    {
        var go = new GameObject("volume") { tag = tag };
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
        return go.AddComponent<TriggerProbe>();
    }

    public enum Shape { Sphere, Box, Capsule }

    /// <summary>A kinematic body tagged "Player" about 0.6 m across.</summary>
    public static TriggerProbe Runner(Vector3 position, Shape shape = Shape.Sphere)
    {
        var go = new GameObject("runner") { tag = "Player" };
        go.transform.position = position;
        // All three shapes reach 0.3 m from the centre along z, so crossing distances worked out
        // for one hold for the others.
        switch (shape)
        {
            case Shape.Box: go.AddComponent<BoxCollider>().size = new Vector3(0.6f, 0.6f, 0.6f); break;
            case Shape.Capsule:
                var c = go.AddComponent<CapsuleCollider>();
                c.radius = 0.3f;
                c.height = 1.8f;
                break;
            default: go.AddComponent<SphereCollider>().radius = 0.3f; break;
        }
        go.AddComponent<Rigidbody>().isKinematic = true;
        return go.AddComponent<TriggerProbe>();
    }
}
