namespace Lanekeep.Client;

/// <summary>Wakes the game manager and reads the device settings, for a scene that may be the first to load.</summary>
public sealed class LoadGameMgr : Component
{
    protected override void OnCreated() => GameMgr.instance.loadPlayerPrefs();
}
