using System.Net;

namespace SNetwork;

/// <summary>
/// Counts a listening port's open connections, in all and by remote address, and refuses any that would go over
/// either limit. A connection counts from its accept until its handle is let go, so the count follows what the process
/// holds, and no single address can take a port's whole share.
/// </summary>
/// <remarks>Safe from any thread.</remarks>
public sealed class SNetAdmission
{
    readonly Dictionary<IPAddress, int> m_ByAddress = [];
    int m_Count;
    long m_Refused;

    /// <exception cref="ArgumentOutOfRangeException">A limit is below 1.</exception>
    public SNetAdmission(int maxConnections, int maxConnectionsPerAddress)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxConnections, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxConnectionsPerAddress, 1);
        MaxConnections = maxConnections;
        MaxConnectionsPerAddress = maxConnectionsPerAddress;
    }

    public int MaxConnections { get; }

    public int MaxConnectionsPerAddress { get; }

    /// <summary>The connections held now.</summary>
    public int Count
    {
        get
        {
            lock (m_ByAddress)
                return m_Count;
        }
    }

    /// <summary>The connections refused since this was made.</summary>
    public long Refused => Interlocked.Read(ref m_Refused);

    /// <summary>Counts a new connection in, unless that would go over a limit.</summary>
    /// <param name="address">The peer's address; null when the socket could not tell it.</param>
    /// <param name="lease">Counts the connection out again when it is disposed, once.</param>
    /// <returns>False when the connection is refused, and must be closed without being read.</returns>
    public bool TryAdmit(IPAddress? address, out IDisposable? lease)
    {
        var key = Normalize(address ?? IPAddress.None);
        lock (m_ByAddress)
        {
            int ofAddress = m_ByAddress.GetValueOrDefault(key);
            if (m_Count >= MaxConnections || ofAddress >= MaxConnectionsPerAddress)
            {
                Interlocked.Increment(ref m_Refused);
                lease = null;
                return false;
            }

            m_Count++;
            m_ByAddress[key] = ofAddress + 1;
        }
        lease = new Lease(this, key);
        return true;
    }

    /// <summary>One peer is one address, whether it came over IPv4 or as IPv4 inside IPv6.</summary>
    static IPAddress Normalize(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    void Release(IPAddress key)
    {
        lock (m_ByAddress)
        {
            m_Count--;
            if (--m_ByAddress[key] == 0)
                m_ByAddress.Remove(key);
        }
    }

    sealed class Lease(SNetAdmission admission, IPAddress key) : IDisposable
    {
        int m_Released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref m_Released, 1) == 0)
                admission.Release(key);
        }
    }
}
