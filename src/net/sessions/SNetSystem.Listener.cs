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

    /// <summary>Limits the connections that the listener holds at once; null holds any number.</summary>
    public SNetAdmission? Admission { get; init; }

    /// <summary>Replaces how the listener takes its next connection, as a test does to make accepting fail.</summary>
    public Func<Socket, ValueTask<Socket>>? AcceptConnection { get; init; }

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

    /// <summary>Accepts until the listener is stopped. No error ends it: running out of handles passes.</summary>
    async Task AcceptAsync(Socket listener)
    {
        while (Volatile.Read(ref m_Listener) == listener)
        {
            try
            {
                var accept = AcceptConnection ?? (static socket => socket.AcceptAsync(CancellationToken.None));
                Admit(await accept(listener).ConfigureAwait(false));
            }
            catch (Exception error)
            {
                ReportListenerError(error);

                // A lasting cause, such as running out of handles, must not spin a core.
                await Task.Delay(s_AcceptRetryPause).ConfigureAwait(false);
            }
        }
    }

    /// <summary>Hands the connection to the main thread, or closes it unread when it is over a limit.</summary>
    void Admit(Socket connection)
    {
        IDisposable? lease = null;
        try
        {
            if (Admission?.TryAdmit((connection.RemoteEndPoint as IPEndPoint)?.Address, out lease) == false)
            {
                connection.Dispose();
                return;
            }

            m_EventQueue.Push(new SNetEventAccept(connection, lease));
        }
        catch (Exception)
        {
            // Nothing else will let go of a connection that was not handed over, nor of its place. Should the event
            // have been queued all the same, the session table finds the socket disposed and announces a close.
            connection.Dispose();
            lease?.Dispose();
            throw;
        }
    }

    void ReportListenerError(Exception error)
    {
        try
        {
            m_EventQueue.Push(new SNetEventException(ListenerKey, error));
        }
        catch (Exception)
        {
            // With no memory left even the report fails. Accepting goes on after the pause all the same.
        }
    }
}
