namespace SCommon;

/// <summary>A polled interval timer on real time. A late check is not caught up.</summary>
/// <param name="clock">The clock to use in place of <see cref="SClock"/>.</param>
public sealed class STimer(TimeProvider? clock = null)
{
    double m_Term;
    DateTime m_Time = DateTime.MinValue;

    public STimer(double term, bool immediately, TimeProvider? clock = null) : this(clock) =>
        SetTimer(term, immediately);

    DateTime Now => (clock ?? SClock.Provider).GetUtcNow().UtcDateTime;

    /// <param name="term">The interval in milliseconds.</param>
    /// <param name="immediately">Whether the first check fires without waiting.</param>
    public void SetTimer(double term, bool immediately)
    {
        m_Term = term;
        m_Time = immediately ? DateTime.MinValue : Now;
    }

    /// <summary>True when the interval has passed; the next one then starts now.</summary>
    public bool Check()
    {
        var now = Now;
        if ((now - m_Time).TotalMilliseconds < m_Term)
            return false;

        m_Time = now;
        return true;
    }
}
