using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>Stops the pointer and draws nothing.</summary>
public sealed class GraphicStub : Graphic
{
    public GraphicStub() => BlocksPointer = true;

    protected override void Paint(IUiPainter painter, in Placement placement) { }
}
