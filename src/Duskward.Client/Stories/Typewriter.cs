namespace Duskward.Client.Stories;

/// <summary>Types a title and then a note, letter by letter. Markup shows only once a text is whole.</summary>
public sealed class Typewriter(Label title, Label note) : Component
{
    const float LetterSeconds = 0.05f;
    const float LongestTitleWait = 3;
    const float NoteDelay = 0.3f;

    readonly Line _title = new(title);
    readonly Line _note = new(note);

    public bool IsTyping => _title.IsTyping || _note.IsTyping;

    /// <summary>Types the texts of two keys; an empty key leaves its label empty.</summary>
    public void TypeKeys(string titleKey, string noteKey) => Type(TextOf(titleKey), TextOf(noteKey));

    public void Type(string titleText, string noteText)
    {
        StopRoutines();
        note.Text = "";
        _title.Start(this, titleText);
        Run(DelayedNoteTyping(noteText));
    }

    /// <summary>Completes what is being typed. A note that has not begun still types afterwards.</summary>
    public void SkipTypingAnimation()
    {
        _title.Complete();
        _note.Complete();
    }

    static string TextOf(string key) => key == "" ? "" : StringManager.GetLocalizedString(key);

    IEnumerator<Wait> DelayedNoteTyping(string text)
    {
        for (float waited = 0; _title.IsTyping && waited < LongestTitleWait; waited += Time.Delta)
            yield return Wait.Frame;
        yield return Wait.Seconds(NoteDelay);
        _note.Start(this, text);
    }

    sealed class Line(Label label)
    {
        Routine? _typing;
        string _text = "";

        public bool IsTyping => _typing is { IsRunning: true };

        public void Start(Component owner, string text) => _typing = owner.Run(TypeText(_text = text));

        public void Complete()
        {
            if (!IsTyping)
                return;
            _typing!.Stop();
            label.Text = _text;
        }

        IEnumerator<Wait> TypeText(string text)
        {
            string plain = Markup.Strip(text);
            for (int length = 0; length <= plain.Length; length++)
            {
                label.Text = plain[..length];
                yield return Wait.Seconds(LetterSeconds);
            }
            label.Text = text;
        }
    }
}
