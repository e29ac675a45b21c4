/*
 * Runs BenchmarkDotNet on the two methods of MoveRoundTrips and prints their median times and the
 * ratio, where a value below 1 means that the codec is the faster.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Lanekeep.Bench;

sealed class CodecBenchmark : IBenchmark
{
    public string Name => "codec";

    public string Description => "a move report's ciphered round trip against MessagePack's (target: at most 1)";

    public void Run(string[] args)
    {
        // An empty configuration with a null logger keeps the library's own report out of the
        // output, which scripts read line by line.
        var config = ManualConfig.CreateEmpty()
            .AddLogger(NullLogger.Instance)
            .AddJob(Job.ShortRun.WithIterationCount(9).WithToolchain(InProcessEmitToolchain.Instance))
            .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "results"))
            .WithOptions(ConfigOptions.DisableLogFile | ConfigOptions.DisableOptimizationsValidator);
        var reports = BenchmarkRunner.Run<MoveRoundTrips>(config).Reports;

        // Single throws unless exactly one report has that method name, so MoveRoundTrips must not
        // gain overloads or parameter sets of these benchmarks.
        double Nanoseconds(string method) => reports
            .Single(report => report.BenchmarkCase.Descriptor.WorkloadMethod.Name == method).ResultStatistics!.Median;

        double codec = Nanoseconds(nameof(MoveRoundTrips.Codec));
        double yardstick = Nanoseconds(nameof(MoveRoundTrips.Yardstick));
        Figure.Print("codec_ns", codec);
        Figure.Print("messagepack_ns", yardstick);
        Figure.Print("codec_vs_messagepack", codec / yardstick);
    }
}
