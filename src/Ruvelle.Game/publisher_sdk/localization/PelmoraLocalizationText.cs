using Ruvelle.Engine.UI;

namespace Ruvelle.Game.PublisherSdk;

/// <summary>Fills a label from the SDK's text table. Where the table lacks the key, the label's own text stays.</summary>
public sealed class PelmoraLocalizationText : Component
{
    public required string key;
    public TextTransformation textTransformation;

    /// <summary>By default the label on the same object.</summary>
    public Label? textComponent;

    public enum TextTransformation
    {
        AsIs = 0,
        ToLower = 1,
        ToUpper = 2,
    }

    public void UpdateText()
    {
        if ((textComponent ??= Owner.Find<Label>()) is not { } label)
        {
            Log.Error("No Text component attached!!");
            return;
        }

        var text = PelmoraLocalization.GetLocalizedText(key);
        if (PelmoraLocalization.keyNotFound)
            text = label.Text;
        label.Text = textTransformation switch
        {
            TextTransformation.ToLower => text.ToLowerInvariant(),
            TextTransformation.ToUpper => text.ToUpperInvariant(),
            _ => text,
        };
    }

    protected override void FirstUpdate() => UpdateText();
}
