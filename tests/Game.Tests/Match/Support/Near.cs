/*
 * Fails a test with both values in the message when two points or two rotations are too far apart.
 */
namespace Podium.Game.Tests.Match.Support;

/// <summary>Equality of points and turns within a rounding margin.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float margin = 1e-3f)
    {
        // The margin limits the straight distance, not each axis.
        if ((expected - actual).magnitude > margin)
            Assert.Fail($"Expected {expected.x}, {expected.y}, {expected.z} but got {actual.x}, {actual.y}, {actual.z}");
    }

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.05f)
    {
        // Compares the angle between the turns, not their components.
        if (Quaternion.Angle(expected, actual) > degrees) Assert.Fail($"Expected {expected} but got {actual}");
    }
}
