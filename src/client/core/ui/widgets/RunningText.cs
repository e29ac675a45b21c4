namespace Lanekeep.Client;

/// <summary>Types the text of the label on its object letter by letter, behind a blinking cursor.</summary>
public sealed class RunningText : Component
{
    const float BlinkSeconds = 0.5f;
    const float SkippingInterval = 0.01f;
    const float FastInterval = 0.02f;
    const int LettersPerTick = 3;
    const int LettersPerFastTick = 6;

    /// <summary>Always follows the typed part, so that a colour tag that was opened in it is closed.</summary>
    public string closingTags = "";

    public string CursorCharacter = " █";
    public string AlternateCursorCharacter = " _";
    public float LetterInterval = 0.1f;
    public float EndLineWait;
    public bool alternateCursor = true;

    /// <summary>Whether the first frame starts typing the text that the label was laid out with.</summary>
    public bool runOnStart = true;

    string FullText = "";
    string mainText = "";
    string textCursor = "";
    float fChangeCursorTime;
    bool running = true;
    Label textComponent = null!;
    SoundSource? _audio;
    (string, string, string) _shown;

    /// <summary>The whole text has been typed. A stopped text never finishes.</summary>
    public bool finished { get; private set; } = true;

    /// <summary>For a status line: it types briskly, and only once it is given a text.</summary>
    public static RunningText WithoutCursor() =>
        new() { runOnStart = false, LetterInterval = 0.04f, CursorCharacter = "", AlternateCursorCharacter = "" };

    public string getFullText() => FullText;

    /// <summary>Starts typing a text from its beginning.</summary>
    public void Run(string? str)
    {
        Clear();
        FullText = str ?? "";
        running = true;
        finished = false;
        StopRoutines();
        StartRoutine(UpdateLine(FullText));
    }

    /// <summary>Types very fast, now and in later runs.</summary>
    public void Skip() => LetterInterval = SkippingInterval;

    public void Stop() => running = false;

    public void Clear() => mainText = "";

    public void EnableAlternateCursor() => alternateCursor = true;

    public void DisableAlternateCursor()
    {
        alternateCursor = false;
        textCursor = CursorCharacter;
    }

    protected override void OnCreated()
    {
        textCursor = CursorCharacter;
        textComponent = Object.Require<Label>();
        _audio = GetComponent<SoundSource>();
        if (finished)
            FullText = textComponent.Text;
    }

    protected override void OnFirstFrame()
    {
        if (runOnStart)
            Run(FullText);
    }

    protected override void OnFrame()
    {
        if (_shown != (mainText, closingTags, textCursor))
        {
            _shown = (mainText, closingTags, textCursor);
            textComponent.Text = mainText + closingTags + textCursor;
        }

        if (alternateCursor)
            Blink();
    }

    void Blink()
    {
        fChangeCursorTime -= GameTime.Delta;
        if (fChangeCursorTime >= 0)
            return;

        textCursor = textCursor == CursorCharacter ? AlternateCursorCharacter : CursorCharacter;
        fChangeCursorTime = BlinkSeconds;
    }

    IEnumerator<Wait> UpdateLine(string line)
    {
        if (line.Length == 0)
            mainText += "\n";

        for (var i = 0; i < line.Length; i++)
        {
            if (!running)
                yield break;

            mainText += line[i];
            if (i % (LetterInterval <= FastInterval ? LettersPerFastTick : LettersPerTick) == 0)
                _audio?.Play();
            yield return Wait.Seconds(LetterInterval);
        }

        finished = true;
        yield return Wait.Seconds(EndLineWait);
    }
}
