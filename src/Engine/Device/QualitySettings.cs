/*
 * Reads and sets the quality level held by the current runtime's device record.
 */
namespace Podium.Engine;

public static class QualitySettings
{
    static DeviceInfo S => EngineRuntime.Current.Device;

    public static string[] names => S.qualityNames;
    public static int GetQualityLevel() => S.qualityLevel;

    public static void SetQualityLevel(int index, bool applyExpensiveChanges = true)
    {
        // With the six default names, 9 is stored as 5 and -1 as 0.
        S.qualityLevel = Mathf.Clamp(index, 0, S.qualityNames.Length - 1);
    }
}
