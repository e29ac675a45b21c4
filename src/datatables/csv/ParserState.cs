namespace Lanekeep.DataTables;

/// <summary>
/// Where in a line the parser stands. Each step acts on the context and gives the next state. The steps of this class
/// are those inside a plain cell, and a state overrides where it differs. States hold no data, so parses share them.
/// </summary>
internal abstract class ParserState
{
    public const char CommaCharacter = ',';
    public const char QuoteCharacter = '"';

    public static readonly ParserState LineStartState = new LineStart();
    private static readonly ParserState ValueStartState = new ValueStart();
    private static readonly ParserState ValueState = new Value();
    private static readonly ParserState QuotedValueState = new QuotedValue();
    private static readonly ParserState QuoteState = new AfterQuote();

    public virtual ParserState AnyChar(char ch, ParserContext context)
    {
        context.AddChar(ch);
        return ValueState;
    }

    public virtual ParserState Comma(ParserContext context)
    {
        context.AddValue();
        return ValueStartState;
    }

    public virtual ParserState Quote(ParserContext context) => AnyChar(QuoteCharacter, context);

    public virtual ParserState EndOfLine(ParserContext context)
    {
        context.AddValue();
        context.AddLine();
        return LineStartState;
    }

    private sealed class Value : ParserState;

    private class LineStart : ParserState
    {
        public override ParserState Quote(ParserContext context) => QuotedValueState;

        public override ParserState EndOfLine(ParserContext context)
        {
            context.AddLine();
            return LineStartState;
        }
    }

    private sealed class ValueStart : LineStart
    {
        public override ParserState EndOfLine(ParserContext context)
        {
            context.AddValue();
            return base.EndOfLine(context);
        }
    }

    /// <summary>Just past a quote inside a quoted cell: the cell ends here, or the quote was an escape.</summary>
    private class AfterQuote : ParserState
    {
        public override ParserState AnyChar(char ch, ParserContext context)
        {
            context.AddChar(ch);
            return QuotedValueState;
        }
    }

    private sealed class QuotedValue : AfterQuote
    {
        public override ParserState Comma(ParserContext context) => AnyChar(CommaCharacter, context);

        public override ParserState Quote(ParserContext context) => QuoteState;

        public override ParserState EndOfLine(ParserContext context)
        {
            context.AddChar('\r');
            return AnyChar('\n', context);
        }
    }
}
