namespace PlayServer;

public sealed partial class CMatchUser
{
    int m_Mana;
    double m_ManaTime;
    double m_NextManaTime;

    /// <summary>The seconds that a mana point takes, by match time.</summary>
    public List<CTimeValue> ManaRegen { get; set; }

    /// <summary>Regenerates by these steps, but takes so many times longer for each point.</summary>
    public void SlowMana(List<CTimeValue> steps, float factor) =>
        ManaRegen = steps.ConvertAll(step => new CTimeValue { Time = step.Time, Value = step.Value * factor });

    public void OnStart()
    {
        m_ManaTime = Match.StateBeginTime;
        ReportMana();
    }

    /// <summary>
    /// Credits the regeneration that is due and returns the mana. After a change of rate the amount depends on when
    /// this runs, so a call that is added or left out changes the battle.
    /// </summary>
    public int GetMana()
    {
        if (ManaRegen is not [var first, ..])
            return 0;

        var begin = Match.GetElapsedSec(m_ManaTime);
        var elapsed = Match.GetElapsedSec();
        var rate = first.Value;
        foreach (var step in ManaRegen)
        {
            if (begin < step.Time)
            {
                if (elapsed < step.Time)
                    break;

                CheckMana(begin, step.Time, rate);
                begin = step.Time;
            }

            rate = step.Value;
        }

        CheckMana(begin, elapsed, rate);
        return m_Mana;
    }

    /// <summary>Adds mana, or charges it when negative. There is a cap but no floor.</summary>
    public void AddMana(int amount)
    {
        m_Mana = Math.Min(GetMana() + amount, CDefine.MaxMana);
        ReportMana();
    }

    public void ReportMana()
    {
        if (User is null)
            return;

        var mana = GetMana();
        Match.Reports.P2C_ReportMana(User, mana, m_NextManaTime - Match.CurTime);
    }

    void CheckMana(double begin, double end, float rate)
    {
        var points = (int)((end - begin) / rate);
        m_Mana = Math.Min(m_Mana + points, CDefine.MaxMana);
        m_ManaTime += points * rate;
        m_NextManaTime = m_ManaTime + rate;
    }
}
