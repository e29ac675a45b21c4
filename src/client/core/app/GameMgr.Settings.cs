/*
 * Holds the device settings in fields and copies them to and from the preferences, flags as 0 or
 * 1. loadPlayerPrefs runs on the first frame and overwrites the fields, so a change outlasts the
 * process only if savePlayerPrefs has run after it.
 */
namespace Lanekeep.Client;

public sealed partial class GameMgr
{
    const string FirstRunKey = "first_time2";
    const string FirstRunMark = "asdf";

    // The preferences are stored under the names of these fields.
    public bool _bSoundOn = true;
    public bool _bMusicOn = true;
    public float _fVolumeSound = 0.5f;
    public float _fVolumeMusic = 0.5f;
    public bool _bDebugMode;
    public bool _bSetResolution;

    /// <summary>Reads the device settings; the very first run stores the defaults instead.</summary>
    public void loadPlayerPrefs()
    {
        var preferences = Device.Preferences;
        // Only the mark's presence counts, not its text.
        if (preferences.GetString(FirstRunKey).Length == 0)
        {
            // Set before savePlayerPrefs, whose closing Save then covers the mark as well as the
            // defaults.
            preferences.SetString(FirstRunKey, FirstRunMark);
            savePlayerPrefs();
            return;
        }

        _bSoundOn = preferences.GetInt(nameof(_bSoundOn)) != 0;
        _bMusicOn = preferences.GetInt(nameof(_bMusicOn)) != 0;
        _bDebugMode = preferences.GetInt(nameof(_bDebugMode)) != 0;
        _fVolumeSound = preferences.GetFloat(nameof(_fVolumeSound));
        _fVolumeMusic = preferences.GetFloat(nameof(_fVolumeMusic));
        // With the mark stored but this key missing, the result is true; a first run stores the
        // initial false as 0.
        _bSetResolution = preferences.GetInt(nameof(_bSetResolution), fallback: 1) != 0;
    }

    public void savePlayerPrefs()
    {
        var preferences = Device.Preferences;
        preferences.SetInt(nameof(_bSoundOn), _bSoundOn ? 1 : 0);
        preferences.SetInt(nameof(_bMusicOn), _bMusicOn ? 1 : 0);
        preferences.SetInt(nameof(_bDebugMode), _bDebugMode ? 1 : 0);
        preferences.SetFloat(nameof(_fVolumeSound), _fVolumeSound);
        preferences.SetFloat(nameof(_fVolumeMusic), _fVolumeMusic);
        preferences.SetInt(nameof(_bSetResolution), _bSetResolution ? 1 : 0);
        preferences.Save();
    }
}
