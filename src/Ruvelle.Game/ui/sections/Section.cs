using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>A page of the lobby. Its objects stay awake while it is closed; only its canvas is switched.</summary>
public abstract class Section : Component
{
    /// <summary>The focus index that asks for no entry.</summary>
    public const int NoFocus = -1;

    public required Tab SectionType;
    public required Canvas canvas;

    private bool isOpen;

    /// <summary>The pages of the lobby.</summary>
    public enum Tab
    {
        None = 0,
        Shop = 1,
        LoadOut = 2,
        Campaign = 3,
        Talent = 4,
        Summon = 5,
    }

    /// <summary>Runs while the previous page is still shown.</summary>
    public abstract Job BeforeOpen();

    public abstract Job AfterOpen();

    public abstract void BeforeClose();

    /// <summary>Brings one of the page's entries into view.</summary>
    public virtual void SetFocus(int focusIndex) { }

    public bool IsOpen() => isOpen;

    public void OpenSection() => canvas.Enabled = isOpen = true;

    public void CloseSection() => canvas.Enabled = isOpen = false;
}
