namespace Global;

/// <summary>A statement whose markers <c>@p0</c>, <c>@p1</c> and so on stand for the parameters in order.</summary>
public sealed record SqlStatement(string Text, IReadOnlyList<string> Parameters);
