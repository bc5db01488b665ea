namespace Shopfloor.Content;

/// <summary>A place for one visitor, with the icon of the goods they admire from it; at one without goods they chat.</summary>
internal sealed record VisitorSpot(Vector3 Position, Vector3 Facing, Sprite? Goods)
{
    public bool IsTaken { get; set; }
}
