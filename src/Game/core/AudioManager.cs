/*
 * Builds a fixed pool of audio sources in Awake and serves a play request by looking up the clip,
 * taking a source from the pool and starting it. The public play methods check the sound or music
 * option first, then get clip and source through Prepare. Timed work is held as AudioEvent
 * records: NewEvent puts them on the active list, Update advances the fade-outs, and spent records
 * go to the inactive list for reuse. Pause, Resume and StopPaused share isPaused and
 * mAudioSourceState, so Pause has to run first for the other two to have sources to act on.
 */
namespace Podium.Game;

/// <summary>
/// Plays the scene's sound effects and music on a small pool of sources, gated by the sound and music
/// options. Clips load by name on first use and stay cached for the scene.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>
    /// Clip names carry no folder: Play and Prepare receive the folder separately, so a name works
    /// only with the PlaySound or PlayMusic family whose folder holds that clip.
    /// </summary>
    public const string Playing = "bgm_gameplay";
    public const string MainMenu = "bgm_main";
    public const string GameMenu = "bgm_tutorial";
    public const string Button = "UI_button";
    public const string GetCoin = "UI_getcoins";
    public const string Success = "UI_success";
    public const string Lose = "UI_lose";
    public const string Reward = "UI_reward";
    public const string LevelUp = "UI_levelup";
    public const string Upgrade = "UI_upgrade";
    public static readonly string[] Cheer = { "gameplay_cheer1", "gameplay_cheer2" };
    public const string Archery = "gameplay_archery";
    public const string Badminton = "gameplay_badminton";
    public const string Table = "gameplay_pingpong";
    public const string Tennis = "gameplay_tennis";
    public const string Basket = "gameplay_basketball";
    public const string Soccer = "gameplay_football";
    public const string Diving = "gameplay_diving";
    public const string IntoWater = "gameplay_intowater";
    public const string Swim = "gameplay_swim";
    public const string Shot = "gameplay_pistol";
    public const string Target = "gameplay_target";
    public const string Throw = "gameplay_throw";

    /// <summary>
    /// Joined to the clip name without a separator, so the closing slash is needed: "Audio/sfx/"
    /// and "UI_button" give "Audio/sfx/UI_button".
    /// </summary>
    const string SfxPath = "Audio/sfx/";
    const string MusicPath = "Audio/music/";

    public float musicVol = 1f;
    public float audioVol = 1f;
    /// <summary>
    /// Pool size, used by Awake to build the sources; changing it afterwards neither adds nor
    /// removes any.
    /// </summary>
    public int maxAudio = 10;
    public AudioClip[] preLoadClip = Array.Empty<AudioClip>();

    readonly List<AudioSource> mAudioSourceList = new();
    /// <summary>
    /// Runs parallel to mAudioSourceList: entry i tells whether Pause found source i both playing
    /// and looping. Both lists must keep the same length and order.
    /// </summary>
    readonly List<bool> mAudioSourceState = new();
    readonly List<AudioEvent> activeAudioEvent = new();
    readonly List<AudioEvent> inactiveAudioEvent = new();
    /// <summary>
    /// Keyed by the bare clip name, compared ordinally. A null value records a load that found
    /// nothing.
    /// </summary>
    readonly Dictionary<string, AudioClip> loadedClipDict = new(StringComparer.Ordinal);
    bool isPaused;

    public IReadOnlyList<AudioSource> Sources => mAudioSourceList;
    /// <summary>
    /// Exposes the live list, not a copy, so its content changes as events start and end.
    /// </summary>
    public IReadOnlyList<AudioEvent> ActiveEvents => activeAudioEvent;
    public bool IsPaused => isPaused;

    protected override void Awake()
    {
        // Both tests run in this order, so a device that meets both ends up with 3 sources.
        if (Performance.IsLowPhone) maxAudio = 1;
        if (Performance.IsSmallPhone) maxAudio = 3;
        for (int i = 0; i < maxAudio; i++)
        {
            var go = new GameObject("Audio_" + i);
            go.transform.SetParent(transform, false);
            AudioSource source = go.AddComponent<AudioSource>();
            source.playOnAwake = false;
            mAudioSourceList.Add(source);
            mAudioSourceState.Add(false);
        }
        // Preloaded clips go in under their own names, the key GetAudioClip looks for, so they
        // need no load later. Empty slots are skipped, and of two clips with the same name the
        // first stays.
        foreach (AudioClip clip in preLoadClip)
            if (clip) loadedClipDict.TryAdd(clip.name, clip);
    }

    protected override void Update()
    {
        // While paused no event time is used up, so a fade goes on after the pause from where it
        // stood.
        if (isPaused || activeAudioEvent.Count == 0) return;
        for (int i = 0; i < activeAudioEvent.Count; i++)
        {
            AudioEvent e = activeAudioEvent[i];
            if (e.type != AudioEventType.FadeOut) continue;
            AudioSource source = e.targetSource;
            // The volume is written before the time is reduced, so a fade made by Stop begins at
            // the full audioVol. With time 2 and 0.5 left, the source plays at 0.25 of audioVol. A
            // time of zero goes straight to silence instead of dividing by zero.
            if (source) source.volume = e.time > 0f ? Mathf.Clamp01(e.currentTime / e.time) * audioVol : 0f;
            e.currentTime -= Time.deltaTime;
            if (e.currentTime > 0f) continue;
            // The source may be gone by now; the event is still retired, so it does not stay in
            // the active list.
            if (source) source.Stop();
            // The next event moves into this slot and waits for the next frame.
            activeAudioEvent.RemoveAt(i);
            inactiveAudioEvent.Add(e);
        }
    }

    public void PlaySound(string audioName) => PlaySound(audioName, false, 0f, 0f, 0f);
    public void PlaySound(string audioName, float delay) => PlaySound(audioName, false, 0f, 0f, delay);
    public void PlaySound(string audioName, float fadeIn, float fadeOut) => PlaySound(audioName, false, fadeIn, fadeOut, 0f);

    public void PlaySound(string audioName, bool isLoop, float fadeIn, float fadeOut, float delay)
    {
        // The option is read only when the call comes in; a sound that already plays is not
        // touched by a later change of it.
        if (GameData.GetSound()) Play(SfxPath, audioName, isLoop, fadeIn, fadeOut, delay, audioVol, false);
    }

    public void PlayMusic(string audioName) => PlayMusic(audioName, true, 0f, 0f, 0f);
    public void PlayMusic(string audioName, bool isLoop) => PlayMusic(audioName, isLoop, 0f, 0f, 0f);
    public void PlayMusic(string audioName, bool isLoop, float fadeIn) => PlayMusic(audioName, isLoop, fadeIn, 0f, 0f);
    public void PlayMusic(string audioName, bool isLoop, float fadeIn, float fadeOut) => PlayMusic(audioName, isLoop, fadeIn, fadeOut, 0f);

    public void PlayMusic(string audioName, bool isLoop, float fadeIn, float fadeOut, float delay)
    {
        if (GameData.GetMusic()) Play(MusicPath, audioName, isLoop, fadeIn, fadeOut, delay, musicVol, true);
    }

    void Play(string folder, string audioName, bool isLoop, float fadeIn, float fadeOut, float delay, float volume, bool isMusic)
    {
        if (string.IsNullOrEmpty(audioName)) return;
        AudioSource source = Prepare(folder, audioName, volume, isLoop);
        if (!source) return;
        if (delay > 0f)
        {
            AudioEvent e = NewEvent(AudioEventType.DelayIn, audioName, source, isLoop, isMusic);
            e.delay = delay;
            e.currentTime = delay;
            e.fadeIn = fadeIn;
            e.fadeOut = fadeOut;
            return;
        }
        if (fadeIn > 0f)
        {
            source.volume = 0f;
            AudioEvent e = NewEvent(AudioEventType.FadeIn, audioName, source, isLoop, isMusic);
            e.delay = 0f;
            e.time = fadeIn;
            e.currentTime = 0f;
        }
        if (fadeOut > 0f)
        {
            float length = source.clip.length;
            AudioEvent e = NewEvent(AudioEventType.FadeOut, audioName, source, isLoop, isMusic);
            e.delay = 0f;
            e.time = e.currentTime = Mathf.Clamp(length - fadeOut, 0f, length);
        }
        source.Play();
    }

    /// <summary>A free source loaded with the clip, at the volume, not yet playing; null when the clip or a source is missing.</summary>
    AudioSource Prepare(string folder, string audioName, float volume, bool loop)
    {
        // The clip is looked up before a source is requested, because GetAudioSource may cut off a
        // playing sound. A missing clip therefore silences nothing.
        AudioClip clip = GetAudioClip(folder, audioName);
        if (!clip) return null;
        AudioSource source = GetAudioSource();
        if (!source) return null;
        // These writes replace what the previous use left on the source, such as the low volume at
        // the end of a fade or a loop flag.
        source.clip = clip;
        source.volume = volume;
        source.loop = loop;
        return source;
    }

    public void PlaySoundOneShot(string audioName, float pitch, float volumeScale)
    {
        if (!GameData.GetSound()) return;
        AudioSource source = Prepare(SfxPath, audioName, volumeScale, false);
        if (!source) return;
        source.pitch = pitch;
        source.PlayOneShot(source.clip, volumeScale);
    }

    public void PlaySoundCycleOut(string audioName, float fadeOut, float time)
    {
        if (!GameData.GetSound()) return;
        AudioSource source = Prepare(SfxPath, audioName, audioVol, true);
        if (!source) return;
        source.Play();
        if (time <= 0f) return;
        AudioEvent e = NewEvent(AudioEventType.CycleOut, audioName, source, true, false);
        e.fadeOut = fadeOut;
        e.time = fadeOut;
        e.currentTime = time - fadeOut;
    }

    public void PlaySoundAdjustPitch(string audioName, float startPitch, float endPitch, float time)
    {
        if (!GameData.GetSound()) return;
        AudioSource source = Prepare(SfxPath, audioName, audioVol, false);
        if (!source) return;
        source.Play();
        if (time <= 0f) return;
        AudioEvent e = NewEvent(AudioEventType.PitchOut, audioName, source, false, false);
        e.fadeIn = startPitch;
        e.fadeOut = endPitch;
        e.time = time;
        e.currentTime = 0f;
    }

    public void PlayMusicClock(string audioName, float fadeIn, float fadeOut, float delay, float time)
    {
        if (!GameData.GetMusic()) return;
        AudioEvent e = NewEvent(AudioEventType.Clock, audioName, null, false, true);
        e.time = time;
        e.currentTime = delay;
        e.fadeIn = fadeIn;
        e.fadeOut = fadeOut;
    }

    /// <summary>Stops the first source playing a clip of that name.</summary>
    public void Stop(string audioName)
    {
        AudioSource source = FindPlaying(audioName);
        if (source) source.Stop();
    }

    /// <summary>Stops at once, or fades the first source playing that clip to silence over fadeOut seconds.</summary>
    public void Stop(string audioName, float fadeOut)
    {
        // Without a positive duration there is nothing to spread over frames, so no event is made
        // and the source stops within this call.
        if (fadeOut <= 0f)
        {
            Stop(audioName);
            return;
        }
        AudioSource source = FindPlaying(audioName);
        if (!source) return;
        // The loop flag of the source is left on, so a looping clip keeps repeating under the fade
        // until Update stops it.
        AudioEvent e = NewEvent(AudioEventType.FadeOut, audioName, source, source.loop, false);
        e.delay = 0f;
        // Both times start equal, which makes the ratio in Update start at 1 and fall towards 0 as
        // currentTime runs down.
        e.time = e.currentTime = fadeOut;
    }

    /// <summary>
    /// Stops the sources and also retires every event; a fade left active could otherwise act on a
    /// source that a later sound has taken.
    /// </summary>
    public void StopAll()
    {
        foreach (AudioSource source in mAudioSourceList) source.Stop();
        SpendAll();
    }

    /// <summary>
    /// Fades all playing sources together over the given seconds. Old events are retired before the
    /// loop, so no earlier fade competes for the same source; doing it afterwards would discard the
    /// new fades. Paused sources do not count as playing and get no fade. With a time of zero the
    /// next running Update silences and stops them.
    /// </summary>
    public void StopAll(float time)
    {
        SpendAll();
        foreach (AudioSource source in mAudioSourceList)
        {
            if (!source.isPlaying) continue;
            AudioEvent e = NewEvent(AudioEventType.FadeOut, source.clip ? source.clip.name : "", source, source.loop, false);
            e.delay = 0f;
            e.time = e.currentTime = time;
        }
    }

    /// <summary>Whether some source plays a clip of that name; a paused source does not count.</summary>
    public bool IsPlaying(string audioName) => FindPlaying(audioName);

    /// <summary>Pauses every source and remembers the looping ones that were playing.</summary>
    public void Pause()
    {
        isPaused = true;
        for (int i = 0; i < mAudioSourceList.Count; i++)
        {
            AudioSource source = mAudioSourceList[i];
            // Must be read before source.Pause(), since a paused source no longer reports that it
            // plays. For the same reason Pause should run once per pause: a second call would
            // overwrite the remembered flags with false. Sources that do not loop are recorded as
            // false, so Resume leaves them silent.
            mAudioSourceState[i] = source.isPlaying && source.loop;
            source.Pause();
        }
    }

    /// <summary>Plays again the sources that Pause remembered.</summary>
    public void Resume()
    {
        isPaused = false;
        for (int i = 0; i < mAudioSourceList.Count; i++)
        {
            if (!mAudioSourceState[i]) continue;
            AudioSource source = mAudioSourceList[i];
            source.UnPause();
            // Covers a remembered source that UnPause did not bring back, for example because it
            // was stopped during the pause.
            if (!source.isPlaying) source.Play();
        }
    }

    /// <summary>Stops the sources Pause remembered and ends the pause, so that nothing of them plays again: a restarted match must not hear the abandoned one.</summary>
    public void StopPaused()
    {
        for (int i = 0; i < mAudioSourceList.Count; i++)
        {
            if (!mAudioSourceState[i]) continue;
            // With the flag cleared, a later Resume skips this source, and GetAudioSource may hand
            // it out again.
            mAudioSourceState[i] = false;
            mAudioSourceList[i].Stop();
        }
        isPaused = false;
    }

    /// <summary>
    /// Retires the pending delayed starts and leaves the sources themselves alone. The loop runs
    /// backwards because RemoveAt shifts the later entries down, which would make a forward loop
    /// skip one.
    /// </summary>
    public void CancelDelay()
    {
        for (int i = activeAudioEvent.Count - 1; i >= 0; i--)
        {
            if (activeAudioEvent[i].type != AudioEventType.DelayIn) continue;
            inactiveAudioEvent.Add(activeAudioEvent[i]);
            activeAudioEvent.RemoveAt(i);
        }
    }

    /// <summary>
    /// Searches in pool order and compares the name of the loaded clip, so when two sources play
    /// the same clip the one with the lower index is returned. Gives null when none matches.
    /// </summary>
    AudioSource FindPlaying(string audioName)
    {
        for (int i = 0; i < mAudioSourceList.Count; i++)
        {
            AudioSource s = mAudioSourceList[i];
            if (s.isPlaying && s.clip && s.clip.name == audioName) return s;
        }
        return null;
    }

    /// <summary>
    /// The first free source; when all play, the last one is cut off. A source paused for Resume is not
    /// free, so a click on the pause page cannot take the music's source.
    /// </summary>
    AudioSource GetAudioSource()
    {
        // An empty pool, as with a maxAudio of 0, has no last source to fall back on; callers
        // treat the null as nothing to play.
        if (mAudioSourceList.Count == 0) return null;
        AudioSource taken = null;
        for (int i = 0; i < mAudioSourceList.Count; i++)
        {
            // isPlaying alone is not enough here: it is false for a paused source, so the
            // remembered flag has to protect it during a pause.
            if (mAudioSourceList[i].isPlaying || (isPaused && mAudioSourceState[i])) continue;
            taken = mAudioSourceList[i];
            break;
        }
        if (taken is null)
        {
            // No source was free. In a pool of 3 this is index 2, whose sound ends here to make
            // room for the new one.
            taken = mAudioSourceList[^1];
            taken.Stop();
        }
        // The source may still have a fade-out pending from its previous sound. Left active, that
        // event would lower the volume of the new sound and then stop it. This has to happen
        // before the caller adds events for the new use, or those could be removed instead.
        for (int i = 0; i < activeAudioEvent.Count; i++)
        {
            AudioEvent e = activeAudioEvent[i];
            if (e.type != AudioEventType.FadeOut || !ReferenceEquals(e.targetSource, taken)) continue;
            activeAudioEvent.RemoveAt(i);
            inactiveAudioEvent.Add(e);
            break;
        }
        return taken;
    }

    AudioClip GetAudioClip(string folder, string audioName)
    {
        if (string.IsNullOrEmpty(audioName)) return null;
        if (loadedClipDict.TryGetValue(audioName, out AudioClip cached)) return cached;
        AudioClip clip = Resources.Load<AudioClip>(folder + audioName);
        // A failed load is stored as well, so a missing clip is searched for once and later calls
        // get the null from the cache. The key leaves out the folder: a sound and a music clip of
        // the same name would share one entry.
        loadedClipDict[audioName] = clip;
        return clip;
    }

    /// <summary>
    /// Takes the oldest spent record, or makes one when none is left, and puts it on the active
    /// list at once. Only the fields assigned here are renewed. The caller must set the times its
    /// event type depends on, for a fade-out both time and currentTime, or values from the previous
    /// use remain in force.
    /// </summary>
    AudioEvent NewEvent(AudioEventType type, string audioName, AudioSource source, bool isLoop, bool isMusic)
    {
        AudioEvent e;
        if (inactiveAudioEvent.Count > 0)
        {
            e = inactiveAudioEvent[0];
            inactiveAudioEvent.RemoveAt(0);
        }
        else e = new AudioEvent();
        e.type = type;
        e.name = audioName;
        e.targetSource = source;
        e.isLoop = isLoop;
        e.isMusic = isMusic;
        activeAudioEvent.Add(e);
        return e;
    }

    void SpendAll()
    {
        // The records must be copied before the active list is cleared, or they would be lost for
        // reuse.
        inactiveAudioEvent.AddRange(activeAudioEvent);
        activeAudioEvent.Clear();
    }
}
