using System.Text.Json.Serialization;

namespace Modules.StoreOffers;

/// <summary>The offers on the reminder row, oldest first: their guids as saved, and their definitions for this run.</summary>
public sealed class OfferButtonsData
{
    public List<string> OfferGuids { get; set; } = [];

    /// <summary>Rebuilt from the guids when the row wakes; never saved.</summary>
    [JsonIgnore]
    public List<StoreOfferDefinition> Offers { get; } = [];
}
