/*
 * Synthesises sound effects and a looping tune sample by sample. Choose maps a clip to a kind,
 * Duration fixes that kind's length, and Generate fills the buffer by calling the kind's own
 * function with the time in seconds. Tonal kinds depend on time alone, while the noisy ones also
 * use a random value and filter state that Generate carries from sample to sample, so samples must
 * be made in order from the first. Generate alone applies the edge fades, the clamp and the
 * conversion to 16 bits.
 */
namespace Podium.Desktop.Audio;

/// <summary>
/// Makes up a short sound for every clip that has no file, chosen from its name, as 16-bit mono PCM.
/// Every sound fades in and out over a few milliseconds so it starts and ends without a click, and the
/// same kind always gives the same samples.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = 22050;
    const float Fade = 0.005f;

    /// <summary>
    /// Order matters, as the first match wins: "water_button" becomes Splash, not Click.
    /// </summary>
    static readonly (string word, SoundKind kind)[] Words =
    {
        ("whistle", SoundKind.Whistle),
        ("pistol", SoundKind.Gun), ("gun", SoundKind.Gun), ("shot", SoundKind.Gun),
        ("water", SoundKind.Splash), ("swim", SoundKind.Splash), ("diving", SoundKind.Splash), ("splash", SoundKind.Splash),
        ("cheer", SoundKind.Crowd), ("crowd", SoundKind.Crowd), ("applause", SoundKind.Crowd),
        ("coin", SoundKind.Coins), ("reward", SoundKind.Coins),
        ("upgrade", SoundKind.Chime),
        ("button", SoundKind.Click), ("click", SoundKind.Click),
    };

    /// <summary>Music clips get a melody; other clips the first kind whose word their name holds, else a blip.</summary>
    public static SoundKind Choose(string clipName, bool isMusic)
    {
        if (isMusic) return SoundKind.Melody;
        if (string.IsNullOrEmpty(clipName)) return SoundKind.Blip;
        foreach ((string word, SoundKind kind) in Words)
            if (clipName.Contains(word, StringComparison.OrdinalIgnoreCase)) return kind;
        return SoundKind.Blip;
    }

    /// <summary>Seconds each kind lasts; the melody and the crowd are made to loop.</summary>
    public static float Duration(SoundKind kind) => kind switch
    {
        SoundKind.Click => 0.06f,
        SoundKind.Chime => 0.45f,
        SoundKind.Whistle => 0.7f,
        SoundKind.Gun => 0.4f,
        SoundKind.Splash => 0.9f,
        SoundKind.Crowd => 2.5f,
        SoundKind.Coins => 0.5f,
        SoundKind.Melody => MelodyNotes.Length * MelodyStep,
        _ => 0.12f,
    };

    /// <summary>
    /// For example, a blip is 0.12 s x 22050 = 2646 samples, and the melody's 16 steps of 0.3 s
    /// make 105840.
    /// </summary>
    public static int SampleCount(SoundKind kind) => (int)MathF.Round(Duration(kind) * SampleRate);

    public static short[] Generate(SoundKind kind)
    {
        int n = SampleCount(kind);
        var samples = new short[n];
        // A fixed seed per kind makes the noise repeatable. It must not be zero, because the
        // generator would then stay at zero.
        uint noise = 0x9E3779B9u ^ (uint)kind;
        float low = 0f, band = 0f;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)SampleRate;
            float white = NextNoise(ref noise);
            float v = kind switch
            {
                SoundKind.Click => Click(t, white),
                SoundKind.Chime => Chime(t),
                SoundKind.Whistle => Whistle(t),
                SoundKind.Gun => Gun(t, white, ref low),
                SoundKind.Splash => Splash(t, white, ref low),
                SoundKind.Crowd => Crowd(t, white, ref low, ref band),
                SoundKind.Coins => Coins(t),
                SoundKind.Melody => Melody(t),
                _ => Blip(t),
            };
            // Rises from 0 at the first sample to 1 after 0.005 s, about 110 samples, and falls
            // back to 0 at the last one.
            float edge = MathF.Min(1f, MathF.Min(t, (n - 1 - i) / (float)SampleRate) / Fade);
            // The clamp and the 30000 scale keep the value inside the range of a short, so the
            // cast cannot overflow.
            samples[i] = (short)MathF.Round(Math.Clamp(v * edge, -1f, 1f) * 30000f);
        }
        return samples;
    }

    /// <summary>
    /// A xorshift step: it advances the caller's state and maps the result onto -1 to 1.
    /// </summary>
    static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }

    static float Sine(float hz, float t) => MathF.Sin(2f * MathF.PI * hz * t);

    static float Blip(float t) => 0.5f * Sine(660f, t) * MathF.Exp(-t * 20f);

    static float Click(float t, float white) => (0.6f * Sine(1800f, t) + 0.25f * white) * MathF.Exp(-t * 90f);

    static float Chime(float t) =>
        (0.4f * Sine(880f, t) + 0.25f * Sine(1320f, t) + (t > 0.12f ? 0.3f * Sine(1760f, t) * MathF.Exp(-(t - 0.12f) * 8f) : 0f))
        * MathF.Exp(-t * 6f);

    /// <summary>A referee's whistle: a high tone trilled by the pea inside.</summary>
    static float Whistle(float t)
    {
        // The phase is the integral of a varying pitch, 2800 + 150 sin(2π·28t) Hz, so the tone
        // sweeps between 2650 and 2950 Hz 28 times a second. Putting the varying pitch straight
        // into Sine would make the sweep widen as t grows.
        float phase = 2f * MathF.PI * (2800f * t - 150f / (2f * MathF.PI * 28f) * MathF.Cos(2f * MathF.PI * 28f * t));
        // The 0.7 has to match this kind's Duration: the closing ramp reaches zero there and would
        // turn negative beyond it.
        float env = MathF.Min(1f, t / 0.03f) * MathF.Min(1f, (0.7f - t) / 0.08f);
        return 0.45f * MathF.Sin(phase) * env;
    }

    static float Gun(float t, float white, ref float low)
    {
        // A one-pole low-pass filter: low moves 35% of the way to the new noise value each sample,
        // and a smaller share sounds duller.
        low += (white - low) * 0.35f;
        return (0.9f * low + 0.5f * Sine(110f, t)) * MathF.Exp(-t * 18f);
    }

    static float Splash(float t, float white, ref float low)
    {
        low += (white - low) * 0.25f;
        float env = MathF.Min(1f, t / 0.05f) * MathF.Exp(-t * 3.5f);
        return 0.8f * low * env * (0.75f + 0.25f * MathF.Sin(2f * MathF.PI * 9f * t));
    }

    /// <summary>Band-passed noise that swells and ebbs slowly, like a stand full of people.</summary>
    static float Crowd(float t, float white, ref float low, ref float band)
    {
        low += (white - low) * 0.2f;
        // Smooths low a second time; subtracting band below removes the slowest part and leaves
        // the middle frequencies.
        band += (low - band) * 0.05f;
        // Ranges between 0.4 and 1.0, with two unrelated rates so that the swelling does not sound
        // regular.
        float swell = 0.7f + 0.15f * MathF.Sin(2f * MathF.PI * 0.8f * t) + 0.15f * MathF.Sin(2f * MathF.PI * 1.3f * t + 1f);
        return 1.6f * (low - band) * swell;
    }

    static readonly float[] CoinNotes = { 1046.5f, 1318.5f, 1568f, 2093f };

    static float Coins(float t)
    {
        // Notes start 0.09 s apart: t = 0.2 gives note 2 with local = 0.02. The index stops at the
        // last note, which starts at 0.27 s and decays more slowly to ring out.
        int note = Math.Min(CoinNotes.Length - 1, (int)(t / 0.09f));
        float local = t - note * 0.09f;
        float hz = CoinNotes[note];
        return (0.35f * Sine(hz, t) + 0.12f * Sine(hz * 3f, t)) * MathF.Exp(-local * (note == CoinNotes.Length - 1 ? 7f : 25f));
    }

    const float MelodyStep = 0.3f;
    static readonly float[] MelodyNotes =
    {
        523.3f, 659.3f, 784f, 659.3f, 587.3f, 698.5f, 880f, 698.5f,
        523.3f, 659.3f, 784f, 1046.5f, 987.8f, 784f, 587.3f, 523.3f,
    };
    static readonly float[] BassNotes = { 130.8f, 174.6f, 130.8f, 98f };

    /// <summary>A cheerful tune of sixteen steps over a four-note bass, made to loop seamlessly.</summary>
    static float Melody(float t)
    {
        // At t = 1.6 the step is 5 and local is 0.1. The cap keeps rounding at the very end from
        // running past the table.
        int step = Math.Min(MelodyNotes.Length - 1, (int)(t / MelodyStep));
        float local = t - step * MelodyStep;
        float env = MathF.Min(1f, local / 0.01f) * MathF.Exp(-local * 5f);
        float lead = Triangle(MelodyNotes[step], t) * env;
        // Each bass note spans four steps, and step / 4 * 4 in whole numbers finds its first step:
        // step 5 plays bass note 1, which has been decaying since step 4, at 1.2 s.
        float bass = Sine(BassNotes[step / 4 % BassNotes.Length], t) * MathF.Exp(-(t - step / 4 * 4 * MelodyStep) * 1.5f);
        return 0.3f * lead + 0.25f * bass;
    }

    static float Triangle(float hz, float t)
    {
        float x = hz * t;
        float frac = x - MathF.Floor(x);
        // Gives 1 at the start of a cycle, 0 at a quarter and -1 at the half.
        return 4f * MathF.Abs(frac - 0.5f) - 1f;
    }
}
