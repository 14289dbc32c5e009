/*
 * Sends keystrokes, typed text, compositions and clicks to one text field and checks its text, its
 * caret and how often it says that editing ended. The constructor builds the field with a label, a
 * caret and a placeholder, then clicks it, so each test starts with the empty field in focus.
 * EditingEnded is noted with its text, so a second end would show up as an extra note.
 */
using static Mellowtail.Engine.InputEvent;

namespace Mellowtail.Engine.Tests.UI;

public sealed class TextInputTests : WorldTest
{
    private readonly Label m_label = new();
    private readonly Node m_caret = new Node().Sized(2, 30);
    private readonly TextInput m_field;

    public TextInputTests()
    {
        m_field = new TextInput(m_label, m_caret, new Node().Add(new Label("Name")));
        m_field.EditingEnded += text => Note($"ended {text}");
        OnCanvas(Pad(200, 40, m_field).Holding(new Node().Stretched().With(m_label).Holding(m_caret)));
        Game.Click(m_field.Node);
    }

    [Fact]
    public void KeysEditWholeCharactersAtTheCaret()
    {
        // Backspace on the empty field and Delete at the end do nothing. After Left the caret is
        // before c, Backspace takes the whole cat, X gives abXc, and Home with Delete leaves bXc.
        Game.Press(KeyCode.Backspace);
        Game.Type("ab🐈c");
        Game.Press(KeyCode.Delete);
        Game.Press(KeyCode.Left);
        Game.Press(KeyCode.Backspace);
        Game.Type("X");
        Game.Press(KeyCode.Home);
        Game.Press(KeyCode.Delete);
        Game.Press(KeyCode.Enter);
        Game.Type("unheard");

        AssertNoted("ended bXc");
        Assert.Equal("bXc", m_field.Text);
        Assert.False(World.Input.Focus != null || m_caret.ActiveSelf);
    }

    [Fact]
    public void ACompositionIsShownButCountsOnlyOnceCommittedOrLeft()
    {
        Game.Send(new TextComposed("하"));
        Assert.Equal(("하", "", false), (m_label.Text, m_field.Text, m_field.Placeholder!.Node.ActiveSelf));

        // Enter during a composition must not end the editing. The typed text then replaces the
        // first composition, and the click elsewhere commits the second one.
        Game.Press(KeyCode.Enter);
        Game.Send(new TextTyped("한"), new TextComposed("글"));
        Game.Click(Vector2.One);

        AssertNoted("ended 한글");
    }

    [Fact]
    public void PastedTextIsFilteredAndCutToLength()
    {
        (m_field.MaxLength, m_field.Accepts) = (4, c => c != '!');
        // Line breaks and the exclamation mark are dropped before the cut to four, and the cat
        // counts as one character.
        Game.Platform.Clipboard = "a\r\nb!🐈cd";

        Game.Send(new Keystroke(KeyCode.Control, IsDown: true), new Keystroke(KeyCode.V, IsDown: true));

        Assert.Equal("ab🐈c", m_field.Text);
    }

    [Fact]
    public void LongTextSlidesToKeepTheCaretInViewAndIsNeverMarkup()
    {
        Game.Type("<color=red>a very long name</color>");

        Assert.False(m_label.Markup);
        Assert.Equal(m_field.Node.WorldRect.Right, m_caret.WorldRect.Right, 0.01f);
    }

    [Fact]
    public void EditingEndsOnceWhenTheLastChangeClosesTheField()
    {
        m_field.ValueChanged += _ => m_field.Node.SetActive(false);
        Game.Send(new TextComposed("あ"));

        // Leaving commits the composition, whose ValueChanged handler deactivates the field while
        // it is already ending.
        Game.Click(Vector2.One);

        AssertNoted("ended あ");
        Assert.Null(World.Input.Focus);
    }
}
