using System.Net.Sockets;
using Packet_X2X;

namespace Lanekeep.Net.Tests;

/// <summary>A network system that keeps a diary of its events, and reads every body as a probe packet.</summary>
sealed class Endpoint : IDisposable
{
    /// <param name="accept">Replaces how the listener takes a connection.</param>
    public Endpoint(Func<Socket, ValueTask<Socket>>? accept = null)
    {
        Net = new SNetSystem(Time) { OwnTimeout = TimeSpan.FromSeconds(15), AcceptConnection = accept };
        Net.RegisterAcceptSessionDelegate(key => Diary.Add($"{key} accept"));
        Net.RegisterConnectSessionDelegate((key, result) => Diary.Add($"{key} connect {result}"));
        Net.RegisterCloseSessionDelegate((key, type) => Diary.Add($"{key} close {type}"));
        Net.RegisterExceptionSessionDelegate((key, error) => Diary.Add($"{key} error {error.Message}"));
        Net.RegisterRecvSessionDelegate((key, body) =>
        {
            var probe = new X2X_Test();
            if (Net.Read(key, probe, body))
                Diary.Add($"{key} recv {probe.m_TestValue} {probe.m_TestString.Length}");
        });
    }

    public FakeTimeProvider Time { get; } = new();

    public SNetSystem Net { get; }

    public List<string> Diary { get; } = [];

    public void Dispose()
    {
        Net.Stop();
        Net.CloseAllAcceptedSession();
    }
}
