using System.Text;

namespace Orvel.Engine;

/// <summary>One line of text that the player edits. It draws the caret; a label below it shows the text.</summary>
public sealed class TextField : Drawable, IPointerListener
{
    private const float CaretWidth = 2f;
    private const float Padding = 16f;
    private const double BlinkPeriod = 1.0;

    private readonly List<Rune> letters = [];
    private string text = "";
    private int caret;
    private double lastEdit;

    /// <summary>Shows the text: a child that fills the field, left-aligned, untagged and spilling.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    public int MaxLength { get; set; } = 20;

    public ListenerList<string> ValueChanged { get; } = new();

    /// <summary>Raised when the field gives up the keyboard, for whatever reason.</summary>
    public ListenerList<string> EditEnded { get; } = new();

    /// <summary>Raised after <see cref="EditEnded"/> when it was the enter key that ended the edit.</summary>
    public ListenerList<string> Submitted { get; } = new();

    public string Text
    {
        get => text;
        set
        {
            letters.Clear();
            caret = 0;
            Insert(value);
        }
    }

    public bool HasFocus => Runtime.Current.Input.Focus == this;

    private float CaretX => Label.Layout.WidthOf(0, Math.Min(caret, Label.Layout.Letters.Count)) * Label.Style.Size;

    /// <summary>Builds a field that fills its parent, less some padding at either end.</summary>
    public static TextField Build(SceneObject parent, TextStyle style, string placeholder = "")
    {
        var box = parent.Element("TextField").Stretch(Padding, 0f, Padding, 0f);
        box.Add(new ClipMask());
        var hint = box.Label("Placeholder", placeholder, style)
            .Stretch(2f * CaretWidth, 0f, 0f, 0f).Aligned(Anchor.Left);
        hint.Alpha = 0.45f;
        var label = box.Label("Text", "", style).Stretch().Aligned(Anchor.Left);
        label.Tagged = false;
        label.Overflow = TextOverflow.Spill;
        return box.Add(new TextField { Label = label, Placeholder = hint, Color = style.Color });
    }

    public void Focus()
    {
        Runtime.Current.Input.Focus = this;
        lastEdit = Time.Now;
    }

    public void OnPointerDown(Finger finger)
    {
        Focus();
        var x = Ui.LocalPointOf(Label.SceneObject, finger.Position).X - Label.Rect.X;
        var shown = Label.Layout.Letters;
        for (caret = 0; caret < letters.Count; caret++)
        {
            if (x < CaretX + shown[caret].Advance * Label.Style.Size / 2f)
            {
                break;
            }
        }

        Show();
    }

    public void OnPointerUp(Finger finger) { }

    internal void Insert(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(letter) && letters.Count < MaxLength)
            {
                letters.Insert(caret++, letter);
            }
        }

        Show();
    }

    internal void Press(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace when caret > 0:
                letters.RemoveAt(--caret);
                break;
            case EditKey.Delete when caret < letters.Count:
                letters.RemoveAt(caret);
                break;
            case EditKey.Left or EditKey.Right:
                caret = Math.Clamp(caret + (key == EditKey.Left ? -1 : 1), 0, letters.Count);
                break;
            case EditKey.Home or EditKey.End:
                caret = key == EditKey.Home ? 0 : letters.Count;
                break;
            case EditKey.Escape:
                Blur();
                break;
            case EditKey.Enter:
                Blur();
                Submitted.Invoke(text);
                break;
        }

        Show();
    }

    // Taking the keyboard whenever the field appears spares the player a click.
    protected internal override void OnEnabled() => Focus();

    protected internal override void OnDisabled() => Blur();

    protected internal override void Draw(UiPainter painter)
    {
        if (HasFocus && (Time.Now - lastEdit) % BlinkPeriod < BlinkPeriod / 2)
        {
            var height = Label.Style.Size * 1.1f;
            var x = Rect.X + Label.UiRect.Offset.X + CaretX;
            painter.DrawRect(new Rect(x, Rect.Center.Y - height / 2f, CaretWidth, height), Color);
        }
    }

    private void Blur()
    {
        if (HasFocus)
        {
            Runtime.Current.Input.Focus = null;
        }
    }

    private void Show()
    {
        var before = text;
        Label.Text = text = string.Concat(letters);
        Placeholder?.Enabled = letters.Count == 0;
        lastEdit = Time.Now;

        // Text longer than the field slides left just far enough to keep the caret in view.
        Label.UiRect.Offset = new Vector2(Math.Min(0f, Label.Rect.Width - CaretWidth - CaretX), 0f);
        if (text != before)
        {
            ValueChanged.Invoke(text);
        }
    }
}
