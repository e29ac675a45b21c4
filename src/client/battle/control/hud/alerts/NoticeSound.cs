namespace Lanekeep.Client;

/// <summary>Sounds that the notice table names.</summary>
public enum NoticeSound
{
    None,
    SndFxCountdown,
    SndBgmJingle,
}
