namespace Shopfloor.Engine;

/// <summary>Finds the outline of overlapping shapes, by cutting from their sides what the others cover.</summary>
internal static class Outline
{
    private const float ShortestPiece = 1e-3f;

    /// <summary>Cuts away whatever lies within a margin of the shape. Ends that survive keep their exact values.</summary>
    public static void Subtract(this List<Segment> pieces, in Octagon shape, float margin)
    {
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            var piece = pieces[i];
            var (entry, exit) = shape.Overlap(piece, margin);
            if (entry >= exit || entry >= 1 || exit <= 0)
            {
                continue;
            }

            pieces.RemoveAt(i);
            var length = piece.Offset.Length();
            if (entry * length > ShortestPiece)
            {
                pieces.Add(piece with { End = piece.At(entry) });
            }

            if ((1 - exit) * length > ShortestPiece)
            {
                pieces.Add(piece with { Start = piece.At(exit) });
            }
        }
    }
}
