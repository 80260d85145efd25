namespace Podium.Desktop.Ui;

/// <summary>
/// What the desktop host shows over the game, whatever scene runs: an interface root above every game camera, so it is
/// drawn last and asked first for touches, kept across scene loads, holding the host's behaviour and its content
/// (hidden until shown). The higher the layer, the later it is drawn.
/// </summary>
internal static class HostOverlay
{
    public static T Create<T>(string name, int layer, out GameObject content) where T : Behaviour, new()
    {
        UIRoot root = UIRoot.Create(name);
        EngineObject.DontDestroyOnLoad(root.gameObject);
        root.GetComponentInChildren<Camera>().depth = 1000f + layer;
        root.GetComponent<UIPanel>().depth = 10000 + layer;
        T host = root.gameObject.AddComponent<T>();
        content = UITools.AddChild(root.gameObject, "Content");
        return host;
    }
}
