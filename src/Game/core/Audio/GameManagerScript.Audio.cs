/*
 * Plays the game's sounds through seven audio sources that LoadSounds adds to this node, after
 * sorting the bank's clips into one table for effects and one for music. The public Play methods
 * choose a channel and a name and end in PlayOnce, PlayLoop or StartMusic, which look up the clip
 * and set the volume from the settings. Playlist and FadeOutStone are routines that run over
 * several frames. Until the bank is loaded the channels are null, so PlaySound stays silent, while
 * PlaySoundEffect and StartMusic load it first.
 */
namespace VuskRunner;

// The seven channels. Effects are looked up among the effects and music among the music; an unknown name plays nothing.
public sealed partial class GameManagerScript
{
    public const string SoundBankPath = "Audio/Sounds";

    /// <summary>
    /// Volume lost per second of a fade: from 0.8 down to QuietestStone takes (0.8 - 0.1) / 0.1,
    /// about 7 seconds.
    /// </summary>
    const float StoneFadePerSecond = 0.1f;
    const float QuietestStone = 0.1f;
    const float PlaylistPoll = 0.2f;

    static readonly SoundNames[] BloodSounds = [SoundNames.Blood1, SoundNames.Blood2, SoundNames.Blood3, SoundNames.Blood4];

    readonly Dictionary<SoundNames, AudioClip> AudioEffectsTable = [];
    readonly Dictionary<SoundNames, AudioClip> AudioMusicsTable = [];
    float currentEffectsVolume;
    float currentMusicVolume;
    int stoneNumber;
    bool isFadeOutStoneAudio;
    int currentPlayingClipNo;

    public bool soundsLoaded { get; private set; }
    public AudioSource? effectsChannel { get; private set; }
    public AudioSource? musicChannel { get; private set; }
    public AudioSource? vuskChannel { get; private set; }
    public AudioSource? stoneEffectChannel { get; private set; }
    public AudioSource? enemyChannel { get; private set; }
    public AudioSource? immortalEffectChannel { get; private set; }

    /// <summary>For dialogs: it is heard while all the others are paused.</summary>
    public AudioSource? pauseGameChannel { get; private set; }

    /// <summary>Loads the bank at once, unless the loading scene has done so.</summary>
    public void LoadSounds()
    {
        if (!soundsLoaded)
            LoadSounds(Resources.Get(SoundBankPath).Instantiate());
    }

    /// <summary>
    /// Call it once: a second call would make new channels, and Add throws on a name that its table
    /// already holds. The bank's node becomes a child of this one.
    /// </summary>
    public void LoadSounds(Node sounds)
    {
        // Must come before SetSounds, which returns at once while this is false and would leave
        // the new channels at volume 0.
        soundsLoaded = true;
        sounds.SetParent(Node);
        (effectsChannel, musicChannel, vuskChannel, stoneEffectChannel) =
            (NewChannel(), NewChannel(), NewChannel(), NewChannel());
        (enemyChannel, immortalEffectChannel, pauseGameChannel) = (NewChannel(), NewChannel(), NewChannel());
        pauseGameChannel.IgnoresPause = true;
        foreach (var sound in sounds.AllBelow<Sound>())
            (sound.SoundType == SoundTypes.Effect ? AudioEffectsTable : AudioMusicsTable).Add(sound.Name, sound.AudioClip);
        SetSounds();
    }

    /// <summary>Applies the volumes of the settings. It costs nothing when they have not changed.</summary>
    public void SetSounds()
    {
        if (!soundsLoaded)
            return;
        if (settings.EffectsVolume != currentEffectsVolume)
        {
            currentEffectsVolume = settings.EffectsVolume;
            effectsChannel!.Volume = vuskChannel!.Volume = stoneEffectChannel!.Volume = enemyChannel!.Volume =
                currentEffectsVolume;
            // Sources enabled later read the volume in their own OnEnable, so only those already
            // in the scene need telling.
            foreach (var source in Scene.FindAll<Volume3DSoundEffect>())
                source.SetVolume();
        }
        if (settings.MusicVolume != currentMusicVolume)
            musicChannel!.Volume = currentMusicVolume = settings.MusicVolume;
    }

    public void PlaySoundEffect(SoundNames soundName)
    {
        LoadSounds();
        PlaySound(soundName);
    }

    public void PlaySound(SoundNames soundName) => PlayOnce(effectsChannel, soundName);

    public void PlayVuskSound(SoundNames soundName) => PlayOnce(vuskChannel, soundName);

    public void PlayHitStoneSound(SoundNames soundName) => PlayVuskSound(soundName);

    public void PlayEnemySound(SoundNames soundName) => PlayOnce(enemyChannel, soundName);

    public void PlayStoneImpactSound() => PlaySound(SoundNames.StoneImpact);

    public void PlayRandomBloodSound() => PlaySoundEffect(Rng.Pick(BloodSounds));

    public void PlayPauseSoundEffect(SoundNames soundName) => PlayOnce(pauseGameChannel, soundName);

    public void StopPauseSoundEffect() => pauseGameChannel?.Stop();

    public void PlayImmortalityLoop(bool isPlay)
    {
        if (isPlay)
            PlayLoop(immortalEffectChannel, SoundNames.indestructibleLoop);
        else
            immortalEffectChannel?.Stop();
    }

    /// <summary>One stone starts or stops rolling. All share one loop, which sounds until the last has stopped.</summary>
    public void PlayStoneSound(bool isPlay, bool isFade)
    {
        // Two starts give 2; the first stop gives 1 and the loop goes on, the second gives 0 and
        // it ends. The floor of 0 absorbs a stop that arrives after ResetGame, which would
        // otherwise give -1 and make the next start count as 0.
        stoneNumber = Math.Max(0, stoneNumber + (isPlay ? 1 : -1));
        isFadeOutStoneAudio = stoneNumber == 0 && isFade;
        // Ends a fade under way before the new state is acted on, so that a stone starting now is
        // not silenced by the old fade and two fades never run together.
        StopRoutines(nameof(FadeOutStone));
        if (stoneEffectChannel is not { } channel)
            return;

        if (isFadeOutStoneAudio)
            StartRoutine(FadeOutStone(channel));
        else if (stoneNumber == 0)
            channel.Stop();
        else if (!channel.IsPlaying)
            PlayLoop(channel, SoundNames.RollingStone);
    }

    /// <summary>Forgets the stones of the last run.</summary>
    public void ResetGame() => (stoneNumber, isFadeOutStoneAudio) = (0, false);

    public void PlayMusic(SoundNames soundName, bool loop) => StartMusic(soundName, loop, 0);

    public void PlayRandomStartMusic(SoundNames soundName) =>
        PlayInTimeMusic(soundName, Constants.GetRandomSoundMarkerTime(soundName));

    public void PlayInTimeMusic(SoundNames soundName, float inTime) => StartMusic(soundName, loop: true, inTime);

    public void PlayMusicPlaylist(IReadOnlyList<SoundNames> soundNamesList, int startFrom)
    {
        StopMusic();
        // A start past the end falls back to the first tune. The list must hold at least one,
        // since Playlist indexes it at once.
        currentPlayingClipNo = startFrom < soundNamesList.Count ? startFrom : 0;
        StartRoutine(Playlist(soundNamesList));
    }

    public void StopMusic()
    {
        // Without this, Playlist would take the silent channel for a finished tune and start the
        // next one.
        StopRoutines(nameof(Playlist));
        musicChannel?.Stop();
    }

    /// <summary>Slows or quickens the music and the hero's world; enemies and dialogs keep their pitch.</summary>
    public void SetMusicTempo(float tempo)
    {
        if (soundsLoaded)
            musicChannel!.Pitch = effectsChannel!.Pitch = vuskChannel!.Pitch = stoneEffectChannel!.Pitch = tempo;
        else
            LoadSounds();
    }

    public void PauseAllSounds() => Mixer.Paused = true;

    public void ResumeAllSounds()
    {
        SetMusicTempo(1);
        Mixer.Paused = false;
    }

    public void ResumeOnlyMusic()
    {
        // Stopped while the mixer is still paused, so that what was cut off on these two channels
        // is not heard again. The other channels carry on.
        effectsChannel?.Stop();
        vuskChannel?.Stop();
        ResumeAllSounds();
    }

    public void Vibrate()
    {
        if (settings.VibrationsEnabled)
            Device.Current.Vibrate();
    }

    // Silent, like the remembered volumes: a player who has turned the sound off never sets them.
    AudioSource NewChannel() => Node.Add(new AudioSource { Volume = 0 });

    void PlayOnce(AudioSource? channel, SoundNames soundName)
    {
        if (channel == null || !AudioEffectsTable.TryGetValue(soundName, out var clip))
            return;
        // Set before each shot, because pauseGameChannel is left out of SetSounds and would
        // otherwise stay at the 0 of NewChannel.
        channel.Volume = settings.EffectsVolume;
        channel.PlayOneShot(clip);
    }

    void PlayLoop(AudioSource? channel, SoundNames soundName)
    {
        if (channel != null && AudioEffectsTable.TryGetValue(soundName, out var clip))
            Start(channel, clip, settings.EffectsVolume, loop: true, 0);
    }

    /// <summary>
    /// Leaves a running Playlist alone, as Playlist itself starts its tunes through here; a caller
    /// who wants the playlist to end calls StopMusic first.
    /// </summary>
    void StartMusic(SoundNames soundName, bool loop, float from)
    {
        LoadSounds();
        if (AudioMusicsTable.TryGetValue(soundName, out var clip))
            Start(musicChannel!, clip, settings.MusicVolume, loop, from);
    }

    static void Start(AudioSource channel, AudioClip clip, float volume, bool loop, float from)
    {
        (channel.Clip, channel.Volume, channel.Loop) = (clip, volume, loop);
        channel.Play(from);
    }

    IEnumerator<Wait> FadeOutStone(AudioSource channel)
    {
        yield return Wait.Frame;
        while (channel.Volume > QuietestStone)
        {
            channel.Volume -= StoneFadePerSecond * IndependentTime.deltaTime;
            if (!isFadeOutStoneAudio)
                yield break;
            yield return Wait.Frame;
        }
        channel.Stop();
    }

    IEnumerator<Wait> Playlist(IReadOnlyList<SoundNames> tunes)
    {
        for (; ; currentPlayingClipNo = (currentPlayingClipNo + 1) % tunes.Count)
        {
            PlayMusic(tunes[currentPlayingClipNo], loop: false);
            // Waits once before the first look at the channel. An unknown name starts nothing, so
            // the playlist passes over it after one poll of 0.2 seconds. musicChannel is set by
            // then, because PlayMusic loads the bank.
            do
                yield return Wait.Seconds(PlaylistPoll);
            while (musicChannel!.IsPlaying);
        }
    }
}
