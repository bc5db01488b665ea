namespace Modules.SceneUtilities;

/// <summary>One kind of small thing that grows on a terrain, such as grass.</summary>
public sealed record DetailPrototype(float MinHeight, float MaxHeight);

/// <summary>What grows on a terrain.</summary>
public sealed class TerrainData
{
    public IReadOnlyList<DetailPrototype> DetailPrototypes { get; set; } = [];
}

/// <summary>Cuts all of a terrain's details to one height.</summary>
public static class TerrainUtility
{
    public static void SetDetailHeight(this TerrainData terrainData, IEnumerable<DetailPrototype> details, float height) =>
        terrainData.DetailPrototypes = [.. details.Select(detail => detail with { MinHeight = height, MaxHeight = height })];
}
