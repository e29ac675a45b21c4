namespace Lanekeep.Journeys;

static class Lines
{
    /// <summary>
    /// Reads a pipe on a thread of its own, because the servers of parallel journeys need the pool's.
    /// </summary>
    public static void Pump(TextReader pipe, Action<string> take, Action ended)
    {
        new Thread(Read) { IsBackground = true }.Start();

        void Read()
        {
            while (pipe.ReadLine() is { } line)
                take(line);

            ended();
        }
    }
}
