namespace SNetwork;

/// <summary>Why a session ended.</summary>
public enum CloseType
{
    /// <summary>Either side closed it, or an error did.</summary>
    Normal,

    /// <summary>The peer was silent for longer than the receive time-out.</summary>
    Timeout,
}
