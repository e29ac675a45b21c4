using System.Text;

namespace Lanekeep.DataTables;

/// <summary>What one parse has read so far.</summary>
internal sealed class ParserContext
{
    private readonly StringBuilder _currentValue = new();
    private readonly List<string[]> _lines = [];
    private readonly List<string> _currentLine = [];

    public void AddChar(char ch) => _currentValue.Append(ch);

    public void AddValue()
    {
        _currentLine.Add(_currentValue.ToString());
        _currentValue.Clear();
    }

    public void AddLine()
    {
        _lines.Add([.. _currentLine]);
        _currentLine.Clear();
    }

    /// <summary>The finished rows, after closing a quoted cell that the text left open.</summary>
    public List<string[]> GetAllLines()
    {
        if (_currentValue.Length > 0)
            AddValue();
        if (_currentLine.Count > 0)
            AddLine();
        return _lines;
    }
}
