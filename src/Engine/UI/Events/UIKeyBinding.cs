namespace Podium.Engine;

/// <summary>
/// Keys of a control: a press of one acts on the control as a tap on its middle does, pressed and clicked at
/// once and released with the key, but only while such a tap would reach it, so a page standing over it takes
/// the key from it. When several controls listen to a key, the topmost reachable one gets it.
/// </summary>
public class UIKeyBinding : Behaviour
{
    public KeyCode[] keys = Array.Empty<KeyCode>();

    /// <summary>The key whose press holds the control down, or None.</summary>
    internal KeyCode heldBy;

    /// <summary>Binds the keys to the control on the object (adding to the keys it has).</summary>
    public static UIKeyBinding Add(GameObject go, params KeyCode[] keys)
    {
        if (!go)
        {
            Debug.LogError("UIKeyBinding.Add needs an object");
            return null;
        }
        UIKeyBinding binding = go.GetComponent<UIKeyBinding>() ?? go.AddComponent<UIKeyBinding>();
        KeyCode[] joined = new KeyCode[binding.keys.Length + keys.Length];
        binding.keys.CopyTo(joined, 0);
        keys.CopyTo(joined, binding.keys.Length);
        binding.keys = joined;
        return binding;
    }

    /// <summary>Whether the control hears the key now; a game's binding may hear a key only at times.</summary>
    public virtual bool Listens(KeyCode key)
    {
        for (int i = 0; i < keys.Length; i++)
            if (keys[i] == key) return true;
        return false;
    }

    protected internal override void OnEnable() => EngineRuntime.Current.UIEvents.Register(this);

    protected internal override void OnDisable()
    {
        heldBy = KeyCode.None;
        EngineRuntime.Current.UIEvents.Unregister(this);
    }
}
