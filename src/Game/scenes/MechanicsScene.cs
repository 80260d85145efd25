namespace Podium.Game;

/// <summary>
/// A look at the input mechanics ("--scene Mechanics"): each panel live, one after the other, with its guide
/// steps playing in a card above it, over the stadium seen by a circling camera (which shows the slow motion of
/// the release arrow). The scene tools of the scene builders ride along on their own object.
/// </summary>
public static class MechanicsScene
{
    public const string Name = "Mechanics";
    /// <summary>Fast enough that the release arrow's slow motion is plain to see.</summary>
    const float orbitDegreesPerSecond = 14f;

    public static void Build()
    {
        GlobalData.Init();
        MenuBackdrop.Build();
        GameObject cameraObject = GameObject.FindWithTag("MainCamera");
        if (cameraObject && cameraObject.GetComponent<BackdropOrbit>() is BackdropOrbit orbit) orbit.degreesPerSecond = orbitDegreesPerSecond;
        UIRoot ui = UIRoot.Create("Mechanics UI");
        new GameObject("MechanicsDriver").AddComponent<MechanicsDriver>().ui = ui.gameObject;
    }
}
