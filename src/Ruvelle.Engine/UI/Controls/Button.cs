namespace Ruvelle.Engine.UI;

/// <summary>A plain button: its rectangle can be clicked, and it shrinks a little while it is held.</summary>
public sealed class Button : UiComponent, IPressListener, IClickListener
{
    private const float HeldScale = 0.96f;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>The part that shrinks. Never the button itself, which would slip from under a pointer at its edge.</summary>
    public UiRect? Face { get; set; }

    void IPressListener.OnPointerDown(PointerEvent pointer) => Face?.LocalScale = new Vector3(Interactable ? HeldScale : 1);

    void IPressListener.OnPointerUp(PointerEvent pointer) => Face?.LocalScale = Vector3.One;

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    /// <summary>A button that is hidden while it is held never hears the pointer come up.</summary>
    protected override void OnDisabled() => Face?.LocalScale = Vector3.One;
}
