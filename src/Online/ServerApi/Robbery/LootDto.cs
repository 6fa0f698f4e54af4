/*
 * Records stolen cargo as a total price, a resource and a quantity. Its fields are plain integers,
 * so a copy is independent, whereas copying a BanditCrewStatusDto shares its LootDto.
 */
using System.Runtime.Serialization;

namespace ServerApi;

/// <summary>What a crew took from a train.</summary>
public sealed class LootDto
{
    [DataMember(Name = "totalPrice")] public int TotalPrice;
    [DataMember(Name = "resourceId")] public int ResourceId;
    [DataMember(Name = "quantity")] public int Quantity;

    public LootDto()
    {
    }

    public LootDto(LootDto other)
        : this(other.TotalPrice, other.ResourceId, other.Quantity)
    {
    }

    public LootDto(int totalPrice, int resourceId, int quantity)
    {
        TotalPrice = totalPrice;
        ResourceId = resourceId;
        Quantity = quantity;
    }
}
