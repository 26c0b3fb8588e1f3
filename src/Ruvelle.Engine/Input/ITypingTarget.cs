namespace Ruvelle.Engine.Input;

/// <summary>Takes all the keys for as long as the player types into it.</summary>
internal interface ITypingTarget
{
    SceneObject Owner { get; }

    void OnText(string typed);

    void OnKey(Key key);

    void OnTypingEnded();
}
