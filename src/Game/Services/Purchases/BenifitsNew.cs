namespace Scopebound.Game.Services;

/// <summary>One tier of the subscription offer page and the product indices of its three periods.</summary>
public sealed class BenifitsNew
{
    public string carImage = "";
    public string memberShipType = "";
    public List<string> carNames = new();
    public List<string> benifits = new();
    public int MonthlyIndex, WeeklyIndex, YearlyIndex;
}
