namespace Lanekeep.Client;

/// <summary>What the clips of a template can call at their events.</summary>
public sealed class EvtAnimation : Component
{
    public void playSound(string strSnd) => GameMgr.instance.playSound(strSnd);

    public void hide() => SetActive(false);
}
