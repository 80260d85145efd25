namespace Podium.Game;

/// <summary>
/// The pace slider's keys: Up or W moves the pace one step up per press and, held, on up steadily; Down or S the
/// same down. They act only while the slider takes touches and a tap on it would reach it.
/// </summary>
public sealed class PaceKeys : Behaviour
{
    public UISlider slider;
    /// <summary>One press's step, as a part of the slider's range.</summary>
    public float step = 0.05f;
    /// <summary>Seconds a key is held before the pace moves on by itself, and then the part of the range per second.</summary>
    public float holdDelay = 0.3f;
    public float holdSpeed = 0.6f;
    float heldFor;

    protected override void Update()
    {
        int presses = Presses(MatchKeys.PaceUp) - Presses(MatchKeys.PaceDown);
        int held = (Held(MatchKeys.PaceUp) ? 1 : 0) - (Held(MatchKeys.PaceDown) ? 1 : 0);
        heldFor = held == 0 ? 0f : heldFor + Time.deltaTime;
        float move = presses * step;
        if (heldFor > holdDelay) move += held * holdSpeed * Time.deltaTime;
        if (move == 0f || !slider || !Takes()) return;
        slider.value = Mathf.Clamp01(slider.value + move);
    }

    bool Takes()
    {
        BoxCollider box = slider.GetComponent<BoxCollider>();
        return box && box.enabled && UICamera.IsReachable(slider.gameObject);
    }

    static int Presses(KeyCode[] keys)
    {
        int n = 0;
        for (int i = 0; i < keys.Length; i++) n += UICamera.FreeKeyPresses(keys[i]);
        return n;
    }

    static bool Held(KeyCode[] keys)
    {
        for (int i = 0; i < keys.Length; i++)
            if (Input.GetKey(keys[i])) return true;
        return false;
    }
}
