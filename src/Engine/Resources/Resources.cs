namespace Podium.Engine;

/// <summary>Loads resources by path; none when a resource is missing, never an exception.</summary>
public static class Resources
{
    static ResourceStore S => EngineRuntime.Current.Resources;

    public static T Load<T>(string path) where T : class => S.Load<T>(path);
    public static EngineObject Load(string path) => S.Load(path);

    /// <summary>Registers the code that builds the template at a path; it runs on first load.</summary>
    public static void RegisterTemplate(string path, Func<GameObject> build) => S.RegisterTemplate(path, build);

    /// <summary>Cached resources stay: templates and tables are small, and callers hold them.</summary>
    public static AsyncOperation UnloadUnusedAssets() => AsyncOperation.Done();
}
