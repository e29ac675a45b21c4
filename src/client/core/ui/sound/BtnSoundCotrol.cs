namespace Lanekeep.Client;

/// <summary>Plays a sound effect each time an animation state is entered.</summary>
public sealed class BtnSoundCotrol(string btnSoundName)
{
    /// <summary>Give this to the state's clip as its entry hook.</summary>
    public void OnStateEnter() => GameMgr.instance.playSound(btnSoundName);
}
