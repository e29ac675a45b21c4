using System.Net;
using System.Net.Sockets;

namespace SNetwork;

public sealed partial class SNetSystem
{
    /// <summary>
    /// Tries the host's addresses in turn and blocks until one has answered or all have timed out. The outcome is one
    /// connect event for the returned key, after an error event for each address that refused.
    /// </summary>
    /// <param name="host">A host name or an address.</param>
    /// <param name="port">The TCP port.</param>
    /// <param name="timeout">Milliseconds to wait for each address; below 1 does not wait.</param>
    /// <exception cref="SocketException">The host name does not resolve.</exception>
    public long Connect(string host, ushort port, int timeout)
    {
        long sessionKey = m_SessionTable.NewSessionKey();
        new SNetConnector(m_EventQueue, sessionKey, Dns.GetHostAddresses(host), port, timeout).TryNextAddress();
        return sessionKey;
    }

    /// <summary>One connect attempt. It is only ever continued by one thread at a time.</summary>
    sealed class SNetConnector(
        SNetEventQueue events, long sessionKey, IPAddress[] addresses, ushort port, int timeout)
    {
        readonly Queue<IPAddress> m_IPAddress = new(addresses);

        public void TryNextAddress()
        {
            while (m_IPAddress.TryDequeue(out var address))
            {
                if (TryAddress(address))
                    return;
            }
            events.Push(new SNetEventConnect(false, null, sessionKey));
        }

        /// <returns>False when the next address is to be tried.</returns>
        bool TryAddress(IPAddress address)
        {
            Socket session;
            try
            {
                session = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            }
            catch (SocketException error)
            {
                events.Push(new SNetEventException(sessionKey, error));
                return false;
            }

            var connecting = session.ConnectAsync(address, port);
            if (timeout < 1)
            {
                connecting.ContinueWith(_ => OnConnectFinished(session, connecting), TaskScheduler.Default);
                return true;
            }

            if (Task.WaitAny([connecting], timeout) < 0)
            {
                session.Dispose();
                return false;
            }

            if (connecting.IsCompletedSuccessfully)
                OnConnectFinished(session, connecting);
            else
                Task.Run(() => OnConnectFinished(session, connecting));
            return true;
        }

        void OnConnectFinished(Socket session, Task connecting)
        {
            if (connecting.Exception?.InnerException is not { } error)
            {
                events.Push(new SNetEventConnect(true, session, sessionKey));
                return;
            }

            session.Dispose();
            events.Push(new SNetEventException(sessionKey, error));
            TryNextAddress();
        }
    }
}
