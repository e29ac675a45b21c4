namespace Lanekeep.Client;

/// <summary>Timed advantages of a whole seat. No report grants one yet.</summary>
public sealed class BuffMgr : MonoSingleton<BuffMgr>
{
    public readonly List<Buff> _listBuffs = [];

    public enum eTypeBuff
    {
        E_ATK_DMG,
        E_MANA_UP,
        E_MOV_SPD,
    }

    public bool isEnabledBuff(eTypeBuff kind, int teamID) =>
        _listBuffs.Exists(buff => buff._eBuff == kind && buff._teamID == teamID && buff._fTick > 0);

    protected override void OnFrame()
    {
        foreach (var buff in _listBuffs)
            buff._fTick -= GameTime.Delta;
    }

    public sealed class Buff
    {
        public eTypeBuff _eBuff;
        public int _teamID;

        /// <summary>The seconds that are left.</summary>
        public float _fTick;
    }
}
