using System.Net;
using System.Net.Sockets;

namespace SNetwork;

public sealed partial class SNetSystem
{
    /// <summary>The session key under which the listener's errors are reported.</summary>
    public const long ListenerKey = -1;

    static readonly TimeSpan s_AcceptRetryPause = TimeSpan.FromMilliseconds(100);

    Socket? m_Listener;

    /// <summary>The port that the listener is bound to; 0 without one.</summary>
    public ushort Port { get; private set; }

    /// <summary>Listens on <paramref name="port"/> of every address. Port 0 means no listener.</summary>
    public void Start(ushort port)
    {
        Stop();
        if (port != 0)
            Start(new IPEndPoint(Socket.OSSupportsIPv6 ? IPAddress.IPv6Any : IPAddress.Any, port));
    }

    /// <summary>Listens on one address. Here port 0 takes a free port, which <see cref="Port"/> then tells.</summary>
    /// <exception cref="SocketException">The address cannot be bound.</exception>
    public void Start(IPEndPoint endPoint)
    {
        Stop();
        var listener = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            if (endPoint.Address.Equals(IPAddress.IPv6Any))
                listener.DualMode = true;
            listener.Bind(endPoint);
            listener.Listen();
        }
        catch (SocketException)
        {
            listener.Dispose();
            throw;
        }

        m_Listener = listener;
        Port = (ushort)((IPEndPoint)listener.LocalEndPoint!).Port;
        _ = AcceptAsync(listener);
    }

    /// <summary>Ends the listener. Open sessions go on.</summary>
    public void Stop()
    {
        Interlocked.Exchange(ref m_Listener, null)?.Dispose();
        Port = 0;
    }

    async Task AcceptAsync(Socket listener)
    {
        while (Volatile.Read(ref m_Listener) == listener)
        {
            try
            {
                m_EventQueue.Push(new SNetEventAccept(await listener.AcceptAsync().ConfigureAwait(false)));
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                m_EventQueue.Push(new SNetEventException(ListenerKey, error));

                // A lasting cause, such as running out of handles, must not spin a core.
                await Task.Delay(s_AcceptRetryPause).ConfigureAwait(false);
            }
        }
    }
}
