/*
 * Opens a window, starts the client on a local team battle and times its frames against a plain
 * drawing of the sprites. Run does the set-up and clean-up; Measure warms up, then takes turns
 * between RunFrame and BareFrame.Paint and prints the figures. RunFrame tops up the crowd before
 * it starts its clock, so that work stays out of the samples.
 */
using System.Diagnostics;
using Lanekeep.Client;
using Lanekeep.Desktop;
using Lanekeep.Engine;
using Lanekeep.Platform;
using SkiaSharp;

namespace Lanekeep.Bench;

/// <summary>
/// Times whole frames of a crowded team battle in a real window, the local simulation included. It needs a display:
/// <c>xvfb-run -s "-screen 0 1600x1600x24" dotnet run -c Release --project bench -- frame</c>.
/// </summary>
sealed class FrameBenchmark : IBenchmark
{
    const int Units = 100;
    const int FrameRate = 60;
    /// <summary>
    /// Reinforce adds at most one unit a frame, so a crowd of 100 needs at least 100 frames; these
    /// 1200 also cover the loading of the scene.
    /// </summary>
    const int WarmUpFrames = 20 * FrameRate;
    const int MeasuredFrames = 30 * FrameRate;

    /// <summary>Nothing listens here: a local battle needs no server.</summary>
    const string NoServer = "http://127.0.0.1:9/";

    public string Name => "frame";

    public string Description => "frames of a team battle with 100 fighting units, in a window of 720 x 1280";

    public void Run(string[] args)
    {
        using var window = new WindowHost(new SKSizeI(Screen.Width, Screen.Height));
        var profile = Directory.CreateTempSubdirectory("lanekeep-bench-");
        // Attached before the client starts, so that errors during start-up are shown too.
        Log.Written += PrintErrors;
        try
        {
            ClientStartup.Prepare(new DeviceServices(profile.FullName));
            ClientStartup.Begin(NoServer, BattleScene.Team);
            // The battle's constructor uses the client's managers, so it runs after Begin.
            Measure(window, new CrowdedBattle(Units));
        }
        finally
        {
            // The client ends before its profile folder is deleted, and this happens even if a
            // frame throws.
            ClientStartup.End();
            profile.Delete(recursive: true);
        }
    }

    static void Measure(WindowHost window, CrowdedBattle battle)
    {
        for (int i = 0; i < WarmUpFrames; i++)
            RunFrame(window, battle);

        // Copies the sprites that exist at this moment, so it must come after the warm-up has
        // filled the field.
        var bare = new BareFrame();
        // One delegate for the whole run; passing bare.Paint inside the loop would allocate one
        // each time.
        Action<SKCanvas, SKRect> paintBare = bare.Paint;
        List<Sample> frames = new(MeasuredFrames);
        List<double> bareFrames = new(MeasuredFrames);
        // Clears the garbage of the warm-up first, so that this collection is not in the count
        // that starts on the next line.
        GC.Collect();
        int fullCollections = GC.CollectionCount(2);

        // The two kinds of frame take turns, so that a busy spell of the machine falls on both alike.
        for (int i = 0; i < MeasuredFrames; i++)
        {
            frames.Add(RunFrame(window, battle));
            long start = Stopwatch.GetTimestamp();
            window.Draw(paintBare);
            bareFrames.Add(MillisecondsSince(start));
        }

        fullCollections = GC.CollectionCount(2) - fullCollections;
        double median = Figure.Percentile(frames.Select(frame => frame.TotalMs), 50);
        Figure.Print("frame_p50_ms", median);
        Figure.Print("frame_p99_ms", Figure.Percentile(frames.Select(frame => frame.TotalMs), 99));
        Figure.Print("bare_sprites", bare.SpriteCount);
        // Median over median: 6 ms against 2 ms gives 3.
        Figure.Print("frame_vs_bare", median / Figure.Percentile(bareFrames, 50));
        Figure.Print("update_p50_ms", Figure.Percentile(frames.Select(frame => frame.UpdateMs), 50));
        Figure.Print("update_p99_ms", Figure.Percentile(frames.Select(frame => frame.UpdateMs), 99));
        Figure.Print("alloc_kb_per_frame", frames.Average(frame => frame.Bytes) / 1024);
        Figure.Print("gen2_collections", fullCollections);
    }

    static Sample RunFrame(WindowHost window, CrowdedBattle battle)
    {
        battle.Reinforce();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        // The step is 1/60 s however long the frame really takes, so a slow machine simulates as
        // much game time per frame as a fast one.
        GameLoop.RunFrame(1f / FrameRate);
        // Read before drawing, while the total is read after it on the same clock. With 3 ms here
        // and 8 ms in total, drawing took 5.
        double update = MillisecondsSince(start);
        window.Draw(ScenePainter.Paint);
        return new Sample(update, MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    static void PrintErrors(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }

    readonly record struct Sample(double UpdateMs, double TotalMs, long Bytes);
}
