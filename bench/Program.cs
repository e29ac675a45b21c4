/*
 * Finds the benchmark classes by reflection and runs the one that the first argument names.
 */
using Lanekeep.Bench;

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal)
    .ToList();

// Without arguments this compares with null, finds nothing and falls through to the usage text.
if (benchmarks.Find(benchmark => benchmark.Name == args.FirstOrDefault()) is { } chosen)
{
    chosen.Run(args[1..]);
    return 0;
}

Console.Error.WriteLine("usage: dotnet run -c Release --project bench -- NAME");
foreach (var benchmark in benchmarks)
    Console.Error.WriteLine($"  {benchmark.Name,-10}{benchmark.Description}");
return 2;
