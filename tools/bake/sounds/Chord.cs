using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>A triad such as "C", "F#m" or "Asus".</summary>
readonly record struct Chord(int Root, int Third)
{
    const int Fifth = 7;

    public static Chord Parse(RecipeLine line, string name)
    {
        int root = Pitch.ParseLetter(line, name, out string kind);
        return new Chord(root, kind switch
        {
            "" => 4,
            "m" => 3,
            "sus" => 5,
            _ => throw line.Error($"\"{name}\" is not a chord"),
        });
    }

    /// <summary>The notes within the octave from <paramref name="lowest"/>, so that voices move little.</summary>
    public int[] Voicing(int lowest) =>
        [Pitch.Above(lowest, Root), Pitch.Above(lowest, Root + Third), Pitch.Above(lowest, Root + Fifth)];

    /// <summary>The note 1, 3, 5, 8, 10 or 12 steps of the scale up from the root.</summary>
    public int Degree(RecipeLine line, string degree, int lowest) => Pitch.Above(lowest, Root) + degree switch
    {
        "1" => 0,
        "3" => Third,
        "5" => Fifth,
        "8" => Pitch.Octave,
        "10" => Pitch.Octave + Third,
        "12" => Pitch.Octave + Fifth,
        _ => throw line.Error($"a chord has no degree {degree}"),
    };
}
