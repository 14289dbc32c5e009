using System.Globalization;

namespace Mellowtail.Engine;

/// <summary>A one-line text field. It takes typing, an input method's compositions and pasted text.</summary>
/// <param name="label">Shows the text, without markup. It slides within its parent to keep the caret in view.</param>
/// <param name="caret">A thin node under the label.</param>
public sealed class TextInput(Label label, Node caret, Label? placeholder = null) : Control, IUpdatable
{
    private const float BlinkSeconds = 0.5f;
    private const float SelectionAlpha = 0.35f;

    private string m_text = "";
    private string m_composition = "";
    private int m_caretIndex;
    private float m_blinkTime;
    private bool m_isAllSelected;
    private readonly float m_caretWidth = caret.Size.X;

    /// <summary>Raised for typing and for changes by code alike.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised when the field gives up the keyboard, by Enter or by a press elsewhere.</summary>
    public event Action<string>? EditingEnded;

    public Label? Placeholder { get; } = placeholder;

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Tells which characters the player can enter; null allows all.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>
    /// Whether a click into the field takes its whole text, so that what is typed next replaces it, as a field of a
    /// number is edited. A move of the caret keeps the text.
    /// </summary>
    public bool SelectsAllOnFocus { get; set; }

    public bool IsFocused => World.Input.Focus == this;

    public string Text
    {
        get => m_text;
        set => Edit(value, value.Length);
    }

    public void BeginEditing()
    {
        if (IsFocused || !IsActiveAndEnabled)
            return;

        World.Input.Focus?.EndEditing();
        World.Input.Focus = this;
        m_isAllSelected = SelectsAllOnFocus && m_text.Length > 0;
        Edit(m_text, m_text.Length);
    }

    public void EndEditing()
    {
        if (!IsFocused)
            return;

        World.Input.Focus = null;
        m_isAllSelected = false;
        // What is being composed is on show, so the player expects it to stay.
        Insert(m_composition);
        EditingEnded?.Invoke(m_text);
    }

    void IUpdatable.Update()
    {
        m_blinkTime += Time.UnscaledDelta;
        caret.Alpha =
            m_isAllSelected ? SelectionAlpha
            : m_blinkTime % (2 * BlinkSeconds) < BlinkSeconds ? 1
            : 0;
    }

    internal void Insert(string typed)
    {
        m_composition = "";
        var allowed = new StringInfo(
            string.Concat(typed.Where(c => !char.IsControl(c) && Accepts?.Invoke(c) != false))
        );
        var (text, caretIndex) = m_isAllSelected && allowed.LengthInTextElements > 0 ? ("", 0) : (m_text, m_caretIndex);
        m_isAllSelected = false;
        var count = Math.Min(allowed.LengthInTextElements, MaxLength - new StringInfo(text).LengthInTextElements);
        var added = count > 0 ? allowed.SubstringByTextElements(0, count) : "";
        Edit(text.Insert(caretIndex, added), caretIndex + added.Length);
    }

    internal void Compose(string composition)
    {
        if (m_isAllSelected && composition.Length > 0)
            (m_isAllSelected, m_text, m_caretIndex) = (false, "", 0);
        m_composition = composition;
        Show();
    }

    internal void Press(KeyCode key)
    {
        // The input method owns the keys while it composes.
        if (m_composition.Length > 0)
            return;

        if (m_isAllSelected && key is KeyCode.Backspace or KeyCode.Delete)
        {
            m_isAllSelected = false;
            Edit("", 0);
            return;
        }
        if (key is KeyCode.Left or KeyCode.Right or KeyCode.Home or KeyCode.End)
            m_isAllSelected = false;

        var before = StringInfo.ParseCombiningCharacters(m_text).LastOrDefault(start => start < m_caretIndex);
        var after = m_caretIndex + StringInfo.GetNextTextElementLength(m_text, m_caretIndex);
        switch (key)
        {
            case KeyCode.Backspace:
                Edit(m_text[..before] + m_text[m_caretIndex..], before);
                break;
            case KeyCode.Delete:
                Edit(m_text[..m_caretIndex] + m_text[after..], m_caretIndex);
                break;
            case KeyCode.Left or KeyCode.Right:
                Edit(m_text, key == KeyCode.Left ? before : after);
                break;
            case KeyCode.Home or KeyCode.End:
                Edit(m_text, key == KeyCode.Home ? 0 : m_text.Length);
                break;
            case KeyCode.V when World.Input.IsKeyHeld(KeyCode.Control):
                Insert(World.Platform.Clipboard);
                break;
            case KeyCode.Enter:
                EndEditing();
                break;
        }
    }

    protected override void OnClick() => BeginEditing();

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    private void Edit(string text, int caretIndex)
    {
        var changed = text != m_text;
        (m_text, m_caretIndex, m_blinkTime) = (text, caretIndex, 0);
        Show();
        if (changed)
            ValueChanged?.Invoke(text);
    }

    private void Show()
    {
        (label.Markup, label.Wraps, label.Alignment) = (false, false, Anchor.Left);
        label.Text = m_text.Insert(m_caretIndex, m_composition);
        Placeholder?.Node.SetActive(label.Text.Length == 0);

        var caretX = label.Measure(m_text[..m_caretIndex] + m_composition);
        var overflow = IsFocused ? Math.Max(caretX + m_caretWidth - label.Node.Size.X, 0) : 0;
        label.Node.Offset = label.Node.Offset with { X = -overflow };
        // A selection is the caret drawn faintly across the whole text.
        caret.Size = caret.Size with
        {
            X = m_isAllSelected ? caretX : m_caretWidth,
        };
        caret.Docked(Anchor.Left, m_isAllSelected ? 0 : caretX).SetActive(IsFocused);
        if (m_isAllSelected)
            caret.Alpha = SelectionAlpha;
    }
}
