using Ruvelle.Engine.Input;

namespace Ruvelle.Engine.UI;

/// <summary>
/// One line of text that the player can type. A press starts the editing, and the first key replaces what was there; Enter or
/// a press elsewhere ends it, and Escape ends it with the old text.
/// </summary>
public sealed class InputField : UiComponent, IPressListener, ITypingTarget
{
    private const float BlinkSeconds = 1;
    private const int MaxLength = 64;

    private string textBeforeEditing = "";
    private bool isUntouched;

    public event Action<string>? EditingEnded;

    /// <summary>Holds and shows the text.</summary>
    public required Label Label { get; set; }

    /// <summary>A child of the label, anchored at its left edge, that blinks behind the text during the editing.</summary>
    public UiRect? Caret { get; set; }

    /// <summary>Accepts digits and a leading minus sign only.</summary>
    public bool WholeNumbersOnly { get; set; }

    public bool IsEditing => World.Current.Input.TypingTarget == this;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        if (IsEditing)
            return;
        World.Current.Input.TypingTarget = this;
        (textBeforeEditing, isUntouched) = (Text, true);
    }

    void IPressListener.OnPointerUp(PointerEvent pointer) { }

    void ITypingTarget.OnText(string typed)
    {
        var text = isUntouched ? "" : Text;
        foreach (var character in typed)
        {
            if (!Accepts(character, text.Length))
                continue;
            isUntouched = false;
            Text = text += character;
        }
    }

    void ITypingTarget.OnKey(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            (Text, isUntouched) = (Text[..^1], false);
        if (key == Key.Escape)
            Text = textBeforeEditing;
        if (key is Key.Enter or Key.Escape)
            StopEditing();
    }

    void ITypingTarget.OnTypingEnded() => EditingEnded?.Invoke(Text);

    protected override void OnCreated() => Label.Style = Label.Style with { ReadsTags = false };

    protected override void LateUpdate()
    {
        Caret?.Active = IsEditing && Time.UnscaledNow % BlinkSeconds < BlinkSeconds / 2;
        Caret?.AnchoredPosition = Caret.AnchoredPosition with { X = Label.Block.EndX };
    }

    protected override void OnDisabled() => StopEditing();

    private bool Accepts(char character, int index) => index < MaxLength
        && (WholeNumbersOnly ? char.IsAsciiDigit(character) || (character == '-' && index == 0) : !char.IsControl(character));

    private void StopEditing()
    {
        if (IsEditing)
            World.Current.Input.TypingTarget = null;
    }
}
