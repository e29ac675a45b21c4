namespace Lanekeep.Client;

public sealed partial class GameMgr
{
    /// <summary>The pool that sound effects are played from. Every scene has one.</summary>
    public const string SoundPool = "Sound";

    /// <summary>The name of the scene object that plays the music.</summary>
    public const string MusicObject = "Bgm";

    const float UsualSoundSeconds = 5;

    static readonly string[] MusicTracks =
    [
        "6_1_BattleBGM_01",
        "6_2_BattleBGM_02",
        "6.3.LobbyBGM",
        "6.4.MatchWaitingBGM",
        "6.6.Victory",
        "6.7.Draw",
        "6.8.Lose",
    ];

    readonly Dictionary<string, SoundClip> _listBgm = [];

    /// <summary>The last sound effect started in this frame, which is not started again.</summary>
    string _strSndSkip = "";

    /// <summary>The current track, which is remembered while the music is off.</summary>
    public string _strCurrnetBgm { get; private set; } = "";

    static SoundSource? MusicSource => Scenes.Find(MusicObject)?.GetComponent<SoundSource>();

    /// <summary>Plays a sound effect, which is cut off after <paramref name="lifeTime"/> seconds.</summary>
    /// <returns>The object that plays it, or null when nothing is played.</returns>
    public SceneObject? playSound(string? strSnd, float lifeTime = UsualSoundSeconds)
    {
        if (!_bSoundOn || string.IsNullOrEmpty(strSnd) || strSnd == _strSndSkip)
            return null;

        if (Pool.spawn(SoundPool, SoundTemplates.Folder + strSnd)?.GetComponent<SoundSource>() is not { } source)
            return null;

        _strSndSkip = strSnd;
        source.Volume = _fVolumeSound;
        source.Play();
        Pool.delayDespawn(SoundPool, source.Object, lifeTime);
        return source.Object;
    }

    /// <summary>Loads the music. A track that has not been loaded plays as silence.</summary>
    public void loadBGM()
    {
        foreach (var track in MusicTracks)
        {
            if (!_listBgm.ContainsKey(track) && SoundClip.Load($"Music/{track}") is { } clip)
                _listBgm.Add(track, clip);
        }
    }

    /// <summary>Makes a track the current one, and plays it if the music is on.</summary>
    public void playMusic(string strSnd, bool bLoop)
    {
        _strCurrnetBgm = strSnd;

        // Also set while the music is off, so that the track loops when it is switched on.
        MusicSource?.Loop = bLoop;
        if (_bMusicOn)
            playMusic();
    }

    /// <summary>Plays the current track from its start.</summary>
    public void playMusic()
    {
        if (MusicSource is not { } music)
            return;

        music.Stop();
        music.Clip = _listBgm.GetValueOrDefault(_strCurrnetBgm);
        music.Volume = _fVolumeMusic;
        music.Play();
    }

    public void stopMusic() => MusicSource?.Stop();

    public void setMusicVolume() => MusicSource?.Volume = _fVolumeMusic;
}
