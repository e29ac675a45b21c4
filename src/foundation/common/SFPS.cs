namespace SCommon;

/// <summary>Counts frames per second of real time.</summary>
public sealed class SFPS
{
    int m_Count;
    DateTime m_LastTime = SClock.UtcNow;

    /// <summary>The frames of the last closed second.</summary>
    public int FPS { get; set; }

    /// <summary>Counts a frame. True when this call closed a second instead.</summary>
    public bool Update()
    {
        var now = SClock.UtcNow;
        if ((now - m_LastTime).TotalSeconds <= 1)
        {
            m_Count++;
            return false;
        }

        FPS = m_Count;
        m_Count = 0;
        m_LastTime = now;
        return true;
    }
}
