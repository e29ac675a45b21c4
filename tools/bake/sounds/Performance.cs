/*
 * Record plays a recipe as its outermost section and hands the result to Mastering. PlaySection
 * sorts the lines: "play" runs other sections, a wave's name plays a single tone, and any other
 * keyword names an instrument that plays a part. All of them add to one Audio at the cursor, which
 * moves on as sections end.
 */
using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>Plays one sound or piece of music from its recipe.</summary>
sealed class Performance
{
    const float DefaultToneLength = 0.2f;

    /// <summary>Notes differ in strength by up to this share, as they do under a player's hands.</summary>
    const float Unevenness = 0.14f;

    readonly SoundBook _book;
    readonly Audio _audio = new();
    readonly Dictionary<string, Instrument> _instruments = [];
    /// <summary>
    /// Shared by tones and note strengths, so the order of the draws shapes the result: a new line
    /// can change how later ones sound.
    /// </summary>
    readonly Random _random;
    /// <summary>
    /// Seconds in a sixteenth note: 60 / 120 / 4 = 0.125 at the default tempo.
    /// </summary>
    readonly double _sixteenth;
    /// <summary>
    /// The second at which the current section starts; at the end, the written length of the whole.
    /// </summary>
    double _cursor;

    Performance(SoundBook book, RecipeLine recipe)
    {
        _book = book;
        _sixteenth = 60.0 / recipe.Number("tempo", 120) / 4;

        // Seeded by the name, so that every bake gives the same file.
        _random = new Random(recipe.Name.Sum(letter => letter));
    }

    public static SoundClip Record(SoundBook book, RecipeLine recipe)
    {
        var performance = new Performance(book, recipe);
        performance.PlaySection(recipe, shift: 0);
        return Mastering.Finish(recipe, performance._audio, performance._cursor);
    }

    /// <summary>
    /// Gives two chords for each bar, as Part.Notes expects. "C,G" is split between the halves,
    /// while a lone "C" is both first and last and so fills both.
    /// </summary>
    static Chord[] ReadChords(RecipeLine? line) => line is null
        ? []
        : [.. line.Words.Select(bar => bar.Split(',')).SelectMany(halves => new[] { halves[0], halves[^1] })
            .Select(name => Chord.Parse(line, name))];

    /// <summary>
    /// Puts the lines of the sections named by "with" in its place, at any depth. They then play
    /// together with the section's own lines, and may supply its chords.
    /// </summary>
    IEnumerable<RecipeLine> LinesOf(RecipeLine section) => section.Body.SelectMany(line => line.Keyword == "with"
        ? line.Words.SelectMany(name => LinesOf(_book.Find("section", name, line)))
        : [line]);

    void PlaySection(RecipeLine section, int shift)
    {
        List<RecipeLine> lines = [.. LinesOf(section)];
        var chords = ReadChords(lines.Find(line => line.Keyword == "chords"));
        foreach (var line in lines.Where(line => line.Keyword != "chords"))
        {
            if (line.Keyword == "play")
                PlayInTurn(line);
            else if (Enum.TryParse(line.Keyword, ignoreCase: true, out Wave wave))
                PlayTone(new Tone(wave, line));
            else
                PlayPart(line, chords, shift);
        }

        // A chord lasts 8 sixteenths, so 8 chords at tempo 120 move the cursor by 64 x 0.125 = 8
        // seconds. A section without chords leaves it where it was.
        _cursor += chords.Length * Part.Bar / 2 * _sixteenth;
    }

    /// <summary>
    /// The sections follow one another because each moves the cursor by the length of its chords.
    /// </summary>
    void PlayInTurn(RecipeLine line)
    {
        foreach (string name in line.Words)
            PlaySection(_book.Find("section", name, line), (int)line.Number("shift"));
    }

    void PlayTone(Tone tone)
    {
        // The tone plays into a layer of its own, from time 0, and is then moved to the cursor.
        var layer = new Audio();
        tone.Play(layer, note: 1, DefaultToneLength, _random);
        _audio.Add(layer.Samples, _cursor);
    }

    void PlayPart(RecipeLine line, Chord[] chords, int shift)
    {
        if (!_instruments.TryGetValue(line.Keyword, out var instrument))
            _instruments[line.Keyword] = instrument = new Instrument(_book.Find("instrument", line.Keyword, line));

        var part = new Part(line);
        foreach (var (frequency, start, length, strength) in part.Notes(chords, shift))
        {
            var note = instrument.Note(frequency, (float)(length * _sixteenth * part.Hold), _random);
            // The gain varies here and not in the note, which the instrument reuses. It stays
            // between 0.86 and 1 times the written strength.
            float gain = part.Gain * strength * (1 - Unevenness * _random.NextSingle());
            _audio.Add(note.Samples, _cursor + part.Start + start * _sixteenth, gain);
        }
    }
}
