namespace Lanekeep.Client;

/// <summary>Lets the clips of a template play sound effects at their events.</summary>
public sealed class EvtPlaySound : Component
{
    public void playSound(string strSnd) => GameMgr.instance.playSound(strSnd);
}
