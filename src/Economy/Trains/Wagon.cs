namespace Orvel.Economy;

/// <summary>A train's room for one order.</summary>
public sealed class Wagon(int id)
{
    public int id = id;
    public Order? Order;
}
