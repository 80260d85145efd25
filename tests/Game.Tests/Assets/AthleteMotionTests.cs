/*
 * Reads the public int constants of AthleteMotion by reflection and groups them by value, so two
 * motions with the same number fail the test with both names shown.
 */
using System.Reflection;

namespace Podium.Game.Tests.Assets;

public class AthleteMotionTests
{
    [Fact]
    public void Every_motion_has_a_number_of_its_own()
    {
        var numbers = typeof(AthleteMotion).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(int))
            .GroupBy(f => (int)f.GetRawConstantValue()!)
            .Where(g => g.Count() > 1)
            .Select(g => g.Key + ": " + string.Join(", ", g.Select(f => f.Name)));
        Assert.Empty(numbers);
    }
}
