using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>A button together with the object round it, for views that show and hide the two as one.</summary>
public sealed class CustomButtonWrapper : Component
{
    public required CustomButton button;

    public void AddListener(Action listener) => button.onClick += listener;

    public void SetActive(bool state) => Owner.TrySetActive(state);
}
