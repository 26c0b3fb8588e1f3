namespace Ruvelle.Tools.Shots;

/// <summary>Pictures that belong together. The verb finds every group by itself: <c>CarShots</c> is the group "car".</summary>
internal interface IShotGroup
{
    void Take(Shoot shoot);
}
