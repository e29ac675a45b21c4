using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>What one instrument plays in a section: a row of notes, repeated until the section ends.</summary>
sealed class Part
{
    /// <summary>Time is counted in sixteenth notes.</summary>
    public const int Bar = 16;

    const float SoftHit = 0.45f;

    readonly RecipeLine _line;
    readonly List<(string Name, int Start, int Length)> _notes = [];
    readonly int _lowest;
    readonly int _shift;

    public Part(RecipeLine line)
    {
        _line = line;
        _lowest = Pitch.Parse(line, line.Option("from") ?? "G3");
        _shift = (int)line.Number("shift");
        Gain = line.Number("gain", 1);
        Start = line.Number("at");
        Hold = line.Number("hold", 0.92f);
        ReadNotes((int)line.Number("step", 2));
        line.RejectUnreadOptions();
    }

    public float Gain { get; }

    /// <summary>The seconds by which the whole part comes late.</summary>
    public float Start { get; }

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Hold { get; }

    public int Length { get; private set; }

    /// <param name="chords">The section's chords, one for each half bar; without any, the part plays once.</param>
    /// <param name="shift">Semitones by which the section is transposed.</param>
    public IEnumerable<(float Frequency, int Start, int Length, float Strength)> Notes(Chord[] chords, int shift)
    {
        int end = chords.Length > 0 ? chords.Length * Bar / 2 : Length;
        for (int offset = 0; offset < end; offset += Length)
        {
            foreach (var (name, start, length) in _notes.Where(note => offset + note.Start < end))
            {
                int time = offset + start;
                if (name is "x" or "o")
                {
                    yield return (1, time, length, name == "x" ? 1 : SoftHit);
                    continue;
                }

                foreach (int note in Resolve(name, chords.ElementAtOrDefault(time / (Bar / 2))))
                    yield return (Pitch.Frequency(note + _shift + shift), time, length, 1);
            }
        }
    }

    int[] Resolve(string name, Chord chord)
    {
        if (char.IsUpper(name[0]))
            return [Pitch.Parse(_line, name)];
        if (chord == default)
            throw _line.Error($"\"{name}\" needs a line of chords");
        return name == "c" ? chord.Voicing(_lowest) : [chord.Degree(_line, name, _lowest)];
    }

    void ReadNotes(int step)
    {
        foreach (string word in _line.Words)
        {
            if (word == "|")
            {
                if (Length % Bar != 0)
                    throw _line.Error($"bar {Length / Bar + 1} or the one before it has the wrong length");
                continue;
            }

            string[] pieces = word.Split(':');
            int length = step * (pieces.Length > 1 ? (int)_line.ToNumber(pieces[1]) : 1);
            if (pieces[0] != ".")
                _notes.AddRange(pieces[0].Split('+').Select(name => (name, Length, length)));
            Length += length;
        }

        if (Length <= 0)
            throw _line.Error("a part needs notes");
    }
}
