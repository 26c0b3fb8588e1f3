namespace Ruvelle.Game.Debugging;

/// <summary>Where the debug panel lists a member: under its category, after those with a lower sort value.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionAttribute(string category, int sort) : Attribute
{
    public string Category => category;

    public int Sort => sort;
}
