/*
 * Splits a text into rows by passing each character to the current state, which writes to a
 * context made for this parse and returns the next state.
 */
namespace Lanekeep.DataTables;

/// <summary>Feeds a text, character by character, to the <see cref="ParserState"/> machine.</summary>
internal sealed class CsvParser
{
    public string[][] Parse(TextReader reader)
    {
        var context = new ParserContext();
        var state = ParserState.LineStartState;
        while (reader.ReadLine() is { } line)
        {
            foreach (var ch in line)
            {
                state = ch switch
                {
                    ParserState.QuoteCharacter => state.Quote(context),
                    ParserState.CommaCharacter => state.Comma(context),
                    _ => state.AnyChar(ch, context),
                };
            }

            // ReadLine drops the line break, so the state must be told: an open quoted cell takes
            // it in as \r\n, other states finish the row.
            state = state.EndOfLine(context);
        }

        return [.. context.GetAllLines()];
    }
}
