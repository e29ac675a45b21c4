using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>Note names as semitone numbers, on which middle C ("C4") is 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    const string Letters = "C D EF G A B";
    const int ConcertA = 69;

    public static float Frequency(int note) => 440 * MathF.Pow(2, (note - ConcertA) / (float)Octave);

    public static int Parse(RecipeLine line, string name)
    {
        int semitone = ParseLetter(line, name, out string octave);
        return semitone + Octave * ((int)line.ToNumber(octave) + 1);
    }

    /// <summary>Reads the letter and any "#" or "b" as semitones above C, and gives back what follows them.</summary>
    public static int ParseLetter(RecipeLine line, string name, out string rest)
    {
        int semitone = name.Length > 0 ? Letters.IndexOf(name[0]) : -1;
        if (semitone < 0)
            throw line.Error($"\"{name}\" is not a note");

        int accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return semitone + accidental;
    }

    /// <summary>The first note at or above <paramref name="lowest"/> that has the same name as the given one.</summary>
    public static int Above(int lowest, int note) => lowest + ((note - lowest) % Octave + Octave) % Octave;
}
