namespace Orvel.Economy;

public sealed partial class PathManager
{
    /// <summary>The rule that says which pick-up or delivery may come next.</summary>
    public interface IPathValidator
    {
        bool IsPossiblePath(int orderIndex, bool isPickup, int[,] processed, Order[] orders);
    }

    /// <summary>Allows deliveries in any order, each after its own pick-up.</summary>
    public sealed class PathValidatorFastest : IPathValidator
    {
        public bool IsPossiblePath(int orderIndex, bool isPickup, int[,] processed, Order[] orders) =>
            isPickup || processed[orderIndex, Pickup] != UNPROCESSED;
    }

    /// <summary>Allows deliveries only in the order of the array.</summary>
    public sealed class PathValidatorPreservedSortOrder : IPathValidator
    {
        public bool IsPossiblePath(int orderIndex, bool isPickup, int[,] processed, Order[] orders) =>
            isPickup
            || (processed[orderIndex, Pickup] != UNPROCESSED
                && (orderIndex == 0 || processed[orderIndex - 1, Delivery] != UNPROCESSED));
    }
}
