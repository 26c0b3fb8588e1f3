namespace Ruvelle.Game.UI;

/// <summary>A page that needs no steps of its own.</summary>
public sealed class SimpleSectionTab : Section
{
    public override Job BeforeOpen() => Job.Completed;

    public override Job AfterOpen() => Job.Completed;

    public override void BeforeClose() { }
}
