/*
 * Turns the engine's audio calls into raylib sounds and keeps track of what must be unloaded. Play
 * and PlayOneShot both get a clip's base sound from SoundOf, which loads it on first use, and then
 * play an alias that shares its samples. Play ties one alias to a source in voices, where Stop,
 * Pause, Resume and SetVolume find it; one-shots belong to the clip and cannot be stopped by
 * source. Update has to run regularly, since looping and the release of ended voices happen only
 * there.
 */
using Raylib_cs;

namespace Podium.Desktop.Audio;

/// <summary>
/// Plays the engine's sound through raylib. Each clip is loaded once (its file, or a made-up sound when
/// it has none or the file cannot be read); each playing source gets its own alias of it, so sources
/// sharing a clip keep their own volume, and one-shots take turns on a few aliases per clip.
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    const int OneShotVoices = 4;

    sealed class ClipSound
    {
        /// <summary>
        /// Owned by madeUp or fileSounds, not by this object: several clips may hold the same
        /// made-up sound.
        /// </summary>
        public Sound sound;
        public readonly Sound[] oneShots = new Sound[OneShotVoices];
        public int next;
    }

    sealed class Voice
    {
        public Sound alias;
        public bool loop, paused;
    }

    /// <summary>
    /// Keyed by object identity, whatever equality the engine's types define.
    /// </summary>
    readonly Dictionary<AudioClip, ClipSound> clips = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<SoundKind, Sound> madeUp = new();
    readonly List<Sound> fileSounds = new();
    readonly Dictionary<AudioSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Scratch list for Update, empty between calls and kept so that it is not allocated each
    /// frame.
    /// </summary>
    readonly List<AudioSource> ended = new();

    RaylibAudioOutput() { }

    /// <summary>The speakers, or silence with one line in the log when the machine has no audio device.</summary>
    public static IAudioOutput Open()
    {
        AlsaQuiet.Silence();
        // Raised to Error while the device opens, so that raylib's own warnings do not join the
        // single line printed below.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioOutput();
        Console.WriteLine("No audio device: the game plays without sound");
        return new NullAudioOutput();
    }

    public void Play(AudioSource source, AudioClip clip, float volume, float pitch, bool loop, float fromTime)
    {
        // A source has at most one voice, so the old alias is stopped and unloaded before its
        // entry is replaced.
        Stop(source);
        ClipSound cs = SoundOf(clip);
        var v = new Voice { alias = Raylib.LoadSoundAlias(cs.sound), loop = loop };
        Raylib.SetSoundVolume(v.alias, Volume(volume));
        Raylib.SetSoundPitch(v.alias, Pitch(pitch));
        Raylib.PlaySound(v.alias);
        voices[source] = v;
    }

    public void Stop(AudioSource source)
    {
        if (!voices.Remove(source, out Voice v)) return;
        Raylib.StopSound(v.alias);
        Raylib.UnloadSoundAlias(v.alias);
    }

    public void Pause(AudioSource source)
    {
        if (!voices.TryGetValue(source, out Voice v)) return;
        Raylib.PauseSound(v.alias);
        v.paused = true;
    }

    public void Resume(AudioSource source)
    {
        if (!voices.TryGetValue(source, out Voice v)) return;
        Raylib.ResumeSound(v.alias);
        v.paused = false;
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (voices.TryGetValue(source, out Voice v)) Raylib.SetSoundVolume(v.alias, Volume(volume));
    }

    public void PlayOneShot(AudioClip clip, float volume)
    {
        ClipSound cs = SoundOf(clip);
        int slot = cs.next;
        // Slots go 0, 1, 2, 3, 0, so a fifth one-shot of a clip restarts the first alias, cutting
        // it off if it is still sounding.
        cs.next = (slot + 1) % OneShotVoices;
        // A zero FrameCount marks a slot not yet filled; aliases are made only as they are needed.
        if (cs.oneShots[slot].FrameCount == 0) cs.oneShots[slot] = Raylib.LoadSoundAlias(cs.sound);
        Raylib.SetSoundVolume(cs.oneShots[slot], Volume(volume));
        Raylib.PlaySound(cs.oneShots[slot]);
    }

    /// <summary>Once a frame: restarts looping sounds that reached their end and lets finished ones go.</summary>
    public void Update()
    {
        foreach (KeyValuePair<AudioSource, Voice> p in voices)
        {
            Voice v = p.Value;
            // raylib reports a paused sound as not playing, so without the paused test it would be
            // restarted or released here.
            if (v.paused || Raylib.IsSoundPlaying(v.alias)) continue;
            if (v.loop) Raylib.PlaySound(v.alias);
            else ended.Add(p.Key);
        }
        // Stopped after the walk, so that voices is not changed while it is being enumerated.
        for (int i = 0; i < ended.Count; i++) Stop(ended[i]);
        ended.Clear();
    }

    ClipSound SoundOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out ClipSound cs)) return cs;
        cs = new ClipSound { sound = Load(clip) };
        clips.Add(clip, cs);
        return cs;
    }

    Sound Load(AudioClip clip)
    {
        if (!string.IsNullOrEmpty(clip.filePath))
        {
            Sound s = Raylib.LoadSound(clip.filePath);
            if (Raylib.IsSoundValid(s))
            {
                fileSounds.Add(s);
                return s;
            }
            Debug.LogWarning($"Sound file '{clip.filePath}' could not be read; a made-up sound plays instead");
        }
        // A null resourcePath makes the comparison false, so the clip counts as an ordinary
        // effect.
        bool music = clip.resourcePath?.StartsWith("Audio/music/", StringComparison.Ordinal) == true;
        return MadeUp(SoundSynth.Choose(clip.name, music));
    }

    Sound MadeUp(SoundKind kind)
    {
        if (madeUp.TryGetValue(kind, out Sound s)) return s;
        short[] pcm = SoundSynth.Generate(kind);
        // raylib copies the samples into its own buffer, so the array needs pinning only for this
        // call.
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = SoundSynth.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            s = Raylib.LoadSoundFromWave(wave);
        }
        madeUp.Add(kind, s);
        return s;
    }

    /// <summary>
    /// NaN is caught first because Math.Clamp would pass it through.
    /// </summary>
    static float Volume(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);

    /// <summary>
    /// A negative pitch plays forwards at its magnitude, so -2 becomes 2, and zero becomes 0.05.
    /// </summary>
    static float Pitch(float p) => float.IsNaN(p) ? 1f : Math.Clamp(MathF.Abs(p), 0.05f, 4f);

    public void Dispose()
    {
        // Aliases go before the sounds whose samples they share, and the device closes last. Base
        // sounds are unloaded from their owning collections rather than through clips, where a
        // shared made-up sound would be freed more than once.
        foreach (Voice v in voices.Values) Raylib.UnloadSoundAlias(v.alias);
        voices.Clear();
        foreach (ClipSound cs in clips.Values)
            for (int i = 0; i < OneShotVoices; i++)
                if (cs.oneShots[i].FrameCount != 0) Raylib.UnloadSoundAlias(cs.oneShots[i]);
        clips.Clear();
        foreach (Sound s in madeUp.Values) Raylib.UnloadSound(s);
        foreach (Sound s in fileSounds) Raylib.UnloadSound(s);
        Raylib.CloseAudioDevice();
    }
}
