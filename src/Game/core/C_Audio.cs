/*
 * Static methods take a sound or tune number and act through the one live instance, mc_this, which
 * f_Init sets; until then requests are dropped, except that the entry music waits for it and
 * f_SetPeriod still stores its values. Music changes pass through a fade-out and fade-in guarded
 * by _isWorkMusicCurva, so two fades don't fight over one volume. Coroutines that must be
 * cancelled are started by name, because StopCoroutine finds them by that name. For a repeating
 * sound, f_SetPeriod comes before the f_PlayPeriod calls.
 */
using System.Collections;
using Game.Core.Train;
using Host;
using Host.Audio;

namespace Game.Core;

/// <summary>
/// Plays all music and sounds, addressed by number. Lives on the journey carrier, so its players, clips and
/// any running fade survive scene loads.
/// </summary>
public sealed class C_Audio : Component
{
    public static C_Audio mc_this;
    public static AudioClip[] mmp_clipMusic;
    public static AudioClip[] mmp_clip;
    /// <summary>
    /// True from the start of a music change until its fade-in ends; f_PlayMusic queues behind it.
    /// </summary>
    public static bool _isWorkMusicCurva;
    public static int m_indexClip;
    public static float m_timePeriod;
    /// <summary>
    /// Real time at which the periodic sound last started; 0 after f_SetPeriod.
    /// </summary>
    public static float m_timePeriodSteck;

    public AudioSource au_music, au_sound, au_soundWait, au_soundLoop, au_soundTrainInRoad, au_soundPeriod;

    /// <summary>
    /// The array lengths set here decide how many table entries f_Init loads, so SoundTable must
    /// hold at least 9 tunes and 53 paths.
    /// </summary>
    [RunReset]
    static void ResetRun()
    {
        mc_this = null;
        mmp_clipMusic = new AudioClip[9];
        mmp_clip = new AudioClip[53];
        _isWorkMusicCurva = false;
        m_indexClip = 0;
        m_timePeriod = 0;
        m_timePeriodSteck = 0;
    }

    public void f_Init()
    {
        if (mc_this != null) return;
        AudioSource Player(string name) => GameObject.Find(name)?.GetComponent<AudioSource>();
        au_music = Player("au_music");
        au_sound = Player("au_sound");
        au_soundWait = Player("au_soundWait");
        au_soundLoop = Player("au_soundLoop");
        au_soundTrainInRoad = Player("au_soundTrainInRoad");
        au_soundPeriod = Player("au_soundPeriod");
        var audio = World.Audio;
        for (int i = 0; i < mmp_clipMusic.Length; i++) mmp_clipMusic[i] = audio.Load(SoundTable.Music[i]);
        // A null path leaves a null clip, so the later numbers keep their places.
        for (int i = 0; i < mmp_clip.Length; i++) mmp_clip[i] = SoundTable.Paths[i] == null ? null : audio.Load(SoundTable.Paths[i]);
        // Set last, because a non-null mc_this tells callers and the waiting entry music that
        // players and clips are ready.
        mc_this = this;
    }

    static AudioClip Sound(int index) => index >= 0 && index < mmp_clip.Length ? mmp_clip[index] : null;

    public static void f_PlayMusic(int _indexMusic)
    {
        if (mc_this == null) return;
        if (_isWorkMusicCurva)
        {
            // Only the newest request waits for the running fade: if tunes 2 and then 5 are asked
            // for during it, 2 is dropped.
            mc_this.StopCoroutine(nameof(IsWorkMusicCurva));
            mc_this.StartCoroutine(nameof(IsWorkMusicCurva), _indexMusic);
        }
        else mc_this.StartCoroutine(nameof(PlayMusic), _indexMusic);
    }

    IEnumerator IsWorkMusicCurva(int n)
    {
        while (_isWorkMusicCurva) yield return null;
        StartCoroutine(nameof(PlayMusic), n);
    }

    IEnumerator PlayMusic(int n)
    {
        _isWorkMusicCurva = true;
        // Read before fading, as the new tune must rise back to this level; read in mid-fade it
        // would be too low for good.
        float v = au_music.Volume;
        // At rate 0.5 the fade lasts about 2 seconds.
        yield return FadeOut(au_music, 0.5f);
        au_music.Stop();
        au_music.Clip = n >= 0 && n < mmp_clipMusic.Length ? mmp_clipMusic[n] : null;
        au_music.Play();
        yield return new WaitForSeconds(0.377f);
        yield return FadeMusicIn(v);
    }

    /// <summary>Lowers a player from its volume now to silence, a step of rate × frame time a frame.</summary>
    static IEnumerator FadeOut(AudioSource player, float rate)
    {
        float v = player.Volume;
        float step = 1;
        while (step > 0)
        {
            step -= Time.DeltaTime * rate;
            player.Volume = Math.Max(0, step) * v;
            yield return null;
        }
    }

    /// <summary>Raises the music from silence to volume v over 1.25 s, then ends the music fade.</summary>
    IEnumerator FadeMusicIn(float v)
    {
        float step = 0;
        while (step < 1)
        {
            step += Time.DeltaTime * 0.8f;
            au_music.Volume = Math.Min(1, step) * v;
            yield return null;
        }
        au_music.Volume = v;
        _isWorkMusicCurva = false;
    }

    public static void f_PlayMusicForEnterGames()
    {
        // Before f_Init has run, the component is found by the carrier's tag, so the coroutine can
        // start and wait for mc_this.
        var host = mc_this ?? GameObject.FindWithTag(C_Bridge.Tag)?.GetComponent<C_Audio>();
        host?.StartCoroutine(nameof(PlayMusicForEnterGames));
    }

    IEnumerator PlayMusicForEnterGames()
    {
        // Raised before the wait, so that an f_PlayMusic call made meanwhile queues behind this
        // fade-in.
        _isWorkMusicCurva = true;
        while (mc_this == null) yield return null;
        float v = au_music.Volume;
        au_music.Clip = mmp_clipMusic[0];
        au_music.Volume = 0;
        au_music.Play();
        yield return FadeMusicIn(v);
    }

    public static void f_PlayOneShot(int _index) => mc_this?.au_sound.PlayOneShot(Sound(_index));

    public static void f_PlayOneShot(int _index, float _waiting) => mc_this?.StartCoroutine(mc_this.PlayOneShot(_index, _waiting));

    IEnumerator PlayOneShot(int index, float waiting)
    {
        yield return new WaitForSeconds(waiting);
        while (au_soundWait.IsPlaying) yield return null;
        au_soundWait.PlayOneShot(Sound(index));
    }

    public static void f_StopOneShot() => mc_this?.au_sound.Stop();
    public static void f_StopOneShotWait() => mc_this?.au_soundWait.Stop();

    public static void f_SetPeriod(int _indexClip, float _period)
    {
        m_indexClip = _indexClip;
        m_timePeriod = _period;
        m_timePeriodSteck = 0;
        if (mc_this != null) mc_this.au_soundPeriod.Clip = Sound(_indexClip);
    }

    public static void f_PlayPeriod()
    {
        if (mc_this == null) return;
        // The period runs from start to start in real time: with a period of 5 and a last start at
        // 12, calls up to 17 do nothing.
        if (Time.RealNow > m_timePeriodSteck + m_timePeriod)
        {
            m_timePeriodSteck = Time.RealNow;
            mc_this.au_soundPeriod.Play();
        }
    }

    public static void f_StopPeriod()
    {
        if (mc_this == null) return;
        mc_this.au_soundPeriod.Stop();
        mc_this.au_soundPeriod.Clip = null;
    }

    public static void f_PlayLoop(int _index)
    {
        if (mc_this == null) return;
        mc_this.au_soundLoop.Clip = Sound(_index);
        mc_this.au_soundLoop.Play();
    }

    public static void f_StopLoop() => mc_this?.au_soundLoop.Stop();

    public static void f_PlayTrainInRoad() => mc_this?.StartCoroutine(nameof(PlayTrainInRoad));

    /// <summary>
    /// A stop still fading is cancelled first, or it would go on to silence the sound just
    /// restarted.
    /// </summary>
    IEnumerator PlayTrainInRoad()
    {
        // One volume follower at a time, however often the ride starts the sound again (after every entry, every ride).
        StopCoroutine(nameof(StopTrainInRoad));
        StopCoroutine(nameof(ChangeVolumeTrainInRoad));
        au_soundTrainInRoad.Volume = 0;
        au_soundTrainInRoad.Play();
        StartCoroutine(nameof(ChangeVolumeTrainInRoad));
        yield break;
    }

    IEnumerator ChangeVolumeTrainInRoad()
    {
        while (true)
        {
            // Rewritten every frame, so the ride sound follows the train's speed until this
            // coroutine is stopped.
            au_soundTrainInRoad.Volume = TrainSpeed.Now;
            yield return null;
        }
    }

    public static void f_StopTrainInRoad() => mc_this?.StartCoroutine(nameof(StopTrainInRoad));

    IEnumerator StopTrainInRoad()
    {
        // The follower must end first, or it would overwrite the fading volume each frame; rate
        // 1.44 then takes about 0.7 seconds.
        StopCoroutine(nameof(ChangeVolumeTrainInRoad));
        yield return FadeOut(au_soundTrainInRoad, 1.44f);
        au_soundTrainInRoad.Volume = 0;
        au_soundTrainInRoad.Stop();
    }
}
