/*
 * Reads one tone from each line of the recipe's body and mixes them all into a single Audio for a
 * note.
 */
using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>Tones that sound together for each note; their pitches are multiples of the note's.</summary>
sealed class Instrument(RecipeLine recipe)
{
    readonly Tone[] _tones = [.. recipe.Body.Select(ReadTone)];
    /// <summary>
    /// Notes by frequency and held seconds. A repeated note returns the same Audio and draws no
    /// random numbers, so callers must not change it.
    /// </summary>
    readonly Dictionary<(float, float), Audio> _notes = [];

    public Audio Note(float frequency, float held, Random random)
    {
        if (_notes.TryGetValue((frequency, held), out var note))
            return note;

        note = new Audio();
        foreach (var tone in _tones)
            tone.Play(note, frequency, held, random);
        return _notes[(frequency, held)] = note;
    }

    static Tone ReadTone(RecipeLine line) => Enum.TryParse(line.Keyword, ignoreCase: true, out Wave wave)
        ? new Tone(wave, line)
        : throw line.Error($"\"{line.Keyword}\" is not a wave");
}
