namespace Lanekeep.Bench;

/// <summary>One sub-command. To add one, add a class that implements this; the program finds it by itself.</summary>
interface IBenchmark
{
    /// <summary>The word on the command line.</summary>
    string Name { get; }

    /// <summary>One line for the usage text.</summary>
    string Description { get; }

    /// <summary>Measures, and prints each result through <see cref="Figure.Print"/>.</summary>
    /// <param name="args">What follows the name on the command line.</param>
    void Run(string[] args);
}
