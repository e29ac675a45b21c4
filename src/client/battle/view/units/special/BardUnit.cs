namespace Lanekeep.Client;

/// <summary>The worker, whose attack is a gain of mana.</summary>
public sealed class BardUnit : StationedUnit
{
    public const int UnitId = 3;

    public override void initActor()
    {
        CheckWorker(start: true);
        TakeSlot();
        Play._listBards.Add(this);
        if (Play._bReconnect)
            ClientInfo.Instance.GameResourceManager?.CountWorkersOnField();
    }

    public override void attackEvent()
    {
        ClientInfo.Instance.ReplayMain?.AddMana(_teamID);
        if (isMyUnit())
            AddManaEffectControl.ShowAddManaEffect(Object);
    }

    protected override void afterDead()
    {
        base.afterDead();
        CheckWorker(start: false);
        Play._listBards.Remove(this);
    }

    /// <summary>The player's worker has been counted since its spawn was asked for; its end frees that place.</summary>
    void CheckWorker(bool start)
    {
        var controls = ClientInfo.Instance;
        bool isWorker = controls.GameResourceInfo?.listworkerindex.Contains(_id) == true;
        if (!isWorker || GetComponent<WorkerControl>() is not { } worker)
            return;

        worker.SetTimeState(start ? TimeState.Play : TimeState.Stop);
        if (start)
            worker.IsPlayer = isMyUnit();
        else if (worker.IsPlayer)
            controls.GameResourceManager?.RemoveWorker(_id);
    }
}
